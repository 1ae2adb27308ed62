using Art.Scenery;
using SkiaSharp;

namespace Art;

/// <summary>The places where the battle is fought.</summary>
public static class StageArt
{
    private static readonly Dictionary<string, StageTheme> Themes = new()
    {
        ["meadow"] = new MeadowTheme(),
        ["forest"] = new ForestTheme(),
        ["desert"] = new DesertTheme(),
        ["coast"] = new CoastTheme(),
        ["snow"] = new SnowTheme(),
        ["swamp"] = new SwampTheme(),
        ["graveyard"] = new GraveyardTheme(),
        ["volcano"] = new VolcanoTheme(),
        ["sky"] = new SkyTheme(),
        ["astral"] = new AstralTheme(),
    };

    /// <summary>A white ring, to be tinted, that fits round a seat's pad. Its pivot is the seat.</summary>
    public static Sprite SeatMarker { get; } = new(160, 92, c =>
    {
        c.Oval(0, 4, 70, 34, Palette.White.WithAlpha(110), 0);
        c.DrawOval(0, 4, 70, 34, Pen.Stroke(Palette.Ink.WithAlpha(150), 14));
        c.DrawOval(0, 4, 70, 34, Pen.Stroke(Palette.White, 8));
    });

    /// <summary>
    /// A stage's whole picture, 1536 x 1920 around its centre, with the road, the seats' pads and the gate.
    /// Positions are world units from that centre, y up. The same arguments always give the same picture.
    /// </summary>
    public static Sprite Backdrop(string theme, IReadOnlyList<Vector2> path, IReadOnlyList<Vector2> seats)
    {
        var look = Themes[theme];
        return new Sprite(StageLayout.Bounds, c =>
        {
            using var layout = new StageLayout(path, seats);
            new BackdropPainter(c, look, layout).Paint();
        });
    }

    public static SKColor RoadColor(string theme) => Themes[theme].Colors.Road;

    /// <summary>The gate alone, to be drawn over the monsters that come out of it. Its pivot is the path's first point.</summary>
    public static Sprite Gate(string theme) => new(StageLayout.GateBounds, Themes[theme].DrawGate);
}
