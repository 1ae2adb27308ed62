/*
 * Derives cell width from the area and takes cell height as given, so children's own sizes never
 * affect placement.
 */
namespace Engine;

/// <summary>Equal cells that share the width, row by row from the upper left; <see cref="Layout.Along"/> places a short last row.</summary>
public sealed record GridLayout(int Columns, float CellHeight) : Layout
{
    /// <summary>
    /// The first child stands for all columns; an empty list would throw.
    /// </summary>
    private protected override float MeasureWidth(List<UiRect> children) => Columns * children[0].NaturalWidth + Gaps(Columns);

    private protected override float MeasureHeight(List<UiRect> children, float width)
    {
        // Rounds up: 7 children in 3 columns need 3 rows.
        int rows = (children.Count + Columns - 1) / Columns;
        return rows * CellHeight + Gaps(rows);
    }

    private protected override float Arrange(List<UiRect> children, Bounds area)
    {
        var cell = new Vector2((area.Size.X - Gaps(Columns)) / Columns, CellHeight);
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = int.DivRem(i, Columns);
            // Above zero only in a short last row: 7 children in 3 columns leave 2 empty cells in
            // row 2.
            int emptyCells = Math.Max(0, (row + 1) * Columns - children.Count);
            float x = area.Min.X + (column + Offset(Along, emptyCells)) * (cell.X + Spacing);
            children[i].Place(new Vector2(x, area.Max.Y - row * (cell.Y + Spacing) - cell.Y), cell);
        }
        return area.Size.Y - MeasureHeight(children, area.Size.X);
    }
}
