/*
 * Shapes a polygon collider into a sector once the attack range is known, then damages the enemies
 * that overlap it on each call; the weapon turns the object toward its target first.
 */
using Enemies;
using Tools;
using Vorlen;

namespace Weapons;

/// <summary>The sector of an <see cref="AoEWeapon"/>, opening along its object's x axis.</summary>
public sealed class DamageOnTouch : Component
{
    /// <summary>
    /// Reused by each strike, and its length caps how many colliders one can find.
    /// </summary>
    private readonly Collider[] _found = new Collider[20];

    public required CircularSectorInfo areaInfo { get; set; }

    private PolygonCollider Area => field ??= Object.Get<PolygonCollider>();

    public void InitializeCircularSectorWithAttackRange(float attackRange)
    {
        areaInfo = areaInfo with { areaRadius = attackRange };
        // Spreads the points evenly about the x axis: 90 degrees and 3 points give -45, 0 and 45.
        // It takes at least two points, or the division is by zero.
        var arc = Enumerable.Range(0, areaInfo.arcPointCount)
            .Select(i => Vectors.FromAngle(areaInfo.areaDegree * (i / (areaInfo.arcPointCount - 1f) - .5f)) * areaInfo.areaRadius);
        Area.Points = [Vector2.Zero, .. arc, Vector2.Zero];
        Area.Offset = areaInfo.offset;
    }

    public void DamageInBox(BigInteger damage, int aoeMultiplier, Vorlan vorlan)
    {
        var count = Physics.OverlapCollider(Area, LayerManager.EnemyLayerMask, _found);
        Health.DamageAll(_found.AsSpan(0, count), damage, aoeMultiplier, vorlan);
    }

    /// <param name="areaDegree">The whole opening angle.</param>
    public sealed record CircularSectorInfo(float areaDegree, float areaRadius = 0, Vector2 offset = default, int arcPointCount = 3);
}
