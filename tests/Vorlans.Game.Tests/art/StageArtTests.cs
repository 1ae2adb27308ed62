/*
 * Checks the gates and the seat marker for faults, the backdrops for dark spots behind the seats,
 * and baking for repeatable pixels. Bake renders a backdrop with its origin in the middle of the
 * bitmap, and IsDarkBehind relies on that when it turns seat positions into pixels. Populated only
 * feeds the contact sheet; darkness is measured on the bare backdrop.
 */
using Art;
using SkiaSharp;
using Testing;

namespace Tests;

public sealed class StageArtTests
{
    [Fact]
    public void Gates_and_the_seat_marker_are_whole()
    {
        var gates = StagePlan.All.Select(stage => (stage.Theme, StageArt.Gate(stage.Theme)));

        Assert.Empty(SpriteCheck.Faults([.. gates, ("marker", StageArt.SeatMarker)]));
    }

    [Fact]
    public void Ink_stands_out_wherever_a_fighter_stands()
    {
        var sheet = new ContactSheet(5, 480, 600);
        // Collects the failing seats of the whole plan, so one run names them together instead of
        // stopping at the first.
        var darkSeats = new List<string>();
        foreach (var (index, stage) in StagePlan.All.Index())
        {
            sheet.Add(stage.Theme, Populated(stage, index + 1));
            using var picture = Bake(stage.Backdrop);
            darkSeats.AddRange(stage.Seats.Where(seat => IsDarkBehind(picture, seat)).Select(seat => $"{stage.Theme} {seat}"));
        }

        sheet.Save("stages");

        Assert.Empty(darkSeats);
    }

    [Fact]
    public void A_backdrop_is_the_same_each_time_it_is_baked()
    {
        var backdrop = StagePlan.All[0].Backdrop;
        using SKBitmap first = Bake(backdrop), second = Bake(backdrop);

        Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()));
    }

    private static SKBitmap Bake(Sprite backdrop)
    {
        // The caller owns the bitmap and must dispose of it; only the canvas is released here.
        var bitmap = new SKBitmap((int)backdrop.Size.X, (int)backdrop.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(backdrop.Size / 2);
        backdrop.Paint(canvas);
        return bitmap;
    }

    /// <summary>Looks behind the legs and the trunk for anything as dark as the outline of a prop.</summary>
    private static bool IsDarkBehind(SKBitmap picture, Vector2 seat) => (
        from x in Enumerable.Range((int)seat.X - 40, 80)
        from y in Enumerable.Range((int)seat.Y + 30, 70)
        select picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 - y)
    ).Any(pixel => pixel.Red + pixel.Green + pixel.Blue < 250);

    /// <summary>The backdrop with fighters on every other seat and the stage's monsters on its road.</summary>
    private static Sprite Populated(StagePlan stage, int number) => new(stage.Backdrop.Bounds, c =>
    {
        stage.Backdrop.Paint(c);
        // Each rank stands midway between path points rank and rank + 1, so a path needs at least
        // five points.
        for (int rank = 1; rank <= 3; rank++)
            Put((stage.Path[rank] + stage.Path[rank + 1]) / 2, $"monster/{number}/{rank}/walk");
        // Even seats get consecutive fighters: in stage 2, seats 0, 2 and 4 show fighters 11, 12
        // and 13.
        foreach (var (index, seat) in stage.Seats.Index().Where(seat => seat.Index % 2 == 0))
            Put(seat, $"fighter/{number * 10 - 9 + index / 2}/portrait");

        // World y grows upwards and canvas y downwards, hence the minus sign.
        void Put(Vector2 world, string key) => c.At(world.X, -world.Y, () => ArtCatalog.Sprite(key).Paint(c));
    });
}
