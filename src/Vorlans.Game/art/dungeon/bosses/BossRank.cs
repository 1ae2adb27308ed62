namespace Art.Bosses;

internal enum BossRank
{
    /// <summary>Bare-headed.</summary>
    Beast,

    /// <summary>In a horned helm, under a war banner.</summary>
    Warlord,

    /// <summary>Crowned, before a blazing halo.</summary>
    Sovereign,
}
