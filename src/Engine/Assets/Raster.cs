namespace Engine.Assets;

/// <summary>Premultiplied RGBA pixels, rows top to bottom, as art comes out of rasterising.</summary>
internal sealed class Raster(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;

    /// <summary>
    /// The size these pixels take with their outermost rows and columns repeated <paramref name="extrude"/> times
    /// around them and, when they flash, their white silhouette beside them <paramref name="gap"/> empty pixels
    /// apart: to the right of a tall picture, below a wide one, so that the pair stays close to square. The
    /// shift is where the silhouette starts, in pixels from the picture; none without a silhouette.
    /// </summary>
    public (int Width, int Height, Vector2? Shift) Layout(int extrude, int gap, bool silhouette) =>
        Layout(Width, Height, extrude, gap, silhouette);

    /// <summary><see cref="Layout(int, int, bool)"/> for pixels of a size not drawn yet.</summary>
    public static (int Width, int Height, Vector2? Shift) Layout(int width, int height, int extrude, int gap, bool silhouette)
    {
        var w = width + 2 * extrude;
        var h = height + 2 * extrude;
        if (!silhouette) return (w, h, null);
        var (dx, dy) = w <= h ? (w + gap, 0) : (0, h + gap);
        return (w + dx, h + dy, new Vector2(dx, dy));
    }

    /// <summary>
    /// Writes the pixels as <see cref="Layout(int, int, bool)"/> lays them out into a larger buffer at a position: extruded, so
    /// that filtering at the edge of the picture samples the picture rather than a neighbour in the atlas, and
    /// with the silhouette (every channel of a premultiplied pixel set to its alpha) at the shift. Straight into
    /// an atlas page, so no copy of the whole is made on the way.
    /// </summary>
    public void PlaceInto(byte[] target, int targetWidth, int x, int y, int extrude, Vector2? shift)
    {
        for (var row = 0; row < Height; row++)
            Pixels.AsSpan(row * Width * 4, Width * 4).CopyTo(target.AsSpan((((y + extrude + row) * targetWidth) + x + extrude) * 4));
        ExtrudeInPlace(target, targetWidth, x, y, Width, Height, extrude, shift);
    }

    /// <summary>
    /// What <see cref="PlaceInto"/> gives, for a picture of <paramref name="width"/> × <paramref name="height"/>
    /// already drawn into the buffer inside its extruded edge (its corner at <paramref name="x"/> +
    /// <paramref name="extrude"/>, <paramref name="y"/> + <paramref name="extrude"/>): the edges repeated outwards
    /// and the silhouette written beside it, in place.
    /// </summary>
    public static void ExtrudeInPlace(byte[] target, int targetWidth, int x, int y, int width, int height, int extrude, Vector2? shift)
    {
        var w = width + 2 * extrude;
        var h = height + 2 * extrude;
        Span<byte> Row(int row) => target.AsSpan(((y + row) * targetWidth + x) * 4, w * 4);
        for (var row = extrude; row < extrude + height; row++)
        {
            var dst = Row(row);
            for (var e = 0; e < extrude; e++)
            {
                dst.Slice(extrude * 4, 4).CopyTo(dst[(e * 4)..]);
                dst.Slice((w - 1 - extrude) * 4, 4).CopyTo(dst[((w - 1 - e) * 4)..]);
            }
        }
        for (var e = 0; e < extrude; e++)
        {
            Row(extrude).CopyTo(Row(e));
            Row(extrude + height - 1).CopyTo(Row(h - 1 - e));
        }
        if (shift is not { } s) return;
        for (var row = 0; row < h; row++)
        {
            var dst = Row(row);
            var white = target.AsSpan(((y + row + (int)s.Y) * targetWidth + x + (int)s.X) * 4, w * 4);
            for (var i = 0; i < white.Length; i += 4)
            {
                var a = dst[i + 3];
                white[i] = white[i + 1] = white[i + 2] = white[i + 3] = a;
            }
        }
    }

    /// <summary>These pixels laid out on their own, as <see cref="Layout(int, int, bool)"/> says, and the silhouette's shift.</summary>
    public (Raster Laid, Vector2? Shift) LaidOut(int extrude, int gap, bool silhouette)
    {
        var (w, h, shift) = Layout(extrude, gap, silhouette);
        var laid = new Raster(w, h, new byte[w * h * 4]);
        PlaceInto(laid.Pixels, w, 0, 0, extrude, shift);
        return (laid, shift);
    }
}
