/*
 * Turns a type number into a new outfit, which the fighter pictures and the weapon effects both
 * start from.
 */
namespace Art.Fighters;

/// <summary>Which outfit each fighter type wears.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Numbers run from 1 to FighterArt.TypeCount, and others throw. FighterArt.Of derives both
    /// arguments from a level: level 7 gives type 2, rank 2. Callers that leave out the rank get 1.
    /// Reordering the arms changes which levels show which outfit.
    /// </summary>
    public static Outfit Dress(int type, int rank = 1) => type switch
    {
        1 => new Brawler { Rank = rank },
        2 => new Swordsman { Rank = rank },
        3 => new Archer { Rank = rank },
        4 => new Berserker { Rank = rank },
        5 => new Wizard { Rank = rank },
        6 => new Lancer { Rank = rank },
        7 => new Ninja { Rank = rank },
        8 => new Bomber { Rank = rank },
        9 => new Gunslinger { Rank = rank },
        10 => new Paladin { Rank = rank },
        11 => new Samurai { Rank = rank },
        12 => new Cannoneer { Rank = rank },
        13 => new FrostWitch { Rank = rank },
        14 => new Pyro { Rank = rank },
        15 => new Railgunner { Rank = rank },
        16 => new Stormcaller { Rank = rank },
        17 => new Reaper { Rank = rank },
        18 => new DragonKnight { Rank = rank },
        19 => new Voidwalker { Rank = rank },
        20 => new Celestial { Rank = rank },
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such fighter type."),
    };
}
