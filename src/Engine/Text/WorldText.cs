using Engine.Rendering;

namespace Engine.Text;

/// <summary>
/// Text standing in the world, such as a floating damage number or a coin count over a chest. Its size is
/// given in text pixels and scaled into the world by <see cref="PixelsPerUnit"/>; the pivot places the text's
/// box on the node.
/// </summary>
public sealed class WorldText : Renderer
{
    /// <summary>The laid-out text; set its box, wrapping and shrinking here.</summary>
    public TextBlock Block { get; } = new();

    public string Text { get => Block.Text; set => Block.Text = value; }
    public TextStyle Style { get => Block.Style; set => Block.Style = value; }

    /// <summary>Text pixels per world unit; at the play camera's 40, text is drawn at its own pixel size.</summary>
    public float PixelsPerUnit { get; set; } = 40f;

    /// <summary>The point of the text's box that sits on the node, as a fraction of its size from the lower-left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Multiplies the alpha of <see cref="Renderer.Color"/>, for fading.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>The box the pivot refers to: the block's box where it is set, otherwise the text's own size.</summary>
    public Vector2 Extent
    {
        get
        {
            var measured = Block.Measure();
            var box = Block.Box;
            return new Vector2(box.X > 0 ? box.X : measured.X, box.Y > 0 ? box.Y : measured.Y);
        }
    }

    /// <summary>Text pixels (y down from the top left of the box) to world units.</summary>
    public Matrix3x2 TextToWorld
    {
        get
        {
            var extent = Extent;
            var unit = 1f / Math.Max(1e-4f, PixelsPerUnit);
            var local = new Matrix3x2(unit, 0, 0, -unit, -Pivot.X * extent.X * unit, (1 - Pivot.Y) * extent.Y * unit);
            return local * Node.LocalToWorld;
        }
    }

    public override RectangleF Bounds
    {
        get
        {
            var extent = Extent;
            var style = Block.Style;
            // The outline and shadow reach past the text's box.
            var shadow = style.ShadowColor.A > 0 ? Math.Max(Math.Abs(style.ShadowOffset.X), Math.Abs(style.ShadowOffset.Y)) : 0;
            var reach = Math.Max(0, style.OutlineWidth) + shadow;
            var m = TextToWorld;
            var a = Vector2.Transform(new Vector2(-reach, -reach), m);
            var b = Vector2.Transform(new Vector2(extent.X + reach, -reach), m);
            var c = Vector2.Transform(new Vector2(extent.X + reach, extent.Y + reach), m);
            var d = Vector2.Transform(new Vector2(-reach, extent.Y + reach), m);
            return RectangleF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    public override void Draw(DrawContext context)
    {
        var alpha = Color.A * Alpha;
        if (alpha <= 0 || Block.Text.Length == 0) return;
        Block.Draw(context.List, Key, TextToWorld * context.WorldToScreen, Color.WithAlpha(alpha));
    }
}
