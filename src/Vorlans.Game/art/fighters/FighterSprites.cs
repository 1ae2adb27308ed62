namespace Art.Fighters;

/// <summary>Every picture of one level.</summary>
internal sealed class FighterSprites
{
    /// <summary>Breathing out shows the pictures of breathing in again, so that fewer have to be baked.</summary>
    private static readonly int[] BreathingOrder = [0, 1, 2, 3, 4, 3, 2, 1];

    public FighterSprites(Outfit outfit)
    {
        var breaths = outfit.Motion.Breaths().Select(Body).ToArray();
        Idle = [.. BreathingOrder.Select(step => breaths[step])];
        Attack = [.. outfit.Motion.Attack().Select(Body)];
        Legs = Sprite.Trimmed(c => LegRig.Paint(c, outfit, braced: false));
        AttackLegs = Sprite.Trimmed(c => LegRig.Paint(c, outfit, braced: true));
        Portrait = Sprite.Trimmed(c =>
        {
            Legs.Paint(c);
            breaths[0].Paint(c);
        });

        Sprite Body(Pose pose) => Sprite.Trimmed(c => BodyRig.Paint(c, outfit, pose));
    }

    public Sprite Portrait { get; }

    public Sprite Legs { get; }

    public Sprite AttackLegs { get; }

    public IReadOnlyList<Sprite> Idle { get; }

    public IReadOnlyList<Sprite> Attack { get; }
}
