using Engine.UI;

namespace UIHandler;

/// <summary>
/// A row that spreads its children across its width: the first at the left edge, the last at the right and the
/// others evenly between, each centred in height; a lone child is centred. A setting's name and its switch, or
/// a pair of buttons, line up this way. Too little room keeps <see cref="MinSpacing"/> and centres the row.
/// </summary>
public sealed class SpreadLayout : LayoutGroup
{
    public float MinSpacing { get; set; } = 24f;

    public override Vector2 PreferredSize
    {
        get
        {
            var (width, height, count) = Measure();
            return new Vector2(width + MinSpacing * Math.Max(0, count - 1) + Padding.Horizontal, height + Padding.Vertical);
        }
    }

    public override void Arrange()
    {
        var inner = Inner;
        var (width, _, count) = Measure();
        if (count == 0) return;
        var gap = count > 1 ? Math.Max(MinSpacing, (inner.Width - width) / (count - 1)) : 0f;
        var total = width + gap * (count - 1);
        var x = inner.X + (inner.Width - total) / 2;
        foreach (var node in Node.Children)
        {
            if (Item(node) is not { } child) continue;
            var s = child.Size;
            Place(child, new Vector2(x, inner.Y + (inner.Height - s.Y) / 2), s);
            x += s.X + gap;
        }
    }

    (float Width, float Height, int Count) Measure()
    {
        var (width, height, count) = (0f, 0f, 0);
        foreach (var node in Node.Children)
        {
            if (Item(node) is not { } child) continue;
            var s = child.Size;
            width += s.X;
            height = Math.Max(height, s.Y);
            count++;
        }
        return (width, height, count);
    }
}
