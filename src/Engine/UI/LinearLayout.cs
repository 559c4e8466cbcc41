namespace Engine.UI;

/// <summary>
/// A row or column of children at their own sizes, with spacing between them; the first child is at the left
/// of a row and at the top of a column.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children take the full width of a column, or the full height of a row.</summary>
    public bool StretchChildren { get; set; }

    protected abstract bool Vertical { get; }

    public override Vector2 PreferredSize
    {
        get
        {
            var (along, across, count) = (0f, 0f, 0);
            var children = Node.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (Item(children[i]) is not { } child) continue;
                var s = child.Size;
                along += Vertical ? s.Y : s.X;
                across = Math.Max(across, Vertical ? s.X : s.Y);
                count++;
            }
            along += Spacing * Math.Max(0, count - 1);
            return Vertical
                ? new Vector2(across + Padding.Horizontal, along + Padding.Vertical)
                : new Vector2(along + Padding.Horizontal, across + Padding.Vertical);
        }
    }

    public override void Arrange()
    {
        var inner = Inner;
        var align = ChildAlignment.Pivot();
        var (total, count) = (0f, 0);
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Item(children[i]) is not { } child) continue;
            total += Vertical ? child.Size.Y : child.Size.X;
            count++;
        }
        total += Spacing * Math.Max(0, count - 1);
        // Rows run left to right, columns top to bottom; the cursor is the next child's leading edge.
        var cursor = Vertical
            ? inner.Y + inner.Height - (inner.Height - total) * (1 - align.Y)
            : inner.X + (inner.Width - total) * align.X;
        for (var i = 0; i < children.Count; i++)
        {
            if (Item(children[i]) is not { } child) continue;
            var s = child.Size;
            if (Vertical)
            {
                if (StretchChildren) s.X = inner.Width;
                Place(child, new Vector2(inner.X + (inner.Width - s.X) * align.X, cursor - s.Y), s);
                cursor -= s.Y + Spacing;
            }
            else
            {
                if (StretchChildren) s.Y = inner.Height;
                Place(child, new Vector2(cursor, inner.Y + (inner.Height - s.Y) * align.Y), s);
                cursor += s.X + Spacing;
            }
        }
    }
}
