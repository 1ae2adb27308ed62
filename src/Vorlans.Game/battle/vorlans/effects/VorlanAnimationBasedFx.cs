using Managers;
using static Vorlen.Vorlan;

namespace Vorlen;

/// <summary>A picture under a vorlan that keeps step with the vorlan's frames.</summary>
public sealed class VorlanAnimationBasedFx : FrameBoundFx
{
    private Vorlan _vorlan = null!;
    private SceneObject _firstParent = null!;

    /// <summary>Keeps the place and the angle that it has on the first frame for the whole cycle.</summary>
    public bool fixPosition { get; init; }

    public bool onlyInCurrentStage { get; init; }

    protected override void OnCreate()
    {
        _vorlan = Object.GetInParents<Vorlan>();
        _firstParent = Object.Parent!;
    }

    protected override void OnEnabled() => _vorlan.onAnimationChange += OnAnimationChange;

    protected override void OnDisabled() => _vorlan.onAnimationChange -= OnAnimationChange;

    private void OnAnimationChange(VorlanAnimationType type, int index)
    {
        if (type == VorlanAnimationType.None || (onlyInCurrentStage && _vorlan.StageId != StageManager.Instance.CurrentStageId))
        {
            Renderer.Sprite = null;
            return;
        }

        ShowFrame(type == VorlanAnimationType.Attack, index);
        if (!fixPosition || index != 0) return;

        Object.SetParent(_vorlan.figure.Object, keepPlace: true);
        Object.Rotation = _firstParent.Rotation;
    }
}
