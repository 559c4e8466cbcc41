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
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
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
        return new Raster(w, h, bitmap.GetPixelSpan().ToArray());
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
