namespace Engine.Rendering;

/// <summary>
/// Builds a strip of triangles along points in output pixels, two corners a point, mitred at the joins so that
/// segments share their edges (no gaps, no overlaps). Shared by lines and trails.
/// </summary>
internal static class Polyline
{
    /// <summary>How far a mitre may reach, in half widths, before sharp turns are flattened.</summary>
    const float MiterLimit = 2.5f;

    /// <summary>
    /// Adds the strip; each point has a half width in pixels, a premultiplied colour and a u coordinate
    /// (a loop has one u more, for its return to the first point).
    /// </summary>
    public static void Add(DrawList list, long key, Texture? texture, BlendMode blend, ReadOnlySpan<Vector2> points,
        ReadOnlySpan<float> halfWidths, ReadOnlySpan<Vector4> colors, ReadOnlySpan<float> us, float v0, float v1, bool loop)
    {
        var n = points.Length;
        if (n < 2) return;
        var segments = loop ? n : n - 1;
        var v = list.Reserve(key, texture, blend, 2 * n + (loop ? 2 : 0), 6 * segments, out var ix, out var first);
        var lastNormal = new Vector2(0f, 1f);
        for (var i = 0; i < n; i++)
        {
            var before = i > 0 ? Direction(points[i - 1], points[i]) : loop ? Direction(points[n - 1], points[0]) : Vector2.Zero;
            var after = i < n - 1 ? Direction(points[i], points[i + 1]) : loop ? Direction(points[n - 1], points[0]) : Vector2.Zero;
            if (before == Vector2.Zero) before = after;
            if (after == Vector2.Zero) after = before;
            Vector2 offset;
            if (before == Vector2.Zero)
            {
                offset = lastNormal * halfWidths[i];
            }
            else
            {
                var sum = before + after;
                var tangent = sum.LengthSquared() > 1e-6f ? Vector2.Normalize(sum) : before;
                var normal = new Vector2(-tangent.Y, tangent.X);
                var along = Vector2.Dot(normal, new Vector2(-after.Y, after.X));
                offset = normal * (halfWidths[i] / MathF.Max(along, 1f / MiterLimit));
                lastNormal = normal;
            }
            var c = colors[i];
            v[2 * i] = new Vertex(points[i] + offset, c, new Vector2(us[i], v0));
            v[2 * i + 1] = new Vertex(points[i] - offset, c, new Vector2(us[i], v1));
        }
        if (loop)
        {
            // The closing segment ends on copies of the first corners, with their own u.
            v[2 * n] = v[0] with { Uv = new Vector2(us[n], v0) };
            v[2 * n + 1] = v[1] with { Uv = new Vector2(us[n], v1) };
        }
        var k = 0;
        for (var s = 0; s < segments; s++)
        {
            var a = first + 2 * s;
            var b = first + 2 * (s + 1);
            ix[k++] = a; ix[k++] = b; ix[k++] = b + 1;
            ix[k++] = a; ix[k++] = b + 1; ix[k++] = a + 1;
        }
    }

    static Vector2 Direction(Vector2 from, Vector2 to)
    {
        var d = to - from;
        var l = d.Length();
        return l > 1e-4f ? d / l : Vector2.Zero;
    }
}
