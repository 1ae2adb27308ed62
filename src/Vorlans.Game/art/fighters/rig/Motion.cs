/*
 * Holds the key poses for each way of fighting and turns them into frames. Breaths eases from Rest
 * into a slightly sunken copy of it, while Attack runs from near Guard through the wind-up and
 * strike and back towards Guard. Both yield Pose values, which BodyRig reads to place hands,
 * weapon and head. Pose arguments run lean, hand, angle, off hand, effort, flutter, and the last
 * two default to 0.
 */
namespace Art.Fighters;

/// <summary>The key poses of one way to fight, and the frames between them.</summary>
/// <param name="Rest">Standing with nothing to hit.</param>
/// <param name="Guard">Where each attack starts and ends.</param>
/// <param name="Release">The last frame before the strike.</param>
internal sealed record Motion(Pose Rest, Pose Guard, Pose WindUp, Pose Release, Pose Strike, Pose FollowThrough)
{
    /// <summary>
    /// Has to be at least 2, since Breaths divides by one less than this.
    /// </summary>
    private const int BreathSteps = 5;

    public static readonly Motion Swing = new(
        Rest: new(0, new(40, -24), 24, new(-24, -12)),
        Guard: new(2, new(46, -30), 32, new(-22, -18), .3f, .3f),
        WindUp: new(-15, new(-48, -54), -58, new(18, -22), 1, 0),
        Release: new(2, new(44, -62), 20, new(-6, -20), 1, .4f),
        Strike: new(17, new(60, -30), 98, new(-26, -26), 1, 1),
        FollowThrough: new(20, new(52, -18), 114, new(-28, -32), .7f, .9f));

    public static readonly Motion Thrust = new(
        Rest: new(0, new(42, -24), 10, new(-24, -12)),
        Guard: new(2, new(20, -22), 80, new(-26, -20), .3f, .3f),
        WindUp: new(-14, new(-20, -24), 84, new(-38, -36), 1, 0),
        Release: new(-2, new(4, -26), 87, new(-32, -30), 1, .3f),
        Strike: new(20, new(64, -32), 90, new(-30, -36), 1, 1),
        FollowThrough: new(17, new(56, -30), 91, new(-28, -30), .7f, .9f));

    /// <summary>
    /// Effort draws the bow, so it climbs to 1 at Release while the off hand pulls back from x 32
    /// to -2, then falls to 0 at Strike as the string is let go.
    /// </summary>
    public static readonly Motion Draw = new(
        Rest: new(0, new(50, -28), 12, new(-22, -12)),
        Guard: new(2, new(52, -36), 2, new(32, -36), 0, .3f),
        WindUp: new(-6, new(52, -38), 0, new(2, -38), .9f, .1f),
        Release: new(-8, new(52, -38), 0, new(-2, -38), 1, 0),
        Strike: new(3, new(56, -38), 0, new(-28, -44), 0, 1),
        FollowThrough: new(5, new(56, -37), 7, new(-34, -36), 0, .8f));

    public static readonly Motion Throw = new(
        Rest: new(2, new(44, -26), 8, new(-24, -12)),
        Guard: new(3, new(50, -20), 10, new(-18, -18), .3f, .3f),
        WindUp: new(-14, new(-68, -40), -48, new(30, -36), 1, 0),
        Release: new(6, new(-40, -76), -36, new(10, -24), 1, .4f),
        Strike: new(18, new(72, -30), 40, new(-28, -26), 1, 1),
        FollowThrough: new(22, new(50, -12), 70, new(-30, -36), .6f, .9f));

    public static readonly Motion Shoot = new(
        Rest: new(-2, new(40, -24), -24, new(-24, -12)),
        Guard: new(0, new(44, -30), -12, new(-24, -16), .3f, .3f),
        WindUp: new(5, new(54, -34), 0, new(-22, -18), 1, .1f),
        Release: new(6, new(55, -34), 0, new(-22, -18), 1, 0),
        Strike: new(0, new(50, -34), 0, new(-26, -22), 1, .8f),
        FollowThrough: new(-10, new(38, -46), -40, new(-34, -26), .6f, 1));

