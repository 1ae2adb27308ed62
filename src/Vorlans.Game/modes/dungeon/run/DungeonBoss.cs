/*
 * Plays a boss's sprites in a loop of half a second, whatever their number, and takes hits through
 * its base class.
 */
using Content;
using UI.Figures;

namespace UI.Dungeon;

public sealed class DungeonBoss : AbstractVulnerableUI
{
    private const float LoopSeconds = .5f;

    private float _animationTime;

    public required DungeonBossSo data { get; init; }

    protected override DungeonDamageNumber DamageNumber => field ??= Object.GetInParents<DungeonProgressPanel>().damageNumber;

    protected override bool RestartsFlash => true;

    protected override void OnEnabled() => _animationTime = 0;

    protected override void OnUpdate()
    {
        var frames = data.sprites.Frames;
        _animationTime = (_animationTime + Clock.DeltaTime) % LoopSeconds;
        // The place in the loop picks the frame: .26 of .5 seconds with 10 frames gives 5.2, so
        // frame 5. The last remainder keeps a result rounded up to the count in range.
        image.Sprite = frames[(int)(_animationTime / LoopSeconds * frames.Count) % frames.Count];
    }
}
