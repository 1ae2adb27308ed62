namespace Enemies;

/// <summary>Stands in for a killed monster, with its picture, for a short life of its own.</summary>
public abstract class AbstractDeathEffect : Component
{
    public required float lifeTime { get; init; }

    protected SpriteRenderer spriteRenderer => field ??= Object.Get<SpriteRenderer>();

    protected float currentLifeTime { get; private set; }

    /// <param name="enemy">The monster that died.</param>
    /// <param name="direction">From its killer to it.</param>
    public virtual void Initialize(Enemy enemy, Vector2 direction)
    {
        var original = enemy.SpriteRenderer;
        Object.Position = original.Object.Position;
        Object.Rotation = original.Object.Rotation;
        Object.LocalScale = original.Object.LocalScale;
        spriteRenderer.Sprite = original.Sprite;
        spriteRenderer.FlipX = original.FlipX;
        spriteRenderer.Color = original.Color;
        spriteRenderer.SortingLayer = original.SortingLayer;
        spriteRenderer.SortingOrder = original.SortingOrder;
        currentLifeTime = 0;
    }

    protected override void OnUpdate()
    {
        currentLifeTime += Clock.DeltaTime;
        if (currentLifeTime >= lifeTime) Object.SetActive(false);
        else Move();
    }

    protected abstract void Move();
}
