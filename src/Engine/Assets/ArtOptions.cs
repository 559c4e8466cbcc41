namespace Engine.Assets;

/// <summary>How a piece of art becomes a sprite: its scale in the world, its pivot and its slicing borders.</summary>
public sealed record ArtOptions
{
    /// <summary>Authored pixels (SVG units) that make one world unit; the world is drawn at 40 a unit on 1920x1080.</summary>
    public float PixelsPerUnit { get; init; } = 40f;

    /// <summary>The point that sits on the transform, as a fraction of the size from the lower-left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Borders for nine-slicing in authored pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>
    /// The atlas sheet: art shares its atlas pages only with art of the same sheet, so pictures drawn together
    /// (a fight's, a screen's) lie on few pages and draw in few batches. Art without one shares a common sheet.
    /// </summary>
    public string? Sheet { get; init; }

    /// <summary>
    /// Whether the art waits until its sheet is asked for: baking everything or a label leaves it out, and only
    /// <see cref="Art.BakeSheetAsync"/> or its own address bakes it; <see cref="Art.ReleaseSheetAsync"/> lets its pages
    /// go again. For art of which only one sheet is shown at a time, as a run shows one chapter's backdrops.
    /// </summary>
    public bool Deferred { get; init; }

    /// <summary>Whether the art can be washed white by the hit flash: only then is its silhouette baked beside it.</summary>
    public bool Flashes { get; init; } = true;

    public static ArtOptions Default { get; } = new();
}
