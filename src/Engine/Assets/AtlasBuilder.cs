using Engine.Rendering;

namespace Engine.Assets;

/// <summary>
/// The worker side of a bake. First the layout: each picture's place, with its silhouette beside it, in the pages
/// of its sheet (free space on existing pages first, then new pages), from the sizes alone. Then the pixels, one
/// page at a time, so that a bake of everything holds one page and its pictures in memory rather than all of
/// them. Touches no device.
/// </summary>
internal static class AtlasBuilder
{
    /// <summary>Where a picture landed; its silhouette, if it has one, lies <paramref name="SilhouetteShift"/> pixels from it on the same page.</summary>
    public sealed record Placement(ArtEntry Entry, ArtAtlas.Page Page, RectangleF Pixels, (int W, int H) Raster, AlphaMask Mask,
        Vector2? SilhouetteShift);

    /// <summary>Pixels for a spot on a page that already has its texture.</summary>
    public sealed record Patch(ArtAtlas.Page Page, int X, int Y, Raster Pixels);

    /// <summary>A picture's corner on its page (extruded edge included), the scale it is drawn at, and its silhouette's shift.</summary>
    public sealed record Spot(ArtEntry Entry, float Scale, int X, int Y, Vector2? Shift);

    /// <summary>The pictures a bake puts on one page: a page it makes, or an existing page's free space.</summary>
    public sealed record PageWork(ArtAtlas.Page Page, bool IsNew, List<Spot> Spots);

    /// <summary>What drawing one page's pictures gave.</summary>
    public sealed class Result
    {
        public List<Placement> Placements { get; } = [];
        public List<Patch> Patches { get; } = [];
        public List<string> Errors { get; } = [];
    }

    /// <summary>The scale a picture is drawn at: the bake scale, lowered for art that would be too large.</summary>
    public static float PictureScale(ArtSource source, float bakeScale)
    {
        if (!source.Scales) return 1f;
        var side = MathF.Max(source.Size.X, source.Size.Y);
        return MathF.Min(bakeScale, Art.MaxPictureSide / MathF.Max(1f, side));
    }

    /// <summary>Lays the entries out at the scale into the existing pages' free space, then into new pages, page by page.</summary>
    public static List<PageWork> Plan(float scale, IReadOnlyList<ArtAtlas.Page> existing, IReadOnlyList<ArtEntry> entries, int pageSize)
    {
        var scales = entries.Select(e => PictureScale(e.Source, scale)).ToArray();
        var sizes = entries.Select((e, i) => e.Source.RasterSize(scales[i])).ToArray();
        // Sheet by sheet; large pictures first packs tighter; the address breaks ties so that a layout never
        // depends on timing.
        var order = Enumerable.Range(0, entries.Count)
            .OrderBy(i => SheetOf(entries[i]), StringComparer.Ordinal)
            .ThenByDescending(i => Math.Max(sizes[i].Width, sizes[i].Height))
            .ThenByDescending(i => sizes[i].Height)
            .ThenBy(i => entries[i].Source.Address, StringComparer.Ordinal);
        var made = new List<ArtAtlas.Page>();
        var work = new List<PageWork>();
        var byPage = new Dictionary<ArtAtlas.Page, PageWork>();
        foreach (var i in order)
        {
            var (w, h, shift) = Raster.Layout(sizes[i].Width, sizes[i].Height, Art.Extrude, Art.Padding, entries[i].Source.Options.Flashes);
            var (page, spot) = Find(existing, made, SheetOf(entries[i]), w + Art.Padding, h + Art.Padding, pageSize);
            if (!byPage.TryGetValue(page, out var onPage))
            {
                onPage = new PageWork(page, made.Contains(page), []);
                byPage.Add(page, onPage);
                work.Add(onPage);
            }
            onPage.Spots.Add(new Spot(entries[i], scales[i], spot.X, spot.Y, shift));
        }
        foreach (var page in made) page.CropToArt();
        return work;
    }

    /// <summary>
    /// Draws the pictures of one page: straight into <paramref name="pixels"/>, laid out as the page, for a new page
    /// (cleared beforehand, and at least the page's size); as patches for an existing one. Each raster is let go
    /// once its pixels are placed.
    /// </summary>
    public static Result Fill(PageWork work, byte[]? pixels)
    {
        if (work.IsNew && (pixels is null || pixels.Length < work.Page.Width * work.Page.Height * 4))
            throw new ArgumentException("A new page needs pixels of its size", nameof(pixels));
        var count = work.Spots.Count;
        var placements = new Placement?[count];
        var patches = new Patch?[count];
        var errors = new string?[count];
        Parallel.For(0, count, i =>
        {
            var spot = work.Spots[i];
            var source = spot.Entry.Source;
            var (w, h) = source.RasterSize(spot.Scale);
            AlphaMask mask;
            try
            {
                if (work.IsNew)
                {
                    // Pictures on a page never overlap, so each draws straight into its own rows and columns of the page.
                    var rowBytes = work.Page.Width * 4;
                    var corner = ((spot.Y + Art.Extrude) * rowBytes) + ((spot.X + Art.Extrude) * 4);
                    source.RasteriseInto(spot.Scale, pixels!, rowBytes, corner);
                    Raster.ExtrudeInPlace(pixels!, work.Page.Width, spot.X, spot.Y, w, h, Art.Extrude, spot.Shift);
                    mask = AlphaMask.FromPixels(pixels.AsSpan(corner), w, h, rowBytes);
                }
                else
                {
                    var raster = source.Rasterise(spot.Scale);
                    patches[i] = new Patch(work.Page, spot.X, spot.Y, raster.LaidOut(Art.Extrude, Art.Padding, spot.Shift is not null).Laid);
                    mask = AlphaMask.FromPixels(raster.Pixels, w, h);
                }
            }
            catch (Exception e) { errors[i] = $"Baking art '{source.Address}' failed: {e.Message}"; return; }
            placements[i] = new Placement(spot.Entry, work.Page, new RectangleF(spot.X + Art.Extrude, spot.Y + Art.Extrude, w, h),
                (w, h), mask, spot.Shift);
        });
        var result = new Result();
        result.Errors.AddRange(errors.OfType<string>());
        result.Placements.AddRange(placements.OfType<Placement>());
        result.Patches.AddRange(patches.OfType<Patch>());
        return result;
    }

    static string SheetOf(ArtEntry entry) => entry.Source.Options.Sheet ?? "";

    static (ArtAtlas.Page Page, AtlasPacker.Rect Spot) Find(IReadOnlyList<ArtAtlas.Page> existing, List<ArtAtlas.Page> made,
        string sheet, int w, int h, int pageSize)
    {
        foreach (var p in existing)
            if (p.Sheet == sheet && p.Packer.TryPack(w, h, out var spot)) return (p, spot);
        foreach (var p in made)
            if (p.Sheet == sheet && p.Packer.TryPack(w, h, out var spot)) return (p, spot);
        // Art larger than a page gets a page of its own size.
        var page = w > pageSize || h > pageSize ? new ArtAtlas.Page(w, h, sheet) : new ArtAtlas.Page(pageSize, pageSize, sheet);
        made.Add(page);
        page.Packer.TryPack(w, h, out var placed);
        return (page, placed);
    }
}
