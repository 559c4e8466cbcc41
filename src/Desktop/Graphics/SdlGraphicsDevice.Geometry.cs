using Engine.Rendering;
using SDL;

namespace Desktop.Graphics;

public abstract unsafe partial class SdlGraphicsDevice
{
    Vertex[] straightVertices = [];
    bool reportedDrawFailure;

    /// <summary>
    /// One SDL_RenderGeometry call per batch. GPU renderers take the engine's premultiplied vertices as they are
    /// (the layouts match). SDL's software renderer ignores the premultiplied blend modes on textured triangles
    /// and on flat rectangles, so there textures are kept with straight alpha, the straight blend modes are used,
    /// and the vertex colours are converted into a reused buffer; the picture comes out the same.
    /// </summary>
    public void DrawGeometry(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        if (vertices.IsEmpty) return;
        var additive = blend == BlendMode.Additive;
        var mode = (additive, straightAlpha) switch
        {
            (false, false) => SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
            (true, false) => SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED,
            (false, true) => SDL_BlendMode.SDL_BLENDMODE_BLEND,
            (true, true) => SDL_BlendMode.SDL_BLENDMODE_ADD,
        };
        // Flat colour comes from a white texel, so that one path blends everything alike.
        var native = texture is null ? White() : Native(texture);
        if (native.Blend != mode) SDL3.SDL_SetTextureBlendMode(native.Handle, native.Blend = mode);
        if (straightAlpha)
        {
            vertices = Straight(vertices, additive);
            if (HasLargeTriangle(vertices, indices))
            {
                Subdivide(vertices, indices);
                vertices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(splitVertices);
                indices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(splitIndices);
            }
        }

        bool drawn;
        fixed (Vertex* v = vertices)
        fixed (int* i = indices)
        {
            drawn = SDL3.SDL_RenderGeometry(Renderer, native.Handle, (SDL_Vertex*)v, vertices.Length, indices.IsEmpty ? null : i, indices.Length);
        }
        DrawCalls++;
        if (!drawn && !reportedDrawFailure)
        {
            reportedDrawFailure = true;
            Log.Error($"Drawing geometry failed: {SDL3.SDL_GetError()}");
        }
    }

    /// <summary>
    /// SDL's software renderer drops the first triangle of some large textured quads, so a full-screen picture
    /// lost its lower-right half; small triangles are always drawn. There, triangles longer than this are cut
    /// into smaller ones.
    /// </summary>
    const float LargestSoftwareEdge = 384f;

    readonly List<Vertex> splitVertices = [];
    readonly List<int> splitIndices = [];

    static bool HasLargeTriangle(ReadOnlySpan<Vertex> v, ReadOnlySpan<int> idx)
    {
        var count = idx.IsEmpty ? v.Length : idx.Length;
        for (var t = 0; t + 2 < count; t += 3)
        {
            var (a, b, c) = idx.IsEmpty ? (t, t + 1, t + 2) : (idx[t], idx[t + 1], idx[t + 2]);
            if (Longest(v[a].Position, v[b].Position, v[c].Position) > LargestSoftwareEdge) return true;
        }
        return false;
    }

    static float Longest(Vector2 a, Vector2 b, Vector2 c) =>
        MathF.Max(Vector2.Distance(a, b), MathF.Max(Vector2.Distance(b, c), Vector2.Distance(c, a)));

    void Subdivide(ReadOnlySpan<Vertex> v, ReadOnlySpan<int> idx)
    {
        splitVertices.Clear();
        splitIndices.Clear();
        var count = idx.IsEmpty ? v.Length : idx.Length;
        for (var t = 0; t + 2 < count; t += 3)
        {
            var (a, b, c) = idx.IsEmpty ? (t, t + 1, t + 2) : (idx[t], idx[t + 1], idx[t + 2]);
            Split(v[a], v[b], v[c], 0);
        }
    }

    void Split(in Vertex a, in Vertex b, in Vertex c, int depth)
    {
        if (depth >= 6 || Longest(a.Position, b.Position, c.Position) <= LargestSoftwareEdge)
        {
            var first = splitVertices.Count;
            splitVertices.Add(a);
            splitVertices.Add(b);
            splitVertices.Add(c);
            splitIndices.Add(first);
            splitIndices.Add(first + 1);
            splitIndices.Add(first + 2);
            return;
        }
        var ab = Mid(a, b);
        var bc = Mid(b, c);
        var ca = Mid(c, a);
        Split(a, ab, ca, depth + 1);
        Split(ab, b, bc, depth + 1);
        Split(ca, bc, c, depth + 1);
        Split(ab, bc, ca, depth + 1);
    }

    static Vertex Mid(in Vertex a, in Vertex b) =>
        new((a.Position + b.Position) / 2, (a.Color + b.Color) / 2, (a.Uv + b.Uv) / 2);

    /// <summary>
    /// Premultiplied vertex colours as straight ones. Additive light keeps its colour with full alpha, which adds
    /// exactly the premultiplied amount, even for light whose alpha is 0.
    /// </summary>
    ReadOnlySpan<Vertex> Straight(ReadOnlySpan<Vertex> vertices, bool additive)
    {
        if (straightVertices.Length < vertices.Length) straightVertices = new Vertex[Math.Max(vertices.Length, straightVertices.Length * 2)];
        var output = straightVertices.AsSpan(0, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            var c = v.Color;
            if (additive) c.W = 1;
            else if (c.W > 0) c = new Vector4(Math.Min(1, c.X / c.W), Math.Min(1, c.Y / c.W), Math.Min(1, c.Z / c.W), c.W);
            output[i] = new Vertex(v.Position, c, v.Uv);
        }
        return output;
    }
}
