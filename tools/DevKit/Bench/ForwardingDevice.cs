/*
 * Forwards each member of the device interface to the wrapped device, so that a subclass need only
 * override the calls it measures or records. Only the virtual methods can be watched this way; the
 * rest go straight through.
 */
using Engine.Rendering;

namespace DevKit.Bench;

/// <summary>
/// A device that passes everything to a real one; the benchmark's devices override only what they watch.
/// </summary>
public abstract class ForwardingDevice(IGraphicsDevice inner) : IGraphicsDevice
{
    /// <summary>
    /// An override replaces the forwarding, so it has to make the call on Inner itself, or the real
    /// device never gets it.
    /// </summary>
    protected IGraphicsDevice Inner { get; } = inner;

    /// <summary>
    /// Asked anew at each read, so a change in the real device shows at once.
    /// </summary>
    public (int Width, int Height) OutputSize => Inner.OutputSize;
    public int DrawCalls => Inner.DrawCalls;

    public virtual Texture CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, bool smooth = true) =>
        Inner.CreateTexture(width, height, pixels, smooth);

    public virtual void UpdateTexture(Texture texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels) =>
        Inner.UpdateTexture(texture, x, y, width, height, pixels);

    public void DestroyTexture(Texture texture) => Inner.DestroyTexture(texture);

    public virtual void BeginFrame(Color clear) => Inner.BeginFrame(clear);

    public virtual void SetClip((int X, int Y, int Width, int Height)? clip) => Inner.SetClip(clip);

    public virtual void DrawGeometry(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend) =>
        Inner.DrawGeometry(texture, vertices, indices, blend);

    public virtual void EndFrame() => Inner.EndFrame();

    public byte[] ReadPixels() => Inner.ReadPixels();
}
