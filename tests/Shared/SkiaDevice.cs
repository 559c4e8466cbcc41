/*
 * Records what the engine uploads and draws, so tests can inspect it or have it painted without a
 * window. Textures must come from CreateTexture, because their pixels are looked up by id later.
 * BeginFrame empties the draw list, DrawGeometry fills it, and Paint replays it in order onto a
 * new bitmap. Paint reads pixels as they stand when it is called, so an upload made after a draw
 * still shows in it.
 */
using Engine.Rendering;
using SkiaSharp;

namespace Testing;

/// <summary>
/// A graphics device for the engine's and the game's tests alike: it keeps texture pixels and the geometry drawn,
/// and paints the last frame with Skia.
/// </summary>
sealed class SkiaDevice(int width = 1920, int height = 1080) : IGraphicsDevice
{
    readonly Dictionary<int, byte[]> pixels = [];
    readonly Dictionary<int, Texture> textures = [];

    public (int Width, int Height) OutputSize { get; } = (width, height);
    public int TexturesCreated { get; private set; }
    public int Uploads { get; private set; }
    public int DrawCalls { get; private set; }
    public List<(Texture? Texture, Vertex[] Vertices, int[] Indices)> Draws { get; } = [];

    public Texture CreateTexture(int w, int h, ReadOnlySpan<byte> data, bool smooth = true)
    {
        var texture = TextureFactory.Create(w, h, null);
        // The span is only valid during the call, so the bytes are copied; UpdateTexture then
        // edits this copy in place.
        pixels[texture.Id] = data.ToArray();
        textures[texture.Id] = texture;
        TexturesCreated++;
        return texture;
    }

    public void UpdateTexture(Texture texture, int x, int y, int w, int h, ReadOnlySpan<byte> data)
    {
        var target = pixels[texture.Id];
        // The source rows are tightly packed while the target rows are the full texture width, at
        // four bytes a pixel. A 2 by 2 patch at (3, 1) in a texture 10 wide writes 8 bytes at
        // offset 52, then 8 at offset 92.
        for (var row = 0; row < h; row++)
            data.Slice(row * w * 4, w * 4).CopyTo(target.AsSpan(((y + row) * texture.Width + x) * 4));
        Uploads++;
    }

    /// <summary>
    /// The pixels stay in the dictionary, so PixelsOf still answers for a destroyed texture.
    /// </summary>
    public void DestroyTexture(Texture texture) => TextureFactory.MarkDisposed(texture);
    /// <summary>
    /// Clearing here and not in EndFrame keeps the finished frame available to Paint until the next
    /// one begins; the counters run on across frames.
    /// </summary>
    public void BeginFrame(Color clear) => Draws.Clear();
    public void SetClip((int X, int Y, int Width, int Height)? clip) { }
    public void EndFrame() { }
    public byte[] ReadPixels() => [];

    public void DrawGeometry(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        Draws.Add((texture, vertices.ToArray(), indices.ToArray()));
        DrawCalls++;
    }

    public byte[] PixelsOf(Texture texture) => pixels[texture.Id];

    /// <summary>Paints the recorded geometry over a background, as the desktop renderer would.</summary>
    public SKBitmap Paint(SKColor background)
    {
        var bitmap = new SKBitmap(new SKImageInfo(OutputSize.Width, OutputSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        foreach (var (texture, vertices, indices) in Draws)
        {
            using var paint = new SKPaint { IsAntialias = false };
            SKImage? image = null;
            if (texture is not null)
            {
                var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                image = SKImage.FromPixelCopy(info, pixels[texture.Id]);
                paint.Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            }
            var points = vertices.Select(v => new SKPoint(v.Position.X, v.Position.Y)).ToArray();
            // Skia samples an image shader in pixels, so the 0 to 1 coordinates are scaled: 0.5 on
            // a texture 64 wide becomes 32.
            var uvs = texture is null ? null : vertices.Select(v => new SKPoint(v.Uv.X * texture.Width, v.Uv.Y * texture.Height)).ToArray();
            var colors = vertices.Select(v => Straight(v.Color)).ToArray();
            var ix = indices.Select(i => (ushort)i).ToArray();
            // Modulate multiplies the texture by the vertex colour, which is how tints and fades
            // reach the picture.
            canvas.DrawVertices(SKVertexMode.Triangles, points, uvs, colors, SKBlendMode.Modulate, ix, paint);
            image?.Dispose();
        }
        return bitmap;
    }

    /// <summary>
    /// Vertex colours arrive multiplied by their alpha, while SKColor expects them undivided by it,
    /// so each channel is divided by alpha first. For example (0.5, 0.25, 0, 0.5) becomes 255, 128,
    /// 0 with alpha 128. Zero alpha gives zero channels instead of a division by zero, and a
    /// channel larger than its alpha is capped at 255.
    /// </summary>
    static SKColor Straight(Vector4 c)
    {
        var a = Math.Clamp(c.W, 0, 1);
        byte Channel(float v) => (byte)Math.Clamp(MathF.Round(a > 0 ? v / a * 255 : 0), 0, 255);
        return new SKColor(Channel(c.X), Channel(c.Y), Channel(c.Z), (byte)MathF.Round(a * 255));
    }
}
