using Events;

namespace Models;

/// <summary>Something that is sold for money.</summary>
/// <param name="id">Its identifier in the store's catalogue.</param>
public sealed record IapProduct(string id, IapType type, int diamonds = 0)
{
    public static readonly IapProduct AdsRemoval = new("adsRemoval", IapType.AdsRemoval);
    public static readonly IapProduct BurningPass = new("burningPass", IapType.BurningPass);

    public static readonly IReadOnlyList<IapProduct> DiamondPacks = [Pack(200), Pack(500), Pack(1000), Pack(3500), Pack(11000)];

    private static IapProduct Pack(int diamonds) => new($"diamond{diamonds}", IapType.Diamond, diamonds);
}
