/*
 * Deals its damage within the call to Attack. With isSfxLoop the sound runs from StartAttack to
 * StopAttack; otherwise it is played once for each attack.
 */
namespace UI.Figures;

/// <summary>Hits at once.</summary>
public sealed class DungeonSimpleWeapon : DungeonVorlanWeapon
{
    /// <summary>Shown for as long as the figure attacks.</summary>
    public SceneObject? fx { get; init; }

    public bool isSfxLoop { get; init; }

    public override void StartAttack()
    {
        fx?.SetActive(true);
        if (isSfxLoop) sfxPlayer.PlayLoop();
    }

    public override void Attack(Vector2 targetPosition)
    {
        if (!isSfxLoop) sfxPlayer.Play();
        Hit(damage);
    }

    public override void StopAttack()
    {
        fx?.SetActive(false);
        sfxPlayer.StopLoop();
    }
}
