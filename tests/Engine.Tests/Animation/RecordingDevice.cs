/*
 * Records draw calls in memory so that tests can inspect textures, vertices and blend modes
 * without a GPU. BeginFrame empties the record; a test that flushes a DrawList directly never
 * calls it, so calls pile up until the test clears them.
 */
using Engine.Rendering;

namespace Engine.Tests.Animation;

/// <summary>A graphics device that keeps the draw calls of the last frame.</summary>
sealed class RecordingDevice : IGraphicsDevice
{
    public readonly List<(Texture? Texture, Vertex[] Vertices, BlendMode Blend)> Calls = [];

    public (int Width, int Height) OutputSize => (1920, 1080);
    public int DrawCalls { get; private set; }

    public Texture CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, bool smooth = true) =>
        TextureFactory.Create(width, height, null);

    public void UpdateTexture(Texture texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels) { }
    public void DestroyTexture(Texture texture) => TextureFactory.MarkDisposed(texture);

    public void BeginFrame(Color clear)
    {
        Calls.Clear();
        DrawCalls = 0;
    }

    public void SetClip((int X, int Y, int Width, int Height)? clip) { }

    public void DrawGeometry(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        // The spans are only valid during this call, so the vertices are copied. Indices are not
        // kept.
        Calls.Add((texture, vertices.ToArray(), blend));
        DrawCalls++;
    }

    public void EndFrame() { }
    public byte[] ReadPixels() => [];
}
