namespace Engine.Assets;

/// <summary>Premultiplied RGBA pixels, rows top to bottom, as art comes out of rasterising.</summary>
internal sealed class Raster(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;

    /// <summary>
    /// The pixels with their outermost rows and columns repeated <paramref name="extrude"/> times around them,
    /// so that filtering at the edge of the picture samples the picture rather than a neighbour in the atlas.
    /// </summary>
    public Raster Extruded(int extrude)
    {
        var w = Width + 2 * extrude;
        var h = Height + 2 * extrude;
        var result = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            var sy = Math.Clamp(y - extrude, 0, Height - 1);
            var src = Pixels.AsSpan(sy * Width * 4, Width * 4);
            var dst = result.AsSpan(y * w * 4, w * 4);
            src.CopyTo(dst[(extrude * 4)..]);
            for (var x = 0; x < extrude; x++)
            {
                src[..4].CopyTo(dst[(x * 4)..]);
                src[^4..].CopyTo(dst[((w - 1 - x) * 4)..]);
            }
        }
        return new Raster(w, h, result);
    }

    /// <summary>The same shape in white: every channel of a premultiplied pixel set to its alpha.</summary>
    public Raster Silhouette()
    {
        var result = new byte[Pixels.Length];
        for (var i = 0; i < result.Length; i += 4)
        {
            var a = Pixels[i + 3];
            result[i] = result[i + 1] = result[i + 2] = result[i + 3] = a;
        }
        return new Raster(Width, Height, result);
    }

    /// <summary>
    /// These pixels with their white silhouette beside them, <paramref name="gap"/> empty pixels apart: to the right
    /// of a tall picture, below a wide one, so that the pair stays close to square. The shift is where the
    /// silhouette starts, in pixels from the picture.
    /// </summary>
    public (Raster Pair, Vector2? Shift) WithSilhouette(int gap)
    {
        var beside = Width <= Height;
        var (dx, dy) = beside ? (Width + gap, 0) : (0, Height + gap);
        var pair = new Raster(Width + dx, Height + dy, new byte[(Width + dx) * (Height + dy) * 4]);
        CopyInto(pair.Pixels, pair.Width, 0, 0);
        Silhouette().CopyInto(pair.Pixels, pair.Width, dx, dy);
        return (pair, new Vector2(dx, dy));
    }

    /// <summary>Copies these pixels into a larger buffer at a position.</summary>
    public void CopyInto(byte[] target, int targetWidth, int x, int y)
    {
        for (var row = 0; row < Height; row++)
            Pixels.AsSpan(row * Width * 4, Width * 4).CopyTo(target.AsSpan(((y + row) * targetWidth + x) * 4));
    }
}
