using Engine.Rendering;

namespace Engine.Assets;

public static partial class Art
{
    /// <summary>Pixels of each edge repeated around a picture in the atlas.</summary>
    internal const int Extrude = 1;

    /// <summary>Empty pixels between neighbours in the atlas, beyond their extruded edges.</summary>
    internal const int Padding = 2;

    /// <summary>Longest side of any one picture; larger art is baked at a lower scale.</summary>
    internal const int MaxPictureSide = 4096;

    /// <summary>Bakes the art at the addresses (others are ignored); finishes on the main thread once sprites show it.</summary>
    public static Task BakeAsync(IEnumerable<string> addresses)
    {
        var wanted = new List<ArtEntry>();
        foreach (var address in addresses)
        {
            if (state.Entries.TryGetValue(address, out var entry)) wanted.Add(entry);
            else if (!Registry.Contains(address)) throw new KeyNotFoundException($"No art at address '{address}'");
        }
        return Enqueue(wanted);
    }

    /// <summary>
    /// Bakes the art registered with a label, in one go (loading each by address would bake them one by one);
    /// deferred art waits for its sheet.
    /// </summary>
    public static Task BakeLabelAsync(string label) =>
        BakeAsync(Registry.WithLabel<ArtSource>(label).Where(found => !found.Asset.Options.Deferred).Select(found => found.Address));

    /// <summary>Bakes everything registered but deferred art, which waits for its sheet.</summary>
    public static Task BakeAllAsync() => Enqueue([.. state.Entries.Values.Where(e => !e.Source.Options.Deferred)]);

    /// <summary>Bakes every piece of art on the sheet (<see cref="ArtOptions.Sheet"/>), deferred or not.</summary>
    public static Task BakeSheetAsync(string sheet) => Enqueue([.. state.Entries.Values.Where(e => OnSheet(e, sheet))]);

    /// <summary>
    /// Lets the sheet's pages go once the bakes before it are done: its sprites keep their size but have no pixels
    /// until their sheet or their address is baked again. For a sheet nothing shows any more, such as another
    /// chapter's backdrops.
    /// </summary>
    public static Task ReleaseSheetAsync(string sheet)
    {
        if (GameHost.Current?.Graphics is null) return Task.CompletedTask;
        var s = state;
        s.Tail = Release(s, s.Tail, sheet);
        return s.Tail;
    }

    static bool OnSheet(ArtEntry e, string sheet) => (e.Source.Options.Sheet ?? "") == sheet;

    static async Task Release(State s, Task previous, string sheet)
    {
        try { await previous; }
        catch (Exception) { } // the earlier bake's caller hears of its failure
        if (s != state || GameHost.Current?.Graphics is not { } device || s.Atlas is not { } atlas) return;
        foreach (var e in s.Entries.Values)
        {
            if (!OnSheet(e, sheet) || e.Scale == 0f) continue;
            // Nothing draws an unbaked sprite; back on its stand-in, as registered, it keeps its size in the world
            // and holds on to no page about to go.
            var size = e.Source.Size;
            e.Sprite.Rebind(StandIn(e.Source), null, Vector2.Zero, new RectangleF(0, 0, size.X, size.Y),
                e.Source.Options.PixelsPerUnit, e.Source.Options.Border);
            e.Sprite.IsBaked = false;
            e.Sprite.Mask = null;
            e.Scale = 0f;
            e.InAtlas = false;
            FreeOwnTexture(e);
        }
        foreach (var page in atlas.Pages.Where(p => p.Sheet == sheet).ToList())
        {
            if (page.Texture is { } t) device.DestroyTexture(t);
            atlas.Pages.Remove(page);
        }
    }

    /// <summary>Bakes everything again at the window's current scale.</summary>
    internal static Task RebakeAsync() => Enqueue([]);

    internal static bool IsBusy => state.JobsInFlight > 0;

    internal static bool NeedsRebake(float bakedScale, float desired) =>
        bakedScale > 0f && MathF.Abs(desired / bakedScale - 1f) > 0.05f;

