/*
 * Measuring and arranging both take the column count from ColumnsIn, and both count only children
 * that are in layout. The others get the whole inner area and use up no cell.
 */
namespace Kelvadi.Engine.Ui;

/// <summary>Fits its children into equal cells, row by row from the top, centred between its sides.</summary>
public class Grid(string name = "Grid", params ReadOnlySpan<Component> components) : Widget(name, components)
{
    public required Vector2 CellSize { get; set; }

    public float Gap { get; set; } = 8f;

    /// <summary>0 takes as many as the width allows.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + new Vector2(Gap);

    protected override Vector2 MeasureContent(float width)
    {
        int cells = 0;
        foreach (SceneObject child in Children)
            cells += child is Widget { IsInLayout: true } ? 1 : 0;

        int columns = ColumnsIn(width);
        // The division rounds up: 7 cells in 3 columns give (7 + 2) / 3 = 3 rows. With no cells
        // the height would be -Gap, hence the Max.
        return Vector2.Max(Vector2.Zero, new Vector2(columns, (cells + columns - 1) / columns) * Pitch - new Vector2(Gap));
    }

    protected override void ArrangeChildren(Rect inner)
    {
        int columns = ColumnsIn(inner.Width), index = 0;
        // The lower left corner of the top left cell. All columns are centred as a block, so a
        // short row starts at the left.
        var first = new Vector2(inner.Center.X - (columns * Pitch.X - Gap) / 2f, inner.Max.Y - CellSize.Y);
        foreach (SceneObject child in Children)
        {
            if (child is not Widget { IsInLayout: true } widget)
            {
                Place(child, inner);
                continue;
            }

            Vector2 corner = first + new Vector2(index % columns, -(index / columns)) * Pitch;
            widget.Arrange(new Rect(corner, corner + CellSize), ToCanvas, fillsWidth: true, fillsHeight: true);
            index++;
        }
    }

    /// <summary>
    /// The last column needs no gap, so Gap is added to the width: cells of 100 with a gap of 8 fit
    /// 316 / 108 as 324 / 108 = 3. At least 1 keeps the callers from dividing by zero.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Gap + Slack) / Pitch.X));
}
