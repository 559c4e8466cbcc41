using Engine.Rendering;

namespace Engine.UI;

public sealed partial class Image
{
    void PaintFilled(in GraphicPainter p)
    {
        var r = DrawRect(p.Rect);
        var f = fillAmount;
        if (f <= 0f || r.Width <= 0 || r.Height <= 0) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var (u0, u1) = FillOrigin == FillOrigin.Right ? (1 - f, 1f) : (0f, f);
                PaintPart(p, r, new Vector2(u0, 0), new Vector2(u1, 1));
                break;
            case FillMethod.Vertical:
                var (v0, v1) = FillOrigin == FillOrigin.Top ? (1 - f, 1f) : (0f, f);
                PaintPart(p, r, new Vector2(0, v0), new Vector2(1, v1));
                break;
            default:
                PaintRadial(p, r, f);
                break;
        }
    }

    /// <summary>The part of the rectangle and sprite between two fractions of its size.</summary>
    void PaintPart(in GraphicPainter p, RectangleF r, Vector2 from, Vector2 to)
    {
        var size = new Vector2(r.Width, r.Height);
        p.Quad(Sprite?.Texture, r.Min + size * from, r.Min + size * to, Uv(from.X, from.Y), Uv(to.X, to.Y), Blend);
    }

    /// <summary>
    /// A pie from the centre, swept from the middle of the origin edge. Angles are measured in the unit square,
    /// so an eighth of the fill always reaches a corner, whatever the rectangle's proportions.
    /// </summary>
    void PaintRadial(in GraphicPainter p, RectangleF r, float f)
    {
        var start = FillOrigin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => -90f,
        };
        var direction = Clockwise ? -1f : 1f;
        var sweep = f * 360f;
        Span<Vector2> unit = stackalloc Vector2[7];
        var n = 0;
        unit[n++] = new Vector2(0.5f);
        unit[n++] = OnSquare(start);
        // The origin is mid-edge, so corners lie 45, 135, 225 and 315 degrees along.
        for (var corner = 45f; corner < sweep; corner += 90f) unit[n++] = OnSquare(start + direction * corner);
        unit[n++] = OnSquare(start + direction * sweep);

        Span<Vector2> points = stackalloc Vector2[n];
        Span<Vector2> uvs = stackalloc Vector2[n];
        var size = new Vector2(r.Width, r.Height);
        for (var i = 0; i < n; i++)
        {
            points[i] = r.Min + size * unit[i];
            uvs[i] = Uv(unit[i].X, unit[i].Y);
        }
        p.Fan(Sprite?.Texture, points, uvs, Blend);
    }

    /// <summary>Where a ray from the centre of the unit square at the angle (degrees) leaves it.</summary>
    static Vector2 OnSquare(float degrees)
    {
        var a = degrees * (MathF.PI / 180f);
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        return new Vector2(0.5f) + d * (0.5f / Math.Max(Math.Abs(d.X), Math.Abs(d.Y)));
    }
}