    static Task Enqueue(List<ArtEntry> wanted)
    {
        if (GameHost.Current?.Graphics is null) return Task.CompletedTask;
        var s = state;
        s.JobsInFlight++;
        // Bakes run one after another, so only one of them touches the atlas at a time.
        s.Tail = RunJob(s, s.Tail, wanted);
        return s.Tail;
    }

    static async Task RunJob(State s, Task previous, List<ArtEntry> wanted)
    {
        byte[]? buffer = null;
        try
        {
            try { await previous; }
            catch (Exception) { } // the earlier bake's caller hears of its failure
            if (s != state || GameHost.Current?.Graphics is not { } device) return;
            var desired = DesiredScale;
            var full = s.Atlas is null || NeedsRebake(s.Atlas.Scale, desired);
            var atlas = full ? new ArtAtlas(desired) : s.Atlas!;
            var targets = new List<ArtEntry>();
            var chosen = new HashSet<ArtEntry>();
            foreach (var e in wanted)
                if ((full || !e.InAtlas) && chosen.Add(e)) targets.Add(e);
            // A new scale re-bakes everything already baked, so no page of the old scale is left in use.
            if (full)
                foreach (var e in s.Entries.Values)
                    if (e.Scale > 0f && chosen.Add(e)) targets.Add(e);
            if (targets.Count == 0) return;
            var pageSize = PageSize;
            var existing = atlas.Pages.ToArray();
            var plan = await Task.Run(() => AtlasBuilder.Plan(atlas.Scale, existing, targets, pageSize));
            if (s != state) return;
            // One page's pixels at a time, in one buffer: each new page becomes a texture before the next is drawn.
            // Bakes queued one behind another (the start's) hand it on rather than leave one behind each.
            buffer = s.SparePage;
            s.SparePage = null;
            long sent = 0;
            var placements = new List<AtlasBuilder.Placement>();
            foreach (var work in plan)
            {
                byte[]? pixels = null;
                if (work.IsNew)
                {
                    var length = work.Page.Width * work.Page.Height * 4;
                    if (buffer is null || buffer.Length < length) buffer = new byte[Math.Max(length, pageSize * pageSize * 4)];
                    else Array.Clear(buffer, 0, length);
                    pixels = buffer;
                }
                var result = await Task.Run(() => AtlasBuilder.Fill(work, pixels));
                if (s != state) return;
                sent += Upload(atlas, work, pixels, result, device);
                placements.AddRange(result.Placements);
                // This method's locals live on while it waits, so what the collection below should free is let go here.
                pixels = null;
                if (sent < UploadBytesPerFrame) continue;
                sent = 0;
                // Work resumed from a worker waits its first frame inside the frame it runs in, so the count decides.
                var frame = Clock.FrameCount;
                while (Clock.FrameCount == frame) await Wait.NextFrame();
                if (s != state || GameHost.Current?.Graphics != device) return;
            }
            // The sprites move to the new pixels only once every page and patch of the bake is on the device.
            var placed = new HashSet<ArtEntry>();
            foreach (var p in placements)
            {
                Bind(p.Entry, p.Page.Texture!, p.SilhouetteShift, p.Pixels, p.Raster, p.Mask, atlas.Scale);
                p.Entry.InAtlas = true;
                placed.Add(p.Entry);
            }
            if (full) Swap(s, atlas, placed, device);
            if (plan.Any(w => w.IsNew) && s.JobsInFlight == 1)
            {
                buffer = s.SparePage = null;
                LetGarbageGo();
            }
        }
        finally
        {
            s.JobsInFlight--;
            if (s.JobsInFlight == 0) s.SparePage = null;
            else if (buffer is not null) s.SparePage = buffer;
        }
    }

    /// <summary>
    /// Gives back what the bakes just finished left behind (the page buffer, SVG trees, the first frames' work at
    /// the start) once the last bake in flight has made its pages: bakes that make pages run behind the title and
    /// the loading curtain, where one collection is not seen, and without it that memory stays with the process
    /// until a full collection happens to come, most of a run later.
    /// </summary>
    static void LetGarbageGo() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>
    /// Bytes of pixels sent to the device in one frame, at most; a page is never split. Putting a whole bake's
    /// pages on the device at once held one frame for half a second.
    /// </summary>
    internal const long UploadBytesPerFrame = 8L << 20;

