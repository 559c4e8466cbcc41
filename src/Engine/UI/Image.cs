using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws a sprite over its rectangle: stretched, sliced, tiled or partly filled. Without a sprite it draws flat colour.
/// </summary>
public sealed partial class Image : Graphic
{
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images), centred.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Whether a sliced image draws its middle piece.</summary>
    public bool FillCenter { get; set; } = true;

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of a filled image shows, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Direction of a radial fill.</summary>
    public bool Clockwise { get; set; } = true;

    public BlendMode Blend { get; set; }

    /// <summary>The sprite's size in canvas pixels (see <see cref="Canvas.ReferencePixelsPerUnit"/>).</summary>
    public Vector2 NativeSize => Sprite is { } s ? s.Size * (Canvas.ReferencePixelsPerUnit / s.PixelsPerUnit) : Vector2.Zero;

    /// <summary>Sizes the rectangle to the sprite's native size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null) RectTransform.Size = NativeSize;
    }

    protected override void OnPaint(in GraphicPainter p)
    {
        switch (Type)
        {
            case ImageType.Sliced: PaintSliced(p); break;
            case ImageType.Tiled: PaintTiled(p); break;
            case ImageType.Filled: PaintFilled(p); break;
            default: PaintSimple(p, DrawRect(p.Rect)); break;
        }
    }

    void PaintSimple(in GraphicPainter p, RectangleF r)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        p.Quad(Sprite?.Texture, r.Min, r.Max, Uv(0, 0), Uv(1, 1), Blend);
    }

    RectangleF DrawRect(RectangleF r)
    {
        if (!PreserveAspect || Sprite is not { } s || s.Pixels.Width <= 0 || s.Pixels.Height <= 0) return r;
        var aspect = s.Pixels.Width / s.Pixels.Height;
        var w = Math.Min(r.Width, r.Height * aspect);
        var h = w / aspect;
        return new RectangleF(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2, w, h);
    }

    /// <summary>Texture coordinates of a point of the sprite given as fractions from its lower left.</summary>
    Vector2 Uv(float u, float v)
    {
        if (Sprite is not { } s) return Vector2.Zero;
        return new Vector2(s.UvMin.X + (s.UvMax.X - s.UvMin.X) * u, s.UvMax.Y + (s.UvMin.Y - s.UvMax.Y) * v);
    }
}
