namespace Engine.Rendering;

/// <summary>
/// What the engine needs of a renderer: textures, batched triangles and a picture to read back.
/// The desktop supplies one for the window and one that draws in memory for screenshots.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>Size of the drawing surface in pixels.</summary>
    (int Width, int Height) OutputSize { get; }

    /// <summary>Makes a texture from premultiplied RGBA pixels (width × height × 4 bytes, rows top to bottom).</summary>
    Texture CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, bool smooth = true);

    /// <summary>Replaces a rectangle of a texture's pixels.</summary>
    void UpdateTexture(Texture texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels);

    void DestroyTexture(Texture texture);

    /// <summary>Starts a frame by clearing to the colour.</summary>
    void BeginFrame(Color clear);

    /// <summary>Limits drawing to a rectangle of output pixels, or lifts the limit with null.</summary>
    void SetClip((int X, int Y, int Width, int Height)? clip);

    /// <summary>Draws indexed triangles; a null texture draws flat colour.</summary>
    void DrawGeometry(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend);

    /// <summary>Shows the frame.</summary>
    void EndFrame();

    /// <summary>The last drawn frame as straight RGBA pixels, rows top to bottom.</summary>
    byte[] ReadPixels();

    /// <summary>Draw calls made since the frame began, for the benchmark.</summary>
    int DrawCalls { get; }
}
