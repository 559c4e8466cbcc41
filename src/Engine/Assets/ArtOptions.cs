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

    public static ArtOptions Default { get; } = new();
}