    /// <summary>
    /// The off hand is left at default, which is the hip itself. Outfits that use this motion or
    /// Spray therefore need a SecondGrip, from which BodyRig works out the hand instead.
    /// </summary>
    public static readonly Motion Recoil = new(
        Rest: new(-2, new(10, -12), -10, default),
        Guard: new(2, new(14, -14), -6, default, .2f, .3f),
        WindUp: new(9, new(22, -14), 0, default, .9f, .1f),
        Release: new(10, new(24, -14), 0, default, 1, 0),
        Strike: new(-3, new(10, -16), 0, default, 1, .8f),
        FollowThrough: new(-17, new(-8, -18), -17, default, .5f, 1));

    /// <summary>
    /// Guard already has an Effort of .6, above the .5 at which BodyRig knits the brows, so the
    /// face stays strained through the whole attack.
    /// </summary>
    public static readonly Motion Spray = new(
        Rest: new(-2, new(10, -12), -10, default),
        Guard: new(5, new(16, -14), -2, default, .6f, .5f),
        WindUp: new(9, new(20, -14), 3, default, .9f, .2f),
        Release: new(7, new(18, -14), 2, default, 1, .6f),
        Strike: new(0, new(11, -15), 0, default, 1, 1),
        FollowThrough: new(-3, new(9, -16), -4, default, .8f, .7f));

    public static readonly Motion Cast = new(
        Rest: new(0, new(50, -24), 12, new(-26, -14)),
        Guard: new(0, new(50, -30), 14, new(-28, -22), .2f, .3f),
        WindUp: new(-13, new(40, -56), 0, new(-48, -48), .9f, .2f),
        Release: new(-4, new(48, -54), 16, new(-42, -42), 1, .5f),
        Strike: new(15, new(56, -32), 52, new(-30, -24), 1, 1),
        FollowThrough: new(12, new(54, -26), 58, new(-30, -18), .4f, .9f));

    /// <summary>
    /// Rest and Guard are read from Cast, so this field must stay below it: static initialisers run
    /// in textual order, and Cast would still be null further up.
    /// </summary>
    public static readonly Motion Invoke = new(
        Rest: Cast.Rest,
        Guard: Cast.Guard,
        WindUp: new(14, new(42, -10), 38, new(10, -12), .8f, 0),
        Release: new(4, new(48, -38), 22, new(-24, -26), 1, .4f),
        Strike: new(-12, new(40, -68), 12, new(-52, -58), 1, 1),
        FollowThrough: new(-9, new(42, -62), 14, new(-50, -50), .6f, .9f));

    /// <summary>The poses from a full chest to an empty one.</summary>
    public IEnumerable<Pose> Breaths() => Enumerable.Range(0, BreathSteps).Select(step =>
    {
        // Half a cosine wave makes the breath slow at both ends: the five steps give 0, .15, .5,
        // .85 and 1. At full depth the hands have sunk by 4 and the chest by 3.
        float depth = (1 - MathF.Cos(MathF.PI * step / (BreathSteps - 1))) / 2;
        var sag = new Vector2(0, 4 * depth);
        return new Pose(Rest.Lean + 1.5f * depth, Rest.Hand + sag, Rest.Angle + 3 * depth, Rest.OffHand + sag, 0, .35f * depth)
        {
            Dip = 3 * depth,
        };
    });

    /// <summary>
    /// Gives eight frames, with the strike at index 4. For Swing, the weapon's angle starts at 32 -
    /// .12 * 90 = 21.2 rather than at Guard's own 32, so movement shows at once. Toward carries
    /// over neither Spent nor Dip, so the last two frames close the mouth, lift the chest and bring
    /// back what was shot or thrown.
    /// </summary>
    public Pose[] Attack() =>
    [
        Guard.Toward(WindUp, .12f),
        Guard.Toward(WindUp, .75f),
        WindUp,
        Release,
        Strike with { Spent = true, Dip = 2 },
        FollowThrough with { Spent = true, Dip = 3 },
        FollowThrough.Toward(Guard, .4f),
        FollowThrough.Toward(Guard, .82f),
    ];
}
