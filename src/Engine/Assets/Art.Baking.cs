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

    /// <summary>Bakes the art registered with a label, in one go (loading each by address would bake them one by one).</summary>
    public static Task BakeLabelAsync(string label) =>
        BakeAsync(Registry.WithLabel<ArtSource>(label).Select(found => found.Address));

    /// <summary>Bakes everything registered.</summary>
    public static Task BakeAllAsync() => Enqueue([.. state.Entries.Values]);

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
            var result = await Task.Run(() => AtlasBuilder.Build(atlas.Scale, existing, targets, pageSize));
            if (s != state) return;
            await Apply(s, atlas, result, device, full);
        }
        finally
        {
            s.JobsInFlight--;
        }
    }

    /// <summary>
    /// Bytes of pixels sent to the device in one frame, at most; a page is never split. Putting a whole bake's
    /// pages on the device at once held one frame for half a second.
    /// </summary>
    internal const long UploadBytesPerFrame = 8L << 20;

    static async Task Apply(State s, ArtAtlas atlas, AtlasBuilder.Result result, IGraphicsDevice device, bool full)
    {
        foreach (var error in result.Errors) Log.Error(error);
        long sent = 0;
        // The sprites move to the new pixels only once every page and patch of the bake is on the device.
        async Task<bool> Sent(long bytes)
        {
            sent += bytes;
            if (sent < UploadBytesPerFrame) return true;
            sent = 0;
            // Work resumed from a worker waits its first frame inside the frame it runs in, so the count decides.
            var frame = Clock.FrameCount;
            while (Clock.FrameCount == frame) await Wait.NextFrame();
            return s == state && GameHost.Current?.Graphics == device;
        }
        foreach (var page in result.NewPages)
        {
            page.Texture = device.CreateTexture(page.Width, page.Height, page.PendingPixels!);
            page.PendingPixels = null;
            atlas.Pages.Add(page);
            if (!await Sent((long)page.Width * page.Height * 4)) return;
        }
        foreach (var p in result.Patches)
        {
            device.UpdateTexture(p.Page.Texture!, p.X, p.Y, p.Pixels.Width, p.Pixels.Height, p.Pixels.Pixels);
            if (!await Sent((long)p.Pixels.Width * p.Pixels.Height * 4)) return;
        }
        var placed = new HashSet<ArtEntry>();
        foreach (var p in result.Placements)
        {
            Bind(p.Entry, p.Page.Texture!, p.SilhouetteShift, p.Pixels, p.Raster, p.Mask, atlas.Scale);
            p.Entry.InAtlas = true;
            placed.Add(p.Entry);
        }
        if (!full) return;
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
