namespace Vorlen;

/// <summary>A picture with a sprite and a scale for each frame of a body's animations. Past their ends it shows nothing.</summary>
public abstract class FrameBoundFx : Component
{
    public IReadOnlyList<Sprite> idleSprites { get; set; } = [];

    public IReadOnlyList<Sprite> attackSprites { get; set; } = [];

    public IReadOnlyList<float> idleScales { get; set; } = [];

    public IReadOnlyList<float> attackScales { get; set; } = [];

    protected SpriteRenderer Renderer => field ??= Object.Get<SpriteRenderer>();

    protected void ShowFrame(bool isAttack, int index)
    {
        var (sprites, scales) = isAttack ? (attackSprites, attackScales) : (idleSprites, idleScales);
        Renderer.Sprite = index < sprites.Count ? sprites[index] : null;
        Object.LocalScale = new Vector2(index < scales.Count ? scales[index] : 1);
    }
}
