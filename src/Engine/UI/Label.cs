using Engine.Rendering;
using Engine.Text;

namespace Engine.UI;

/// <summary>
/// Text drawn inside the element's rectangle, which is the text's box: it wraps to the width when asked and
/// shrinks towards <see cref="MinSize"/> until it fits. <see cref="Graphic.Color"/> tints it and fades it.
/// Labels let the pointer through unless made a raycast target.
/// </summary>
public sealed class Label : Graphic, ILayoutSize
{
    string? measuredText;
    TextStyle? measuredStyle;
    Vector2 measuredFor = new(-1), measured;

    public Label() => RaycastTarget = false;

    /// <summary>The laid-out text, for what the properties here do not cover.</summary>
    public TextBlock Block { get; } = new();

    public string Text { get => Block.Text; set => Block.Text = value; }

    /// <summary>Shows a whole number without making a string of it, for numbers that change with every hit.</summary>
    public void SetNumber(long value, string prefix = "") => Block.SetNumber(value, prefix);
    public TextStyle Style { get => Block.Style; set => Block.Style = value; }
    public bool Wrap { get => Block.Wrap; set => Block.Wrap = value; }

    /// <summary>When above 0, the text shrinks down to this size to fit the rectangle.</summary>
    public float MinSize { get => Block.MinSize; set => Block.MinSize = value; }

    /// <summary>Whether colour and sprite markup is read; off for names players chose.</summary>
    public bool RichText { get => Block.RichText; set => Block.RichText = value; }

    public Func<string, Sprite?>? InlineSprites { get => Block.InlineSprites; set => Block.InlineSprites = value; }

    /// <summary>The text's own size, wrapped to the current width when <see cref="Wrap"/> is on: for a content size fitter.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var key = new Vector2(Wrap ? RectTransform.Size.X : 0, Wrap ? 1 : 0);
            // Measuring needs the open box; it is measured again only when something it depends on changed.
            if (!ReferenceEquals(Text, measuredText) || !ReferenceEquals(Style, measuredStyle) || key != measuredFor)
            {
                Block.Box = new Vector2(key.X, 0);
                measured = Block.Measure();
                (measuredText, measuredStyle, measuredFor) = (Text, Style, key);
            }
            return measured;
        }
    }

    protected override void OnPaint(in GraphicPainter p)
    {
        var r = p.Rect;
        Block.Box = new Vector2(r.Width, r.Height);
        Block.Draw(p.List, p.SortKey, TextToLocal(r) * p.LocalToOutput, p.Tint);
    }

    /// <summary>Text pixels (origin at the top left of the rectangle, y down) to the element's local space.</summary>
    internal static Matrix3x2 TextToLocal(RectangleF rect) => new(1, 0, 0, -1, rect.X, rect.Y + rect.Height);
}
