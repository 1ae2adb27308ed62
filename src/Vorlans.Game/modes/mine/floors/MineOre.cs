/*
 * Draws the state of a floor's ore; the damage itself is kept in the saved floor data. Initialize
 * sets the floor and the first health, UpdateHealth reads the saved damage again, and
 * DropAscendite plays the break.
 */
using Content;
using Managers.Persistence;
using Tools;
using UI.Figures;

namespace UI.Mine;

/// <summary>Shows how far a floor's ore is worn down, and the ascendite that flies when it breaks.</summary>
public sealed class MineOre : AbstractVulnerableUI
{
    private static readonly Vector2 SquashedScale = new(1.18f, .7f);

    /// <summary>
    /// Null until Initialize has run; UpdateHealth does nothing before that.
    /// </summary>
    private string? _floorId;

    public required MineOreSo data { get; init; }

    public required SceneObject lootTransform { get; init; }

    public required UIHealthBar healthBar { get; init; }

    public required ObjectPool<MineLoot> ascenditePooler { get; init; }

    public required DungeonDamageNumber damageNumber { get; init; }

    public required DungeonDamageNumber ascenditeNumber { get; init; }

    public required SfxPlayer breakSfx { get; init; }

    protected override DungeonDamageNumber DamageNumber => damageNumber;

    protected override bool RestartsFlash => false;

    public void Initialize(BigInteger dealtDamage, string floorId)
    {
        _floorId = floorId;
        // Undoes a squash that was cut short.
        image.Object.LocalScale = Vector2.One;
        // At least 1 health is shown: 100 damage to an ore of 100 leaves 1.
        SetHealth(BigInteger.Max(data.health.Number - dealtDamage, 1));
    }

    /// <summary>
    /// Divided as doubles, since whole numbers would give 0 for anything below full health.
    /// </summary>
    public void SetHealth(BigInteger health) => healthBar.SetPercentage((float)((double)health / (double)data.health.Number));

    public void UpdateHealth()
    {
        if (_floorId is not null) SetHealth(data.health.Number - MinePersistenceManager.Instance.Floors[_floorId].dealtDamage);
    }

    public void DropAscendite(BigInteger amount)
    {
        if (!IsLive) return;

        ascenditeNumber.SpawnDamageNumber(lootTransform, $"+{amount.ToLocalizedNumber()}");
        for (var i = 0; i < data.ascenditeSpawnCount; i++)
        {
            var chunk = ascenditePooler.Take().Object;
            // Placed before it is switched on, because MineLoot takes its starting point in
            // OnEnabled.
            chunk.Position = lootTransform.Position;
            chunk.SetActive(true);
        }
        breakSfx.Play();
        this.Tween(.3f, Ease.OutBack, t => image.Object.LocalScale = Vector2.Lerp(SquashedScale, Vector2.One, t));
    }
}
