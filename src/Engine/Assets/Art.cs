using Engine.Rendering;
using SkiaSharp;

namespace Engine.Assets;

/// <summary>
/// The game's pictures by address. Art is registered as SVG (or drawn in code, or as raw pixels), and baked off
/// the main thread into atlas pages at the window's resolution, each picture with its white silhouette for the
/// hit flash beside it on the same page, so that a flashed crowd stays one batch. A sprite exists from registration with its size in the world; its pixels come with the bake, and
/// a later re-bake for a new window size swaps them in place. Without a graphics device nothing is rasterised.
/// </summary>
public static partial class Art
{
    sealed class State
    {
        public readonly Dictionary<string, ArtEntry> Entries = new(StringComparer.Ordinal);
        public ArtAtlas? Atlas;
        public Task Tail = Task.CompletedTask;
        public int JobsInFlight;

        /// <summary>The page buffer of a bake that ended with another queued behind it, for that one to draw in.</summary>
        public byte[]? SparePage;
    }

    static State state = new();

    static Art()
    {
        Statics.OnReset(() =>
        {
            state = new State();
            PageSize = DefaultPageSize;
        });
        Assets.AddLoader(new ArtLoader());
    }

    public const int DefaultPageSize = 2048;

    /// <summary>Side of an atlas page in pixels; art larger than a page gets a page of its own.</summary>
    public static int PageSize { get; set; } = DefaultPageSize;

    /// <summary>Registers SVG markup under an address; the sprite it returns has its size at once and its pixels after baking.</summary>
    public static Sprite Register(string address, string svg, ArtOptions? options = null, params string[] labels) =>
        Add(new ArtSource(address, svg, options ?? ArtOptions.Default), labels);

    /// <summary>Registers a picture recorded in code, drawn at the bake scale; its size is the picture's cull rectangle.</summary>
    public static Sprite RegisterPicture(string address, SKPicture picture, ArtOptions? options = null, params string[] labels) =>
        Add(new ArtSource(address, picture, options ?? ArtOptions.Default), labels);

    /// <summary>
    /// Registers art drawn by code into a canvas measuring <paramref name="size"/> authored pixels, for gradients,
    /// soft shadows and the like. The drawing runs on a worker thread, at the bake scale.
    /// </summary>
    public static Sprite RegisterDrawing(string address, Vector2 size, Action<SKCanvas> draw, ArtOptions? options = null,
        params string[] labels) =>
        Add(new ArtSource(address, size, draw, options ?? ArtOptions.Default), labels);

    /// <summary>Registers premultiplied RGBA pixels (rows top to bottom), such as a noise texture; they are never rescaled.</summary>
    public static Sprite RegisterPixels(string address, int width, int height, byte[] premultipliedRgba, ArtOptions? options = null,
        params string[] labels) =>
        Add(new ArtSource(address, width, height, premultipliedRgba, options ?? ArtOptions.Default), labels);

    static Sprite Add(ArtSource source, string[] labels)
    {
        var o = source.Options;
        // Until it is baked the sprite points at a stand-in that no device knows, and is not drawn.
        var sprite = new Sprite(source.Address, StandIn(source), new RectangleF(0, 0, source.Size.X, source.Size.Y),
            o.Pivot, o.PixelsPerUnit)
        { Border = o.Border, IsBaked = false };
        state.Entries[source.Address] = new ArtEntry(source, sprite);
        Registry.Register(source.Address, source, labels);
        if (GameHost.Current?.Graphics is not null) WarmUp().Forget();
        return sprite;
    }

    /// <summary>A texture of the picture's size that no device knows: what an unbaked sprite points at.</summary>
    static Texture StandIn(ArtSource source) =>
        TextureFactory.Create(Math.Max(1, (int)MathF.Ceiling(source.Size.X)), Math.Max(1, (int)MathF.Ceiling(source.Size.Y)), null);

    public static bool Contains(string address) => state.Entries.ContainsKey(address);

    /// <summary>Every registered address of art, in no particular order.</summary>
    public static IEnumerable<string> Addresses => state.Entries.Keys;

    /// <summary>
    /// The sprite of the art at the address. With a graphics device, art not baked yet is baked here on the spot
    /// (a hitch, and a texture of its own); bake ahead with <see cref="BakeAsync"/>.
    /// </summary>
    public static Sprite Get(string address)
    {
        if (!state.Entries.TryGetValue(address, out var entry)) throw new KeyNotFoundException($"No art at address '{address}'");
        if (entry.Scale == 0f && GameHost.Current?.Graphics is { } device) BakeOnDemand(entry, device);
        return entry.Sprite;
    }

    /// <summary>
    /// The sprite of the art at the address without baking it: for pictures built now and shown only after the
    /// scenes' bakes, such as screens that wait hidden. Null for an address that holds no art.
    /// </summary>
    public static Sprite? Peek(string address) => state.Entries.TryGetValue(address, out var entry) ? entry.Sprite : null;

    public static bool TryGet(string address, out Sprite sprite)
    {
        if (Contains(address)) { sprite = Get(address); return true; }
        sprite = null!;
        return false;
    }

    /// <summary>Whether the art's pixels are on the device.</summary>
    public static bool IsBaked(string address) => state.Entries.TryGetValue(address, out var e) && e.Sprite.IsBaked;

    /// <summary>The scale art is baked at for the current window: its height over 1080.</summary>
    public static float DesiredScale => Math.Clamp(Screen.Height / Screen.ReferenceHeight, 0.25f, 4f);

    /// <summary>The scale of the baked atlas, or 0 before the first bake.</summary>
    public static float BakeScale => state.Atlas?.Scale ?? 0f;

    /// <summary>The atlas pages, for contact sheets and checks.</summary>
    public static IReadOnlyList<Texture> Pages =>
        state.Atlas is { } atlas ? [.. atlas.Pages.Select(p => p.Texture).OfType<Texture>()] : [];
}
