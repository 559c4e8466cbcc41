using Engine.Rendering;

namespace DevKit.Bench;

/// <summary>
/// Passes everything to a real device and, when asked, keeps a copy of one frame's geometry, so that the
/// same triangles can be drawn again straight on the device as the yardstick of the benchmark.
/// </summary>
public sealed class RecordingDevice(IGraphicsDevice inner) : ForwardingDevice(inner)
{
    public sealed record Batch(Texture? Texture, Vertex[] Vertices, int[] Indices, BlendMode Blend, (int X, int Y, int Width, int Height)? Clip);

    readonly List<Batch> recorded = [];
    (int X, int Y, int Width, int Height)? clip;

    public bool Recording { get; set; }
    public IReadOnlyList<Batch> Recorded => recorded;

    public override void BeginFrame(Color clear)
    {
        if (Recording) recorded.Clear();
        Inner.BeginFrame(clear);
    }

    public override void SetClip((int X, int Y, int Width, int Height)? clip)
    {
        this.clip = clip;
        Inner.SetClip(clip);
    }

    public override void DrawGeometry(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        if (Recording) recorded.Add(new Batch(texture, vertices.ToArray(), indices.ToArray(), blend, clip));
        Inner.DrawGeometry(texture, vertices, indices, blend);
    }

    /// <summary>Draws the recorded frame again, with nothing of the engine in between.</summary>
    public void Replay()
    {
        Inner.BeginFrame(Color.Black);
        foreach (var b in recorded)
        {
            Inner.SetClip(b.Clip);
            Inner.DrawGeometry(b.Texture, b.Vertices, b.Indices, b.Blend);
        }
        Inner.SetClip(null);
        Inner.EndFrame();
    }
}
