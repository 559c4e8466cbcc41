using Engine.Rendering;

namespace Engine.Text;

/// <summary>
/// The shared store of rasterised glyphs: white premultiplied images (tinted by vertex colour when drawn)
/// packed into a few large textures made through the host's graphics device, cached by face, glyph, size
/// and outline. Text that changes between cached glyphs makes no texture and allocates nothing.
/// </summary>
public sealed partial class GlyphAtlas
{
    /// <summary>Width and height of each page.</summary>
    public const int PageSize = 1024;

    /// <summary>Pages kept before the atlas starts again from empty.</summary>
    public const int MaxPages = 4;

    /// <summary>The largest size glyphs are rasterised at; larger text is scaled up from it.</summary>
    public const int MaxRasterSize = 256;

    const int Gap = 1;

    sealed class Page(Texture texture)
    {
        public readonly Texture Texture = texture;
        public readonly List<(int Y, int Height, int X)> Shelves = [];
        public int Bottom;
    }

    static GlyphAtlas? current;

    readonly IGraphicsDevice device;
    readonly List<Page> pages = [];
    readonly List<Texture> textures = [];
    readonly Dictionary<GlyphKey, AtlasGlyph> glyphs = [];

    static GlyphAtlas() => Statics.OnReset(() => current = null);

    GlyphAtlas(IGraphicsDevice device) => this.device = device;

    /// <summary>The atlas of the running host's graphics device, or null when there is no device.</summary>
    public static GlyphAtlas? Current
    {
        get
        {
            var device = GameHost.Current?.Graphics;
            if (device is null) return null;
            if (current?.device != device) current = new GlyphAtlas(device);
            return current;
        }
    }

    public IReadOnlyList<Texture> Pages => textures;

    /// <summary>Glyph images held.</summary>
    public int Count => glyphs.Count;

    /// <summary>How many times the atlas filled up and started again.</summary>
    public int Restarts { get; private set; }

    /// <summary>
    /// The raster size for text drawn at <paramref name="pixels"/> output pixels: whole pixels for body text,
    /// coarser steps for large text, so that animated scaling reuses images and stays sharp.
    /// </summary>
    public static int RasterSize(float pixels)
    {
        var step = pixels switch { <= 48 => 1, <= 96 => 2, <= 192 => 4, _ => 8 };
        return Math.Clamp((int)MathF.Round(pixels / step) * step, 1, MaxRasterSize);
    }

    /// <summary>The image of a glyph, rasterising it on first use.</summary>
    public AtlasGlyph Get(FontFace face, ushort glyph, int size, int outline)
    {
        var key = new GlyphKey(face.Id, glyph, (ushort)size, (ushort)outline);
        if (glyphs.TryGetValue(key, out var found)) return found;
        var image = Rasterise(face, glyph, size, outline);
        var entry = image is null ? default : Place(image.Value);
        glyphs[key] = entry;
        return entry;
    }

    AtlasGlyph Place(in GlyphImage image)
    {
        var (page, x, y) = Allocate(image.Width + Gap, image.Height + Gap);
        device.UpdateTexture(page.Texture, x, y, image.Width, image.Height, image.Pixels);
        var size = (float)PageSize;
        return new AtlasGlyph(page.Texture, new Vector2(x / size, y / size),
            new Vector2((x + image.Width) / size, (y + image.Height) / size), image.Left, image.Top, image.Width, image.Height);
    }

    (Page Page, int X, int Y) Allocate(int width, int height)
    {
        foreach (var page in pages)
            if (TryPack(page, width, height, out var x, out var y)) return (page, x, y);
        if (pages.Count == MaxPages)
        {
            Restart();
            TryPack(pages[0], width, height, out var rx, out var ry);
            return (pages[0], rx, ry);
        }
        var fresh = new Page(device.CreateTexture(PageSize, PageSize, new byte[PageSize * PageSize * 4]));
        pages.Add(fresh);
        textures.Add(fresh.Texture);
        TryPack(fresh, width, height, out var fx, out var fy);
        return (fresh, fx, fy);
    }

    // Shelves: a glyph goes on the first row it fits without wasting much height, or opens a new row.
    static bool TryPack(Page page, int width, int height, out int x, out int y)
    {
        for (var i = 0; i < page.Shelves.Count; i++)
        {
            var shelf = page.Shelves[i];
            if (height <= shelf.Height && height * 4 >= shelf.Height * 3 && shelf.X + width <= PageSize)
            {
                (x, y) = (shelf.X, shelf.Y);
                page.Shelves[i] = shelf with { X = shelf.X + width };
                return true;
            }
        }
        if (page.Bottom + height <= PageSize && width <= PageSize)
        {
            (x, y) = (0, page.Bottom);
            page.Shelves.Add((page.Bottom, height, width));
            page.Bottom += height;
            return true;
        }
        (x, y) = (0, 0);
        return false;
    }

    // Text of ever new sizes (long scaling animations) would fill memory; starting again costs a few frames of rasterising.
    void Restart()
    {
        Log.Info("The glyph atlas is full and starts again.");
        Restarts++;
        glyphs.Clear();
        var empty = new byte[PageSize * PageSize * 4];
        foreach (var page in pages)
        {
            device.UpdateTexture(page.Texture, 0, 0, PageSize, PageSize, empty);
            page.Shelves.Clear();
            page.Bottom = 0;
        }
    }
}
