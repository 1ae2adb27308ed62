namespace Models;

/// <summary>One owned relic.</summary>
public sealed class RelicDataModel
{
    /// <summary>The name of its type.</summary>
    public required string relicId;

    /// <summary>The duplicates held for upgrading.</summary>
    public int count;
    public int level = 1;
}
