/*
 * Paints a sprite as up to nine quads cut by its border, falling back to one stretched quad when
 * there is no sprite, border or pixel area. Four cut positions per axis, paired with four texture
 * fractions, bound the pieces.
 */
namespace Engine.UI;

public sealed partial class Image
{
    void PaintSliced(in GraphicPainter p)
    {
        var r = p.Rect;
        if (Sprite is not { } s || s.Border == Vector4.Zero || s.Pixels.Width <= 0 || s.Pixels.Height <= 0)
        {
            PaintSimple(p, r);
            return;
        }
        // Border in canvas pixels; when the rectangle is too small for both borders they shrink together.
        var border = s.Border * (Canvas.ReferencePixelsPerUnit / s.PixelsPerUnit);
        // Borders of 30 and 30 in a width of 40 scale by 2/3 to 20 each, leaving the middle no
        // width.
        var kx = border.X + border.Z > r.Width ? r.Width / (border.X + border.Z) : 1f;
        var ky = border.Y + border.W > r.Height ? r.Height / (border.Y + border.W) : 1f;
        Span<float> xs = [r.X, r.X + border.X * kx, r.Right - border.Z * kx, r.Right];
        Span<float> ys = [r.Y, r.Y + border.Y * ky, r.Max.Y - border.W * ky, r.Max.Y];
        // Fractions use the unshrunk border, so a squeezed corner still shows its whole picture.
        Span<float> us = [0f, s.Border.X / s.Pixels.Width, 1f - s.Border.Z / s.Pixels.Width, 1f];
        Span<float> vs = [0f, s.Border.Y / s.Pixels.Height, 1f - s.Border.W / s.Pixels.Height, 1f];
        for (var j = 0; j < 3; j++)
        {
            for (var i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !FillCenter) continue;
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j]) continue;
                p.Quad(s.Texture, new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]), Uv(us[i], vs[j]), Uv(us[i + 1], vs[j + 1]), Blend);
            }
        }
    }
}
