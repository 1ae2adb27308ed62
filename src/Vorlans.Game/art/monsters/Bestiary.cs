/*
 * Lists the cast of the game as ready-made bodies, each a creature type with two colours and, for
 * some, a hat or another scale. MonsterArt walks ByStage and turns the positions into keys counted
 * from 1, so the meadow's bee becomes "1/2/walk" and "1/2/ascend". The bodies are shared
 * templates: the ascend form is a copy, so the entries here stay as written.
 */
using static Art.Monsters.MonsterHats;

namespace Art.Monsters;

/// <summary>Who walks where: three monsters for each stage, the weakest first.</summary>
internal static class Bestiary
{
    /// <summary>
    /// Given to the goblin and to the last and strongest monster of each stage.
    /// </summary>
    private const float Large = 1.08f;

    /// <summary>
    /// Belongs to no stage, so MonsterArt files it under its own "goblin" keys.
    /// </summary>
    public static readonly MonsterBody GoldenGoblin = new Goblin(0xFFFFD23F, 0xFFD9364F) { Hat = Crown, Scale = Large };

    /// <summary>
    /// The order is part of the lookup: moving a row or an entry changes which picture a stage and
    /// rank get. A hat shows only if the creature's DrawBody calls Wear.
    /// </summary>
    public static readonly MonsterBody[][] ByStage =
    [
        [ // Meadow
            new Slime(0xFF5AB8F5, 0xFFA5DEFF) { Hat = Sprout },
            new Bee(0xFFFFCF40, 0xFF4A3550),
            new Boar(0xFFB5744A, 0xFF6E4032) { Scale = Large },
        ],
        [ // Forest
            new Mushroom(0xFFEE5548, 0xFFFFF1D6),
            new Spider(0xFF8A66C4, 0xFFFFC83D),
            new Treant(0xFFA9703F, 0xFFF2A03A) { Scale = Large },
        ],
        [ // Desert
            new Cactus(0xFF5DBB63, 0xFFA6E38A) { Hat = Bloom },
            new Crab(0xFFD9603F, 0xFFFFD36B) { HasStinger = true },
            new Golem(0xFFE3B36C, 0xFF3FE0D0) { Hat = Headdress, Scale = Large },
        ],
        [ // Coast
            new Crab(0xFFFF6B52, 0xFFFFD9B8),
            new Jellyfish(0xFFFFA3D1, 0xFFD9A8FF),
            new Octopus(0xFFE0527E, 0xFFFFC4D2) { Hat = Tricorn, Scale = Large },
        ],
        [ // Snow
            new Penguin(0xFF4F5F99, 0xFFFFA63D) { Hat = Beanie },
            new Walrus(0xFFB98A78, 0xFFF2D9C4),
            new Brute(0xFFF6FAFF, 0xFF7DB9EA) { Hat = Horns, Scale = Large },
        ],
        [ // Swamp
            new Frog(0xFF8ED44A, 0xFFF6F2B0),
            new Snail(0xFFF0D58A, 0xFFB070D0) { Hat = Sprout },
            new Brute(0xFF4F8F63, 0xFFB4CF72) { Hat = Toadstools, Scale = Large },
        ],
        [ // Graveyard
            new Bat(0xFF7C62B8, 0xFFB48AD9),
            new Ghost(0xFFF1F6FF, 0xFF8CFFB8),
            new Skeleton(0xFFFFF3D6, 0xFFB5304F) { Hat = Crown, Scale = Large },
        ],
        [ // Volcano
            new Slime(0xFFFF8A34, 0xFFFFD94F) { Hat = Flame },
            new Golem(0xFF85687C, 0xFFFFA62E) { Hat = Flame, Scale = .88f },
            new Drake(0xFFE2413C, 0xFFFFC95C) { Scale = Large },
        ],
        [ // Sky
            new Bird(0xFFFFDE59, 0xFFFFFFFF) { Hat = Halo },
            new Thundercloud(0xFF8E9BC8, 0xFFFFE14D),
            new Drake(0xFF4FA8F2, 0xFFFFF6E3) { Scale = Large },
        ],
        [ // Astral
            new Jellyfish(0xFF62E8DA, 0xFFFFF09A) { Hat = Star },
            new Comet(0xFFFFDE59, 0xFFFF8AD8),
            new Watcher(0xFFD2479C, 0xFFFFC83D) { Scale = Large },
        ],
    ];
}
