/*
 * Places the active children that have a rectangle into equal cells, whatever their own size.
 * Arrange and PreferredSize both count the items, then derive columns and rows from that count, so
 * the reported size matches the block that gets placed. With Columns at 0 the preferred size also
 * depends on the current width.
 */
namespace Engine.UI;

/// <summary>Children in cells of one size, filled left to right and top to bottom: chest rooms, upgrade tables.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    public override Vector2 PreferredSize
    {
        get
        {
            var count = CountItems();
            var columns = Math.Min(count, ColumnsFor(Inner.Width));
            var rows = columns == 0 ? 0 : (count + columns - 1) / columns;
            return new Vector2(Extent(columns, CellSize.X, Spacing.X) + Padding.Horizontal, Extent(rows, CellSize.Y, Spacing.Y) + Padding.Vertical);
        }
    }

    public override void Arrange()
    {
        var inner = Inner;
        var count = CountItems();
        // Leaves early because no items would mean zero columns and a division by zero below.
        if (count == 0) return;
        var columns = Math.Min(count, ColumnsFor(inner.Width));
        // Rounds up: 7 items in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (count + columns - 1) / columns;
        var align = ChildAlignment.Pivot();
        var left = inner.X + (inner.Width - Extent(columns, CellSize.X, Spacing.X)) * align.X;
        var top = inner.Y + inner.Height - (inner.Height - Extent(rows, CellSize.Y, Spacing.Y)) * (1 - align.Y);
        var index = 0;
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Item(children[i]) is not { } child) continue;
            var (row, column) = Math.DivRem(index++, columns);
            // Local y points up, so rows step down from top and one cell height comes off to reach
            // the lower-left corner.
            var min = new Vector2(left + column * (CellSize.X + Spacing.X), top - row * (CellSize.Y + Spacing.Y) - CellSize.Y);
            Place(child, min, CellSize);
        }
    }

    /// <summary>
    /// The extra spacing makes up for the last cell having no gap after it: width 320, cells 100
    /// and spacing 10 give 330 / 110 = 3.
    /// </summary>
    int ColumnsFor(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)MathF.Floor((width + Spacing.X) / Math.Max(1e-3f, CellSize.X + Spacing.X)));

    int CountItems()
    {
        var count = 0;
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            if (Item(children[i]) is not null) count++;
        return count;
    }

    static float Extent(int cells, float cell, float spacing) => cells <= 0 ? 0 : cells * cell + (cells - 1) * spacing;
}
