using System.Diagnostics;
using Engine.Rendering;

namespace DevKit.Bench;

/// <summary>
/// Passes everything to a real device and counts, for the frame under way, the textures made and updated
/// (with their bytes) and the wall time spent in texture work, in drawing and in showing the frame.
/// </summary>
public sealed class ProbeDevice(IGraphicsDevice inner) : ForwardingDevice(inner)
{
    /// <summary>What one frame asked of the device.</summary>
    public record struct Work(int Created, long CreatedBytes, int Updated, long UpdatedBytes, double TextureMs, double DrawMs, double ShowMs);

    Work frame;

    /// <summary>The work since the last call, which starts a new count.</summary>
    public Work Take()
    {
        var taken = frame;
        frame = default;
        return taken;
    }

    public override Texture CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, bool smooth = true)
    {
        var start = Stopwatch.GetTimestamp();
        var texture = Inner.CreateTexture(width, height, pixels, smooth);
        frame.Created++;
        frame.CreatedBytes += (long)width * height * 4;
        frame.TextureMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return texture;
    }

    public override void UpdateTexture(Texture texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var start = Stopwatch.GetTimestamp();
        Inner.UpdateTexture(texture, x, y, width, height, pixels);
        frame.Updated++;
        frame.UpdatedBytes += (long)width * height * 4;
        frame.TextureMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public override void BeginFrame(Color clear)
    {
        var start = Stopwatch.GetTimestamp();
        Inner.BeginFrame(clear);
        frame.DrawMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public override void DrawGeometry(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        var start = Stopwatch.GetTimestamp();
        Inner.DrawGeometry(texture, vertices, indices, blend);
        frame.DrawMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public override void EndFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Inner.EndFrame();
        frame.ShowMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
