namespace Art.Fighters;

/// <summary>One moment of a fighter's upper body. Points are measured from the hip, with y pointing down.</summary>
/// <param name="Lean">Degrees that the spine tips forward.</param>
/// <param name="Hand">Where the weapon is held.</param>
/// <param name="Angle">Degrees that the weapon is turned clockwise about the hand.</param>
/// <param name="OffHand">Where the other hand is, unless the weapon needs both.</param>
/// <param name="Effort">From 0 at ease to 1 at full strain: it draws bows, brightens spells and knits the brows.</param>
/// <param name="Flutter">From 0 to 1, how far cloth, wings and flames are lifted.</param>
internal readonly record struct Pose(float Lean, Vector2 Hand, float Angle, Vector2 OffHand, float Effort = 0, float Flutter = 0)
{
    /// <summary>How far the chest has sunk.</summary>
    public float Dip { get; init; }

    /// <summary>The blow has just been dealt: the mouth shouts, and what was shot or thrown is gone.</summary>
    public bool Spent { get; init; }

    public Pose Toward(Pose other, float share) => new(
        float.Lerp(Lean, other.Lean, share),
        Vector2.Lerp(Hand, other.Hand, share),
        float.Lerp(Angle, other.Angle, share),
        Vector2.Lerp(OffHand, other.OffHand, share),
        float.Lerp(Effort, other.Effort, share),
        float.Lerp(Flutter, other.Flutter, share));

    /// <summary>Where a point of the weapon's own picture is.</summary>
    public Vector2 OnWeapon(Vector2 point) => Hand + Turn(point, Angle);

    /// <summary>Where a point of the upright torso is.</summary>
    public Vector2 OnTorso(Vector2 point) => new Vector2(0, Dip) + Turn(point, Lean);

    private static Vector2 Turn(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
