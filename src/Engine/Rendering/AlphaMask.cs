namespace Engine.Rendering;

/// <summary>A coarse map of where a picture is opaque, kept from its bake so effects can emit from its visible area.</summary>
internal sealed class AlphaMask
{
    /// <summary>Largest number of cells along a side.</summary>
    public const int MaxCells = 32;

    readonly bool[] solid;

    AlphaMask(int width, int height, bool[] solid)
    {
        Width = width;
        Height = height;
        this.solid = solid;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Builds the mask from premultiplied RGBA pixels (rows top to bottom); a cell counts when a pixel in it is mostly opaque.</summary>
    public static AlphaMask FromPixels(ReadOnlySpan<byte> rgba, int width, int height) => FromPixels(rgba, width, height, width * 4);

    /// <summary>The same for a picture inside a larger buffer: rows <paramref name="rowBytes"/> apart, the span starting at its corner.</summary>
    public static AlphaMask FromPixels(ReadOnlySpan<byte> rgba, int width, int height, int rowBytes)
    {
        var cw = Math.Clamp(width, 1, MaxCells);
        var ch = Math.Clamp(height, 1, MaxCells);
        var solid = new bool[cw * ch];
        for (var y = 0; y < height; y++)
        {
            var cy = y * ch / height;
            for (var x = 0; x < width; x++)
                if (rgba[(y * rowBytes) + (x * 4) + 3] > 128) solid[cy * cw + x * cw / width] = true;
        }
        return new AlphaMask(cw, ch, solid);
    }

    /// <summary>Whether the picture is opaque at a fraction of its width (from the left) and height (from the top).</summary>
    public bool IsSolid(float u, float v)
    {
        var x = Math.Clamp((int)(u * Width), 0, Width - 1);
        var y = Math.Clamp((int)(v * Height), 0, Height - 1);
        return solid[y * Width + x];
    }
}