    /// <summary>Puts one page's drawn pictures on the device: a new page as its texture, an existing one's as patches; the bytes sent.</summary>
    static long Upload(ArtAtlas atlas, AtlasBuilder.PageWork work, byte[]? pixels, AtlasBuilder.Result result, IGraphicsDevice device)
    {
        foreach (var error in result.Errors) Log.Error(error);
        long sent = 0;
        if (work.IsNew)
        {
            var page = work.Page;
            page.Texture = device.CreateTexture(page.Width, page.Height, pixels.AsSpan(0, page.Width * page.Height * 4));
            atlas.Pages.Add(page);
            sent += (long)page.Width * page.Height * 4;
        }
        foreach (var p in result.Patches)
        {
            device.UpdateTexture(p.Page.Texture!, p.X, p.Y, p.Pixels.Width, p.Pixels.Height, p.Pixels.Pixels);
            sent += (long)p.Pixels.Width * p.Pixels.Height * 4;
        }
        return sent;
    }

    /// <summary>Puts a whole bake at a new scale in place of the old atlas, whose pages go.</summary>
    static void Swap(State s, ArtAtlas atlas, HashSet<ArtEntry> placed, IGraphicsDevice device)
    {
        var old = s.Atlas;
        s.Atlas = atlas;
        World.Current.System<ArtRebakeSystem>();
        if (old is null) return;
        // Art that failed this time must not keep pointing at pages about to go.
        foreach (var e in s.Entries.Values)
            if (e.InAtlas && !placed.Contains(e)) { e.InAtlas = false; e.Scale = 0f; e.Sprite.IsBaked = false; }
        foreach (var page in old.Pages)
            if (page.Texture is { } t) device.DestroyTexture(t);
    }

    static void Bind(ArtEntry e, Texture texture, Vector2? silhouetteShift, RectangleF pixels, (int W, int H) raster,
        AlphaMask mask, float scale)
    {
        var source = e.Source;
        var sx = raster.W / source.Size.X;
        var sy = raster.H / source.Size.Y;
        var b = source.Options.Border;
        e.Sprite.Rebind(texture, silhouetteShift is null ? null : texture, silhouetteShift ?? Vector2.Zero, pixels,
            source.Options.PixelsPerUnit * sy,
            new Vector4(b.X * sx, b.Y * sy, b.Z * sx, b.W * sy));
        e.Sprite.Mask = mask;
        e.Sprite.IsBaked = true;
        e.Scale = scale;
        if (e.OwnTexture is not null) FreeOwnTexture(e);
    }

    static void FreeOwnTexture(ArtEntry e)
    {
        if (e.OwnTexture is { } t) GameHost.Current?.Graphics?.DestroyTexture(t);
        e.OwnTexture = null;
    }

    /// <summary>Bakes one piece of art on the main thread into a texture of its own, for art asked for before it was baked.</summary>
    static void BakeOnDemand(ArtEntry e, IGraphicsDevice device)
    {
        Log.Warning($"Art '{e.Source.Address}' was used before it was baked; baking it on the spot");
        var scale = state.Atlas?.Scale ?? DesiredScale;
        Raster raster;
        try { raster = e.Source.Rasterise(AtlasBuilder.PictureScale(e.Source, scale)); }
        catch (Exception ex) { Log.Error(ex, $"Baking art '{e.Source.Address}'"); return; }
        var (pair, shift) = raster.LaidOut(0, Padding, e.Source.Options.Flashes);
        var texture = device.CreateTexture(pair.Width, pair.Height, pair.Pixels);
        FreeOwnTexture(e);
        Bind(e, texture, shift, new RectangleF(0, 0, raster.Width, raster.Height), (raster.Width, raster.Height),
            AlphaMask.FromPixels(raster.Pixels, raster.Width, raster.Height), scale);
        e.OwnTexture = texture;
        e.InAtlas = false;
    }
}
