using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// What a graphic paints with: the frame's draw list, its sort key, the mapping from its local space (y up)
/// to output pixels (y down), its tint with the groups' alpha applied, and its rectangle.
/// </summary>
public readonly struct GraphicPainter(DrawList list, long sortKey, Matrix3x2 localToOutput, Color tint, RectangleF rect)
{
    public DrawList List { get; } = list;
    public long SortKey { get; } = sortKey;
    public Matrix3x2 LocalToOutput { get; } = localToOutput;
    public Color Tint { get; } = tint;

    /// <summary>The graphic's rectangle in its local space.</summary>
    public RectangleF Rect { get; } = rect;

    /// <summary>An axis-aligned local rectangle, with the texture coordinates at its lower-left and upper-right corners.</summary>
    public void Quad(Texture? texture, Vector2 min, Vector2 max, Vector2 uvAtMin, Vector2 uvAtMax, BlendMode blend = BlendMode.Normal)
    {
        var c = Tint.Premultiplied;
        var m = LocalToOutput;
        List.AddQuad(SortKey, texture, blend,
            new Vertex(Vector2.Transform(min, m), c, uvAtMin),
            new Vertex(Vector2.Transform(new Vector2(max.X, min.Y), m), c, new Vector2(uvAtMax.X, uvAtMin.Y)),
            new Vertex(Vector2.Transform(max, m), c, uvAtMax),
            new Vertex(Vector2.Transform(new Vector2(min.X, max.Y), m), c, new Vector2(uvAtMin.X, uvAtMax.Y)));
    }

    /// <summary>A fan of triangles around the first point, which must see every edge (a convex or star-shaped outline).</summary>
    public void Fan(Texture? texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, BlendMode blend = BlendMode.Normal)
    {
        var n = points.Length;
        if (n < 3) return;
        var c = Tint.Premultiplied;
        var m = LocalToOutput;
        var vertices = List.Reserve(SortKey, texture, blend, n, 3 * (n - 2), out var indices, out var first);
        for (var i = 0; i < n; i++) vertices[i] = new Vertex(Vector2.Transform(points[i], m), c, uvs[i]);
        for (var t = 0; t < n - 2; t++)
        {
            indices[3 * t] = first;
            indices[3 * t + 1] = first + t + 1;
            indices[3 * t + 2] = first + t + 2;
        }
    }
}
