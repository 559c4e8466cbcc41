using SkiaSharp;
using Svg.Skia;

namespace Engine.Assets;

/// <summary>
/// Art registered by address, before it is baked: SVG markup, a picture drawn in code, or raw pixels, with
/// the options that make it a sprite. The registry holds these; <see cref="Art"/> turns them into sprites.
/// </summary>
public sealed class ArtSource
{
    enum Kind : byte { Svg, Picture, Drawing, Pixels }

    readonly Kind kind;
    readonly string? markup;
    readonly SKPicture? picture;
    readonly Action<SKCanvas>? drawing;
    readonly byte[]? pixels;

    ArtSource(string address, Kind kind, Vector2 size, ArtOptions options)
    {
        Address = address;
        this.kind = kind;
        Size = size;
        Options = options;
    }

    internal ArtSource(string address, string svg, ArtOptions options) : this(address, Kind.Svg, SvgSize.Read(svg), options) =>
        markup = svg;

    internal ArtSource(string address, SKPicture picture, ArtOptions options)
        : this(address, Kind.Picture, new Vector2(picture.CullRect.Width, picture.CullRect.Height), options) =>
        this.picture = picture;

    internal ArtSource(string address, Vector2 size, Action<SKCanvas> draw, ArtOptions options)
        : this(address, Kind.Drawing, size, options) => drawing = draw;

    internal ArtSource(string address, int width, int height, byte[] premultipliedRgba, ArtOptions options)
        : this(address, Kind.Pixels, new Vector2(width, height), options)
    {
        if (premultipliedRgba.Length != width * height * 4) throw new ArgumentException("Pixels must be width × height × 4 bytes");
        pixels = premultipliedRgba;
    }

    public string Address { get; }
    public ArtOptions Options { get; }

    /// <summary>Size in authored pixels, which the options' pixels per unit turn into world units.</summary>
    public Vector2 Size { get; }

    /// <summary>Raw pixels keep their size; drawn art follows the bake scale.</summary>
    internal bool Scales => kind != Kind.Pixels;

    /// <summary>Draws the art at a scale into premultiplied RGBA. Safe on any thread.</summary>
    internal Raster Rasterise(float scale)
    {
        if (kind == Kind.Pixels) return new Raster((int)Size.X, (int)Size.Y, (byte[])pixels!.Clone());
        var (w, h) = RasterSize(scale);
        var drawn = new byte[w * h * 4];
        DrawInto(drawn, w * 4, 0, w, h);
        return new Raster(w, h, drawn);
    }

    /// <summary>
    /// Draws the art at a scale straight into a larger premultiplied RGBA buffer (rows of
    /// <paramref name="rowBytes"/>), its corner at <paramref name="offset"/> bytes, in the
    /// <see cref="RasterSize"/> it has at that scale; the same pixels as <see cref="Rasterise"/> with no copy of
    /// its own. Nothing outside its rectangle is touched, so pictures beside each other may draw at once.
    /// </summary>
    internal void RasteriseInto(float scale, byte[] target, int rowBytes, int offset)
    {
        var (w, h) = RasterSize(scale);
        if (offset < 0 || rowBytes < w * 4 || offset + ((long)(h - 1) * rowBytes) + (w * 4) > target.Length)
            throw new ArgumentOutOfRangeException(nameof(offset), "The picture does not fit the buffer there");
        if (kind == Kind.Pixels)
        {
            for (var row = 0; row < h; row++) pixels.AsSpan(row * w * 4, w * 4).CopyTo(target.AsSpan(offset + (row * rowBytes)));
            return;
        }
        DrawInto(target, rowBytes, offset, w, h);
    }

    unsafe void DrawInto(byte[] target, int rowBytes, int offset, int w, int h)
    {
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* corner = &target[offset])
        {
            using var surface = SKSurface.Create(info, (IntPtr)corner, rowBytes)
                ?? throw new InvalidOperationException($"No surface for '{Address}' at {w}x{h}");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            switch (kind)
            {
                case Kind.Svg:
                    using (var svg = new SKSvg())
                    {
                        var pic = svg.FromSvg(markup!) ?? throw new FormatException($"'{Address}' is not readable SVG");
                        DrawPicture(canvas, pic, w, h);
                    }
                    break;
                case Kind.Picture:
                    DrawPicture(canvas, picture!, w, h);
                    break;
                default:
                    canvas.Scale(w / Size.X, h / Size.Y);
                    drawing!(canvas);
                    break;
            }
            canvas.Flush();
        }
    }

    /// <summary>The size in pixels that <see cref="Rasterise"/> gives at a scale, known before anything is drawn.</summary>
    internal (int Width, int Height) RasterSize(float scale) => kind == Kind.Pixels
        ? ((int)Size.X, (int)Size.Y)
        : (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));

    static void DrawPicture(SKCanvas canvas, SKPicture pic, int w, int h)
    {
        var cull = pic.CullRect;
        canvas.Scale(w / Math.Max(1e-3f, cull.Width), h / Math.Max(1e-3f, cull.Height));
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(pic);
    }

    public override string ToString() => $"Art {Address}";
}
