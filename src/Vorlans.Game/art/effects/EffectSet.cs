namespace Art.Effects;

/// <summary>The pictures of one type's weapon at work.</summary>
internal sealed record EffectSet(IReadOnlyList<Sprite> Strike, IReadOnlyList<Sprite> Impact)
{
    public Sprite? Projectile { get; init; }

    public IReadOnlyList<Sprite> Sector { get; init; } = [];
}
