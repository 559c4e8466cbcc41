using Engine.Rendering;

namespace DevKit.Bench;

/// <summary>
/// Passes everything to a real device and, when asked, keeps a copy of one frame's geometry, so that the
/// same triangles can be drawn again straight on the device as the yardstick of the benchmark.
/// </summary>
public sealed class RecordingDevice(IGraphicsDevice inner) : IGraphicsDevice
{
    public sealed record Batch(Texture? Texture, Vertex[] Vertices, int[] Indices, BlendMode Blend, (int X, int Y, int Width, int Height)? Clip);

    readonly List<Batch> recorded = [];
    (int X, int Y, int Width, int Height)? clip;

    public bool Recording { get; set; }
    public IReadOnlyList<Batch> Recorded => recorded;

    public (int Width, int Height) OutputSize => inner.OutputSize;
    public int DrawCalls => inner.DrawCalls;

    public Texture CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, bool smooth = true) =>
        inner.CreateTexture(width, height, pixels, smooth);

    public void UpdateTexture(Texture texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels) =>
        inner.UpdateTexture(texture, x, y, width, height, pixels);

    public void DestroyTexture(Texture texture) => inner.DestroyTexture(texture);

    public void BeginFrame(Color clear)
    {
        if (Recording) recorded.Clear();
        inner.BeginFrame(clear);
    }

    public void SetClip((int X, int Y, int Width, int Height)? clip)
    {
        this.clip = clip;
        inner.SetClip(clip);
    }

    public void DrawGeometry(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        if (Recording) recorded.Add(new Batch(texture, vertices.ToArray(), indices.ToArray(), blend, clip));
        inner.DrawGeometry(texture, vertices, indices, blend);
    }

    public void EndFrame() => inner.EndFrame();

    public byte[] ReadPixels() => inner.ReadPixels();

    /// <summary>Draws the recorded frame again, with nothing of the engine in between.</summary>
    public void Replay()
    {
        inner.BeginFrame(Color.Black);
        foreach (var b in recorded)
        {
            inner.SetClip(b.Clip);
            inner.DrawGeometry(b.Texture, b.Vertices, b.Indices, b.Blend);
        }
        inner.SetClip(null);
        inner.EndFrame();
    }
}
