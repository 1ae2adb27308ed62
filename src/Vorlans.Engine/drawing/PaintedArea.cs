using SkiaSharp;

namespace Engine;

/// <summary>Measures what a painter covers, by trying it out on a coarse grid.</summary>
internal static class PaintedArea
{
    /// <summary>How far from the pivot paint is looked for.</summary>
    private const int Reach = 480;

    private const int CellSize = 4;
    private const int Cells = 2 * Reach / CellSize;

    public static SKRect Of(Action<SKCanvas> paint)
    {
        using var grid = new SKBitmap(new SKImageInfo(Cells, Cells, SKColorType.Alpha8));
        using var canvas = new SKCanvas(grid);
        canvas.Clear();
        canvas.Scale(1f / CellSize);
        canvas.Translate(Reach, Reach);
        paint(canvas);

        SKRect? painted = null;
        for (var y = 0; y < Cells; y++)
        {
            var row = grid.GetPixelSpan().Slice(y * grid.RowBytes, Cells);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0) continue;
            var run = new SKRect(first, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
            painted = SKRect.Union(painted ?? run, run);
        }

        // A fine point can be too faint to show in its cell, so a cell is added all round.
        var cells = SKRect.Inflate(painted ?? SKRect.Empty, 1, 1);
        return SKRect.Create(
            cells.Left * CellSize - Reach, cells.Top * CellSize - Reach, cells.Width * CellSize, cells.Height * CellSize);
    }
}
