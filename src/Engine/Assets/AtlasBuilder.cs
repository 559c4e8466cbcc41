using Engine.Rendering;

namespace Engine.Assets;

/// <summary>
/// The worker side of a bake: rasterises art, extrudes its edges, packs it with its silhouette beside it into the
/// pages of its sheet (free space on existing pages first, then new pages) and prepares pixels for the main thread to upload.
/// Touches no device.
/// </summary>
internal static class AtlasBuilder
{
    /// <summary>Where a picture landed; its silhouette, if it has one, lies <paramref name="SilhouetteShift"/> pixels from it on the same page.</summary>
    public sealed record Placement(ArtEntry Entry, ArtAtlas.Page Page, RectangleF Pixels, (int W, int H) Raster, AlphaMask Mask,
        Vector2? SilhouetteShift);

    /// <summary>Pixels for a spot on a page that already has its texture.</summary>
    public sealed record Patch(ArtAtlas.Page Page, int X, int Y, Raster Pixels);

    public sealed class Result
    {
        /// <summary>Pages made by this bake; the main thread adds them to the atlas once it has made their textures.</summary>
        public List<ArtAtlas.Page> NewPages { get; } = [];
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

    /// <summary>Bakes the entries at the scale into the existing pages' free space, then into new pages.</summary>
    public static Result Build(float scale, IReadOnlyList<ArtAtlas.Page> existing, IReadOnlyList<ArtEntry> entries, int pageSize)
    {
        var result = new Result();
        var rasters = new Raster?[entries.Count];
        var errors = new string?[entries.Count];
        Parallel.For(0, entries.Count, i =>
        {
            var source = entries[i].Source;
            try { rasters[i] = source.Rasterise(PictureScale(source, scale)); }
            catch (Exception e) { errors[i] = $"Baking art '{source.Address}' failed: {e.Message}"; }
        });
        result.Errors.AddRange(errors.OfType<string>());

        // Sheet by sheet; large pictures first packs tighter; the address breaks ties so that a layout never
        // depends on timing.
        var order = Enumerable.Range(0, entries.Count).Where(i => rasters[i] is not null)
            .OrderBy(i => SheetOf(entries[i]), StringComparer.Ordinal)
            .ThenByDescending(i => Math.Max(rasters[i]!.Width, rasters[i]!.Height))
            .ThenByDescending(i => rasters[i]!.Height)
            .ThenBy(i => entries[i].Source.Address, StringComparer.Ordinal)
            .ToList();
        foreach (var i in order)
        {
            var raster = rasters[i]!;
            var extruded = raster.Extruded(Art.Extrude);
            var (pair, shift) = entries[i].Source.Options.Flashes ? extruded.WithSilhouette(Art.Padding) : (extruded, null);
            var (page, spot) = Find(existing, result.NewPages, SheetOf(entries[i]), pair.Width + Art.Padding, pair.Height + Art.Padding,
                pageSize);
            if (page.PendingPixels is not null) pair.CopyInto(page.PendingPixels!, page.Width, spot.X, spot.Y);
            else result.Patches.Add(new Patch(page, spot.X, spot.Y, pair));
            var pixels = new RectangleF(spot.X + Art.Extrude, spot.Y + Art.Extrude, raster.Width, raster.Height);
            result.Placements.Add(new Placement(entries[i], page, pixels, (raster.Width, raster.Height),
                AlphaMask.FromPixels(raster.Pixels, raster.Width, raster.Height), shift));
        }
        foreach (var page in result.NewPages) page.CropToArt();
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
        page.PendingPixels = new byte[page.Width * page.Height * 4];
        made.Add(page);
        page.Packer.TryPack(w, h, out var placed);
        return (page, placed);
    }
}
