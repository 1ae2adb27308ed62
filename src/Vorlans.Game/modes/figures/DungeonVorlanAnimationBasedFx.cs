using Vorlen;

namespace UI.Figures;

/// <summary>A picture under a side mode's figure that keeps step with the figure's frames.</summary>
public sealed class DungeonVorlanAnimationBasedFx : FrameBoundFx
{
    private DungeonVorlan Owner => field ??= Object.GetInParents<DungeonVorlan>();

    protected override void OnEnabled() => Owner.onAnimationChange += OnAnimationChange;

    protected override void OnDisabled() => Owner.onAnimationChange -= OnAnimationChange;

    private void OnAnimationChange(DungeonVorlanAnimationType type, int index) =>
        ShowFrame(type == DungeonVorlanAnimationType.Attack, index);
}
