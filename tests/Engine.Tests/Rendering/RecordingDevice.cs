/*
 * Takes the place of a real graphics device in tests: nothing is rasterised, so ReadPixels gives
 * only zeros. DrawGeometry appends to the shared Vertices and Indices lists and notes the range in
 * a Call. BeginFrame empties these lists, so a frame has to be read before the next begins.
 * Textures live outside that cycle, from CreateTexture to DestroyTexture.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>A graphics device in memory: keeps texture pixels and records every draw call of the last frame.</summary>
public sealed class RecordingDevice(int width = 1920, int height = 1080) : IGraphicsDevice
{
    /// <summary>
    /// Index values are kept as passed in. To find a call's own indices, add up the IndexCount of
    /// the calls before it.
    /// </summary>
    public readonly record struct Call(Texture? Texture, BlendMode Blend, int VertexStart, int VertexCount, int IndexCount);

    readonly Dictionary<Texture, byte[]> pixels = [];

    public (int Width, int Height) OutputSize => (width, height);
    public int DrawCalls { get; private set; }
    public List<Call> Calls { get; } = new(64);
    /// <summary>
    /// VerticesOf gives a span over this list's own storage, so use it before vertices are added or
    /// cleared.
    /// </summary>
    public List<Vertex> Vertices { get; } = new(1 << 16);
    public List<int> Indices { get; } = new(1 << 16);
    public List<Texture> Destroyed { get; } = [];
    public int TexturesCreated { get; private set; }

    public byte[] PixelsOf(Texture texture) => pixels[texture];

    public IEnumerable<Texture> LiveTextures => pixels.Keys;

    public Texture CreateTexture(int w, int h, ReadOnlySpan<byte> data, bool smooth = true)
    {
        var t = TextureFactory.Create(w, h, null);
        pixels[t] = data.ToArray();
        TexturesCreated++;
        return t;
    }

    public void UpdateTexture(Texture texture, int x, int y, int w, int h, ReadOnlySpan<byte> data)
    {
        var target = pixels[texture];
        // The data holds packed rows of w pixels, the target rows of the texture's full width, so
        // rows are copied singly. In a texture 64 wide, row 1 of a region at (2, 3) starts at byte
        // (4 * 64 + 2) * 4 = 1032.
        for (var row = 0; row < h; row++)
            data.Slice(row * w * 4, w * 4).CopyTo(target.AsSpan(((y + row) * texture.Width + x) * 4));
    }

    public void DestroyTexture(Texture texture)
    {
        // From here on PixelsOf and UpdateTexture throw for this texture.
        pixels.Remove(texture);
        TextureFactory.MarkDisposed(texture);
        Destroyed.Add(texture);
    }

    public void BeginFrame(Color clear)
    {
        DrawCalls = 0;
        Calls.Clear();
        Vertices.Clear();
        Indices.Clear();
    }

    public void SetClip((int X, int Y, int Width, int Height)? clip) { }

    public void DrawGeometry(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        Calls.Add(new Call(texture, blend, Vertices.Count, vertices.Length, indices.Length));
        Vertices.AddRange(vertices);
        Indices.AddRange(indices);
        DrawCalls++;
    }

    public void EndFrame() { }

    public byte[] ReadPixels() => new byte[width * height * 4];

    /// <summary>The vertices of a recorded call.</summary>
    public ReadOnlySpan<Vertex> VerticesOf(Call call) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Vertices).Slice(call.VertexStart, call.VertexCount);
}
