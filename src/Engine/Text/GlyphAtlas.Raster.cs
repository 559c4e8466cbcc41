using SkiaSharp;

namespace Engine.Text;

public sealed partial class GlyphAtlas
{
    // A transparent border keeps smooth sampling from picking up a neighbour's pixels.
    const int Padding = 1;

    readonly record struct GlyphImage(byte[] Pixels, int Left, int Top, int Width, int Height);

    /// <summary>
    /// Draws one glyph white on transparent, or its outline: the glyph grown by <paramref name="outline"/>
    /// pixels with round corners, drawn beneath the fill. Null for a glyph without ink.
    /// </summary>
    static GlyphImage? Rasterise(FontFace face, ushort glyph, int size, int outline)
    {
        using var font = new SKFont(face.Typeface, size) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight, Subpixel = true };
        using var path = font.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty) return null;
        var bounds = path.TightBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return null;
        var left = (int)MathF.Floor(bounds.Left - outline) - Padding;
        var top = (int)MathF.Floor(bounds.Top - outline) - Padding;
        var width = Math.Min((int)MathF.Ceiling(bounds.Right + outline) + Padding - left, PageSize - Gap);
        var height = Math.Min((int)MathF.Ceiling(bounds.Bottom + outline) + Padding - top, PageSize - Gap);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            if (outline > 0)
            {
                paint.Style = SKPaintStyle.StrokeAndFill;
                paint.StrokeWidth = outline * 2;
                paint.StrokeJoin = SKStrokeJoin.Round;
            }
            canvas.DrawPath(path, paint);
        }
        return new GlyphImage(bitmap.GetPixelSpan().ToArray(), left, top, width, height);
    }
}
