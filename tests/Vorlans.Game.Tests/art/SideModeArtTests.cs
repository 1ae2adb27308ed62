/*
 * Paints bosses, mine floors and dungeon halls, and checks them for sprite faults, for seams
 * between stacked floors and for contrast behind the fighters. Row renders a strip one pixel high,
 * on which both the seam and the contrast checks rest. AtWork and InBattle compose scenes for the
 * contact sheets only; the assertions look at the bare sprites. Each sheet is saved before its
 * assertions, so a failure leaves a picture.
 */
using Art;
using SkiaSharp;
using Testing;

namespace Tests;

public sealed class SideModeArtTests
{
    [Fact]
    public void EveryBossStaysInsideItsBoundsOnEveryFrame()
    {
        var bosses = Enumerable.Range(1, 30).Select(stage => $"boss/{stage}").ToList();
        var sheet = new ContactSheet(10, 280, 314) { Background = Palette.Grey };
        foreach (var key in bosses) sheet.Add(key, ArtCatalog.Sprite(key));
        foreach (var frame in ArtCatalog.Frames("boss/10")) sheet.Add("breathing", frame);
        sheet.Save("bosses");

        Assert.Empty(SpriteCheck.Faults(bosses.SelectMany(ArtCatalog.Frames, (key, frame) => (key, frame))));
    }

    [Fact]
    public void TheMineStacksWithoutSeamsAndItsOresAreWhole()
    {
        var depths = Enumerable.Range(1, 10).ToList();
        var sheet = new ContactSheet(3, 720, 427).Add("entrance", MineArt.Entrance);
        foreach (var depth in depths) sheet.Add($"mine/{depth}", AtWork(depth));
        sheet.Save("mine-art");

        Assert.Empty(SpriteCheck.Faults(depths.Select(depth => ($"ore {depth}", Ore(depth)))));
        // The entrance lies on top of depths 1 to 10, so pairing each picture with the next gives
        // ten joints.
        Sprite[] stack = [MineArt.Entrance, .. depths.Select(Floor)];
        foreach (var (upper, lower) in stack.Zip(stack.Skip(1)))
        {
            // Bottom is exclusive, hence the minus one for the upper picture's last row. The rows
            // must agree pixel by pixel, and so in width too.
            Assert.Equal(Row(upper, upper.Bounds.Bottom - 1), Row(lower, lower.Bounds.Top));
        }
    }

    [Fact]
    public void FightersShowAgainstEveryHallAndGallery()
    {
        var halls = Enumerable.Range(1, 6).Select(number => ArtCatalog.Sprite($"dungeon/{number}")).ToList();
        var sheet = new ContactSheet(6, 360, 640);
        // Indexes 0 to 5 give stages 3, 8, 13, 18, 23 and 28.
        foreach (var (index, hall) in halls.Index()) sheet.Add($"dungeon/{index + 1}", InBattle(hall, stage: 5 * index + 3));
        sheet.Save("dungeon-art");

        var behindFighters = halls.Select(hall => Row(hall, 400))
            .Concat(Enumerable.Range(1, 10).Select(depth => Row(Floor(depth), 120)));
        Assert.All(behindFighters, row => Assert.InRange(row.Average(Lightness), 2.5 * Lightness(Palette.Ink), 255));
    }

    /// <summary>
    /// Shifts the picture so that its left edge and the wanted y land on the bitmap's only row. The
    /// y is in the picture's own coordinates, not counted from its top.
    /// </summary>
    private static SKColor[] Row(Sprite picture, float y)
    {
        using var bitmap = new SKBitmap((int)picture.Size.X, 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-picture.Bounds.Left, -y);
        picture.Paint(canvas);
        return bitmap.Pixels;
    }

    /// <summary>
    /// The weights add up to 1, so white comes to 255, the upper end of the range above.
    /// </summary>
    private static double Lightness(SKColor color) => .3 * color.Red + .59 * color.Green + .11 * color.Blue;

    private static Sprite Floor(int depth) => ArtCatalog.Sprite($"mine/{depth}/floor");

    private static Sprite Ore(int depth) => ArtCatalog.Sprite($"mine/{depth}/ore");

    private static Sprite AtWork(int depth) => new(Floor(depth).Bounds, c =>
    {
        Floor(depth).Paint(c);
        c.At(0, MineArt.GroundBelowCentre, () => Ore(depth).Paint(c));
        foreach (var x in new[] { -390, -240, 240, 390 })
        {
            // Integer division turns the four positions into -5, -3, 3 and 5, so depth 1 shows
            // portraits 4, 6, 12 and 14.
            c.At(x, MineArt.GroundBelowCentre, () => FighterArt.Portrait(depth * 9 + x / 70).Paint(c), flip: x > 0);
        }
    });

    private static Sprite InBattle(Sprite hall, int stage) => new(hall.Bounds, c =>
    {
        hall.Paint(c);
        c.At(260, 520, () => ArtCatalog.Sprite($"boss/{stage}").Paint(c));
        for (var seat = 0; seat < 6; seat++)
        {
            var (row, column) = Math.DivRem(seat, 2);
            c.At(-140 - column * 200 - row * 30, 290 + row * 180, () => FighterArt.Portrait(stage * 2 + seat * 7).Paint(c));
        }
    });
}
