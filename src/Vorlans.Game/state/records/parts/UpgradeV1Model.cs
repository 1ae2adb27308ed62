namespace Models.Persistence.Core.Upgrade;

/// <param name="vorlanUpgrade">The damage upgrade level of each vorlan type.</param>
public readonly record struct UpgradeV1Model(int[] vorlanUpgrade)
{
    public static UpgradeV1Model defaultValue => new(new int[20]);
}
