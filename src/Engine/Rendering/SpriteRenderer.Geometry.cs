/*
 * Turns the sprite into vertices and indices in the draw list, with one method for each draw mode.
 * AddGeometry picks the method, and Draw may go through it twice: for the picture, then for the
 * white silhouette with another texture, colour and uvShift. Positions are laid out around the
 * pivot in local units with y up, while v grows downward, so the top edge takes the smaller v.
 * Corner then mirrors and transforms each point. The sprite must not be null here, which Draw
 * checks first.
 */
namespace Engine.Rendering;

public sealed partial class SpriteRenderer
{
    /// <summary>Most tiles along either side; more means a wrong size rather than a picture.</summary>
    const int MaxTilesPerSide = 64;

    /// <summary>
    /// The pivot lies at the local origin, so a sign change flips about it; LocalRect must flip the
    /// same way or culling bounds would drift from the picture.
    /// </summary>
    Vector2 Mirror => new(flipX ? -1f : 1f, flipY ? -1f : 1f);

    void AddSimple(DrawList list, long key, Texture texture, BlendMode blend, in Matrix3x2 m, Vector4 color,
        Vector2 uvShift)
    {
        var s = sprite!;
        var size = s.WorldSize;
        var min = -s.Pivot * size;
        var max = min + size;
        var mirror = Mirror;
        var (u0, v0, u1, v1) = (s.UvMin.X + uvShift.X, s.UvMin.Y + uvShift.Y, s.UvMax.X + uvShift.X, s.UvMax.Y + uvShift.Y);
        list.AddQuad(key, texture, blend,
            Corner(min.X, max.Y, mirror, m, color, u0, v0),
            Corner(max.X, max.Y, mirror, m, color, u1, v0),
            Corner(max.X, min.Y, mirror, m, color, u1, v1),
            Corner(min.X, min.Y, mirror, m, color, u0, v1));
    }

    void AddSliced(DrawList list, long key, Texture texture, BlendMode blend, in Matrix3x2 m, Vector4 color,
        Vector2 uvShift)
    {
        var s = sprite!;
        var size = Size;
        var min = -s.Pivot * size;
        var max = min + size;
        var border = s.Border;
        var ppu = s.PixelsPerUnit;
        var (l, b, r, t) = (border.X / ppu, border.Y / ppu, border.Z / ppu, border.W / ppu);
        // Corners shrink together when the size is smaller than the borders, so they never overlap.
        if (l + r > size.X && l + r > 0f) { var f = size.X / (l + r); l *= f; r *= f; }
        // Borders of 1 and 3 on a height of 2 give f = 0.5, so 0.5 and 1.5, leaving the middle row
        // no height.
        if (b + t > size.Y && b + t > 0f) { var f = size.Y / (b + t); b *= f; t *= f; }
        Span<float> xs = [min.X, min.X + l, max.X - r, max.X];
        Span<float> ys = [min.Y, min.Y + b, max.Y - t, max.Y];
        var (u0, v0, u1, v1) = (s.UvMin.X + uvShift.X, s.UvMin.Y + uvShift.Y, s.UvMax.X + uvShift.X, s.UvMax.Y + uvShift.Y);
        var tw = (float)s.Texture.Width;
        var th = (float)s.Texture.Height;
        Span<float> us = [u0, u0 + border.X / tw, u1 - border.Z / tw, u1];
        // Runs from v1 to v0 to match the rising ys. Texture borders are not shrunk with the
        // corners, so a small panel squeezes its corner art instead of cropping it.
        Span<float> vs = [v1, v1 - border.Y / th, v0 + border.W / th, v0];
        var mirror = Mirror;
        var v = list.Reserve(key, texture, blend, 16, 54, out var ix, out var first);
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++)
                v[y * 4 + x] = Corner(xs[x], ys[y], mirror, m, color, us[x], vs[y]);
        var n = 0;
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
            {
                // Rows are 4 vertices apart, so i + 5 is the opposite corner: the centre cell uses
                // 5, 6, 10 and 5, 10, 9, counted from first.
                var i = first + y * 4 + x;
                ix[n++] = i; ix[n++] = i + 1; ix[n++] = i + 5;
                ix[n++] = i; ix[n++] = i + 5; ix[n++] = i + 4;
            }
    }

    void AddTiled(DrawList list, long key, Texture texture, BlendMode blend, in Matrix3x2 m, Vector4 color,
        Vector2 uvShift)
    {
        var s = sprite!;
        var tile = s.WorldSize;
        var size = Size;
        if (tile.X <= 0f || tile.Y <= 0f || size.X <= 0f || size.Y <= 0f) return;
        // The small subtraction stops rounding from adding a sliver: a ratio of 3.00001 gives 3
        // tiles, while 2.5 still gives 3 with the last one cut.
        var nx = Math.Min(MaxTilesPerSide, (int)MathF.Ceiling(size.X / tile.X - 1e-4f));
        var ny = Math.Min(MaxTilesPerSide, (int)MathF.Ceiling(size.Y / tile.Y - 1e-4f));
        var min = -s.Pivot * size;
        var max = min + size;
        var (u0, v0, u1, v1) = (s.UvMin.X + uvShift.X, s.UvMin.Y + uvShift.Y, s.UvMax.X + uvShift.X, s.UvMax.Y + uvShift.Y);
        var mirror = Mirror;
        var v = list.Reserve(key, texture, blend, 4 * nx * ny, 6 * nx * ny, out var ix, out var first);
        var q = 0;
        for (var y = 0; y < ny; y++)
        {
            var ya = min.Y + y * tile.Y;
            var yb = MathF.Min(ya + tile.Y, max.Y);
            // A cut tile keeps the lower part of the picture, so rows line up from the bottom.
            var vt = v1 - (v1 - v0) * ((yb - ya) / tile.Y);
            for (var x = 0; x < nx; x++, q++)
            {
                var xa = min.X + x * tile.X;
                var xb = MathF.Min(xa + tile.X, max.X);
                // A tile cut to half its width takes half the u range, so the picture is cropped,
                // not squeezed.
                var ur = u0 + (u1 - u0) * ((xb - xa) / tile.X);
                var o = q * 4;
                v[o] = Corner(xa, yb, mirror, m, color, u0, vt);
                v[o + 1] = Corner(xb, yb, mirror, m, color, ur, vt);
                v[o + 2] = Corner(xb, ya, mirror, m, color, ur, v1);
                v[o + 3] = Corner(xa, ya, mirror, m, color, u0, v1);
                var i = q * 6;
                var f = first + o;
                ix[i] = f; ix[i + 1] = f + 1; ix[i + 2] = f + 2;
                ix[i + 3] = f; ix[i + 4] = f + 2; ix[i + 5] = f + 3;
            }
        }
    }

    static Vertex Corner(float x, float y, Vector2 mirror, in Matrix3x2 m, Vector4 color, float u, float v) =>
        new(Vector2.Transform(new Vector2(x, y) * mirror, m), color, new Vector2(u, v));
}
