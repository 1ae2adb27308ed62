using static Art.Sounds;

namespace Art;

/// <summary>What each fighter type's weapon sounds like. A sector weapon's sound is a loop.</summary>
public static class WeaponSounds
{
    private static readonly SoundClip[] ByType =
    [
        Club, Blade, Bow, WhirlLoop, Magic,
        Blade, Throw, Throw, Gun, Club,
        WhirlLoop, Cannon, Ice, FlameLoop, Beam,
        Lightning, WhirlLoop, Magic, Sounds.Void, Magic,
    ];

    public static SoundClip Of(int type) => ByType[type - 1];
}
