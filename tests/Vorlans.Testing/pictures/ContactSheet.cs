using Art;
using SkiaSharp;

namespace Testing;

/// <summary>Captioned pictures in a grid, for judging art by eye. Each is centred in its cell and shrunk if it must be.</summary>
public sealed class ContactSheet(int columns, int cellWidth, int cellHeight)
{
    private const int Gap = 8;
    private const int CaptionHeight = 24;

    private readonly List<(string Caption, Sprite Sprite)?> _cells = [];

    /// <summary>The colour behind each picture.</summary>
    public SKColor Background { get; init; } = Palette.Paper;

    /// <summary>The size at which pictures are shown, where their cell has room for it.</summary>
    public float Scale { get; init; } = 1;

    public ContactSheet Add(string caption, Sprite sprite)
    {
        _cells.Add((caption, sprite));
        return this;
    }

    /// <summary>Leaves the rest of the present row empty.</summary>
    public ContactSheet EndRow()
    {
        while (_cells.Count % columns != 0) _cells.Add(null);
        return this;
    }

    /// <summary>Writes artifacts/screens/NAME.en.png and returns its path.</summary>
    public string Save(string name)
    {
        var (stepX, stepY) = (cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        var rows = (_cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * stepX + Gap, rows * stepY + Gap));
        using var font = new SKFont(SKTypeface.FromFamilyName("NanumSquareRound"), 15);
        var c = surface.Canvas;
        c.Clear(Palette.Night);
        foreach (var (index, cell) in _cells.Index())
        {
            if (cell is not var (caption, sprite)) continue;
            c.At(Gap + index % columns * stepX, Gap + index / columns * stepY, () =>
            {
                DrawPicture(c, sprite);
                c.DrawText(caption, cellWidth / 2f, cellHeight + 18, SKTextAlign.Center, font, Pen.Fill(Palette.Paper));
            });
        }

        using var picture = surface.Snapshot();
        return Artifacts.SaveScreen(picture, name);
    }

    private void DrawPicture(SKCanvas c, Sprite sprite)
    {
        var bounds = sprite.Bounds;
        c.Box(0, 0, cellWidth, cellHeight, 8, Background, 0);
        c.At(cellWidth / 2f, cellHeight / 2f, () =>
        {
            c.Translate(-bounds.MidX, -bounds.MidY);
            c.ClipRect(bounds);
            sprite.Paint(c);
        }, Math.Min(Scale, Math.Min(cellWidth / bounds.Width, cellHeight / bounds.Height)));
    }
}
