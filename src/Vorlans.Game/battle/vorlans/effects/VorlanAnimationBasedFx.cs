using Managers;
using static Vorlen.Vorlan;

namespace Vorlen;

/// <summary>A picture under a vorlan that keeps step with the vorlan's frames.</summary>
public sealed class VorlanAnimationBasedFx : Component
{
    private Vorlan _vorlan = null!;
    private SceneObject _firstParent = null!;

    public IReadOnlyList<Sprite> idleSprites { get; init; } = [];

    public IReadOnlyList<Sprite> attackSprites { get; init; } = [];

    public IReadOnlyList<float> idleScales { get; init; } = [];

    public IReadOnlyList<float> attackScales { get; init; } = [];

    /// <summary>The size to draw at; without one, each sprite's own.</summary>
    public Vector2? spriteSize { get; init; }

    /// <summary>Keeps the place and the angle that it has on the first frame for the whole cycle.</summary>
    public bool fixPosition { get; init; }

    public bool onlyInCurrentStage { get; init; }

    private SpriteRenderer Renderer => field ??= Object.Get<SpriteRenderer>();

    protected override void OnCreate()
    {
        _vorlan = Object.GetInParents<Vorlan>();
        _firstParent = Object.Parent!;
        Renderer.Size = spriteSize;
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

        var (sprites, scales) = type == VorlanAnimationType.Attack ? (attackSprites, attackScales) : (idleSprites, idleScales);
        Renderer.Sprite = index < sprites.Count ? sprites[index] : null;
        Object.LocalScale = new Vector2(index < scales.Count ? scales[index] : 1);
        if (!fixPosition || index != 0) return;

        Object.SetParent(_vorlan.figure.Object, keepPlace: true);
        Object.Rotation = _firstParent.Rotation;
    }
}
