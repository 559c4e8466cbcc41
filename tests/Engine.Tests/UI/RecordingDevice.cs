using Engine.Rendering;

namespace Engine.Tests.UI;

/// <summary>A graphics device that keeps the frame's draw calls and geometry for inspection; it reuses its buffers.</summary>
sealed class RecordingDevice : IGraphicsDevice
{
    public readonly record struct Call(Texture? Texture, int VertexStart, int IndexStart, int IndexCount, (int X, int Y, int Width, int Height)? Clip);

    public readonly List<Call> Calls = new(256);
    public readonly List<Vertex> Vertices = new(16384);
    public readonly List<int> Indices = new(32768);
    (int X, int Y, int Width, int Height)? clip;

    public (int Width, int Height) OutputSize { get; set; } = (1920, 1080);
    public int DrawCalls => Calls.Count;

    public Texture CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, bool smooth = true) => TextureFactory.Create(width, height, null);
    public void UpdateTexture(Texture texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels) { }
    public void DestroyTexture(Texture texture) => TextureFactory.MarkDisposed(texture);

    public void BeginFrame(Color clear)
    {
        Calls.Clear();
        Vertices.Clear();
        Indices.Clear();
        clip = null;
    }

    public void SetClip((int X, int Y, int Width, int Height)? clip) => this.clip = clip;

    public void DrawGeometry(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        Calls.Add(new Call(texture, Vertices.Count, Indices.Count, indices.Length, clip));
        Vertices.AddRange(vertices);
        Indices.AddRange(indices);
    }

    public void EndFrame() { }
    public byte[] ReadPixels() => [];

    /// <summary>The triangles drawn with a texture (or flat, for null), in output pixels, with the call each came from.</summary>
    public List<(Vertex A, Vertex B, Vertex C, Call Call)> Triangles(Texture? texture)
    {
        var result = new List<(Vertex, Vertex, Vertex, Call)>();
        foreach (var call in Calls)
        {
            if (call.Texture != texture) continue;
            for (var i = 0; i < call.IndexCount; i += 3)
            {
                Vertex V(int k) => Vertices[call.VertexStart + Indices[call.IndexStart + i + k]];
                result.Add((V(0), V(1), V(2), call));
            }
        }
        return result;
    }

    /// <summary>Covered area in output pixels of what was drawn with the texture.</summary>
    public float Area(Texture? texture) => Triangles(texture).Sum(t => Math.Abs(Cross(t.A.Position, t.B.Position, t.C.Position)) / 2);

    /// <summary>The area-weighted centre of what was drawn with the texture.</summary>
    public Vector2 Centroid(Texture? texture)
    {
        var sum = Vector2.Zero;
        var area = 0f;
        foreach (var (a, b, c, _) in Triangles(texture))
        {
            var w = Math.Abs(Cross(a.Position, b.Position, c.Position)) / 2;
            sum += (a.Position + b.Position + c.Position) / 3 * w;
            area += w;
        }
        return sum / area;
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
