/*
 * Builds the game's sounds as static clips by passing a length, a peak and a composing delegate to
 * Score.Once or Score.Loop. The delegate plays voices into a Score, which mixes them when the
 * clip's factory runs. A one-off then fades over its last quarter, a loop has its overhang blended
 * into its start, and both are scaled to the peak. All finds clips by reflection over public
 * static fields, so a new clip must be such a field to be listed; GetFields promises no order.
 */
using System.Reflection;
using static Art.Score;
using static Art.Voices;

namespace Art;

/// <summary>
/// Every sound of the game. Tunes keep to C major, so that whatever sounds together agrees,
/// and the more often a sound is heard the quieter it is.
/// </summary>
public static class Sounds
{
    /// <summary>
    /// Peak levels that Score gives to a clip's loudest sample. A voice's own level therefore only
    /// balances it against the others: the 1.6 in Burning makes the noise stronger than the
    /// strings, but the clip still peaks at .46. Changing a loop's length or step needs care with
    /// its seam. MergePending lasts .96 seconds and is mixed .1 longer; with notes .08 apart, the
    /// last two begin at .96 and 1.04, inside that overhang. They repeat the opening 7 and 12, so
    /// the seam blends equal notes at equal times.
    /// </summary>
    private const double Constant = .16, Frequent = .24, Answer = .34, Occasion = .46;

    /// <summary>All of the sounds below.</summary>
    public static IEnumerable<SoundClip> All =>
        typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static).Select(member => member.GetValue(null)).OfType<SoundClip>();

    // Answers to the player
    public static readonly SoundClip
        Button = Once(.1, Frequent, s => s.Play(Slide(420, Note(19), .012).Fading(.022))),
        Purchase = Once(.42, Answer, s => s.Play(Marimba(Note(0), .05), .6).Melody(Chime, .09, .06, [19, 24])),
        Refuse = Once(.3, Answer, s => s.Melody(Marimba, .05, .1, [-3, -7])),
        Coin = Once(.22, Constant, s => s.Play(Chime(Note(28), .025), .6).Play(Chime(Note(31), .05), at: .045));

    // Weapons
    public static readonly SoundClip
        Club = Once(.16, Frequent, s => s.Play(Slide(340, 130, .02).Fading(.035)).Play(Noise(900, 400, .02).Fading(.015), .6)),
        Blade = Once(.22, Constant, s => s.Play(Noise(1200, 3200, .06).Swelling(.03)).Play(Metal(Note(31), .04), .18, .03)),
        Bow = Once(.22, Constant, s => s.Play(String(Note(-5), .05)).Play(Noise(2400, 1200, .08).Swelling(.04), .4)),
        Throw = Once(.2, Constant, s => s.Play(Noise(700, 1900, .08).Swelling(.045).Trembling(36, .6))),
        Gun = Once(.16, Frequent, s => s.Play(Noise(2600, 700, .02).Fading(.022)).Play(Slide(520, 140, .012).Fading(.03), .8)),
        Cannon = Once(.36, Frequent, s => s.Play(Slide(230, 65, .03).Fading(.08)).Play(Noise(1000, 220, .04).Fading(.06), .9)),
        Magic = Once(.34, Constant, s => s.Melody(Chime, .05, .035, [16, 19, 26]).Play(Slide(300, 900, .1).Swelling(.05), .5)),
        Explosion = Once(.5, Frequent, s => s.Play(Noise(1300, 140, .07).Fading(.12)).Play(Slide(140, 49, .05).Fading(.11), .6)),
        Ice = Once(.36, Constant, s => s.Melody(Metal, .05, .03, [33, 28, 31]).Play(Noise(3600, 2400, .05).Fading(.04), .6)),
        Lightning = Once(.34, Constant, s => s
            .Play(Noise(3200, 800, .07).Fading(.07).Trembling(55, .8))
            .Play(Noise(260, 120, .1).Swelling(.07), .5)),
        Beam = Once(.26, Constant, s => s
            .Play(Slide(1900, Note(0), .04).Fading(.06))
            .Play(Slide(950, Note(-12), .04).Fading(.07), .6)),
        Void = Once(.56, Frequent, s => s
            .Play(Slide(Note(4), Note(-17), .14).Swelling(.1).Trembling(16, .5))
            .Play(Noise(900, 160, .15).Swelling(.12), .35)),
        Pickaxe = Once(.2, Constant, s => s.Play(Metal(Note(26), .035)).Play(Noise(1100, 500, .02).Fading(.02), .9));

    // Loops. Each trembles a whole number of times in its length.
    public static readonly SoundClip
        FlameLoop = Loop(1.5, Constant, s => s
            .Play(Noise(280, 280, 1).Trembling(6, .25))
            .Play(Noise(1400, 1400, 1).Trembling(14, .6), .2)),
        WhirlLoop = Loop(1, Constant, s => s
            .Play(Noise(750, 750, 1).Trembling(5, .85))
            .Play(Slide(196, 196, 1).Trembling(5, 1), .15)),
        MergePending = Loop(.96, Frequent, s => s
            .Melody(Marimba, .05, .08, [7, 12, 14, 19, 14, 12, 7, 12, 16, 19, 16, 12, 7, 12]));

    // Occasions
    public static readonly SoundClip
        MergeSuccess = Once(.8, Occasion, s => s.Melody(Chime, .15, .06, [12, 16, 19, 24]).Play(Marimba(Note(0), .14))),
        MergeFailure = Once(.7, Answer, s => s.Melody(Marimba, .11, .13, [4, 2, -3]).Play(Noise(700, 200, .1).Fading(.08), .5)),
        Burning = Once(1, Occasion, s => s
            .Play(Noise(200, 1300, .3).Swelling(.18), 1.6)
            .Melody(String, .22, .08, [-12, -5, 0, 7], .06)),
        Sacrifice = Once(1.3, Answer, s => s
            .Play(Metal(Note(-3), .35))
            .Play(Slide(Note(9), Note(21), .25).Swelling(.25).Trembling(7, .4), .5)
            .Melody(Chime, .2, .13, [16, 21, 28], .2)),
        SacrificeCharging = Once(.8, Answer, s => s
            .Play(Slide(Note(-5), Note(19), .35).Swelling(.25).Trembling(18, .5), .6)
            .Melody(Chime, .05, .06, [0, 4, 7, 12, 16, 19, 24, 28, 31])),
        SacrificeLevelUp = Once(1.3, Occasion, s => s
            .Play(Slide(180, 55, .05).Fading(.12), .8)
            .Melody(Chime, .3, .02, [12, 19, 24, 28, 36])),
        Clock = Once(.5, Frequent, s => s.Melody(Marimba, .014, .12, [21, 14, 21, 14])),
        Banner = Once(1.3, Occasion, s => s.Melody(String, .13, .11, [7, 12, 16]).Melody(Chime, .32, .012, [0, 16, 19, 24], .36)),
        Reward = Once(.85, Occasion, s => s.Melody(Chime, .13, .055, [12, 16, 19, 21, 24, 28]));
}
