using Content;

namespace Enemies;

/// <summary>A monster of the normal levels. Its loot dropper pays when it dies.</summary>
public sealed class Monster : AbstractMonster
{
    public required MonsterSo data { get; init; }

    protected override AbstractMonsterSo Kind => data;
}
