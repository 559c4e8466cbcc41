namespace Engine.Rendering;

/// <summary>
/// A region of a texture drawn as a picture: its size in pixels, its pivot, its scale in the world and,
/// for sliced panels, its borders. The silhouette is the same region filled white, which the hit flash blends in.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, RectangleF pixels, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        Pixels = pixels;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        UvMin = new Vector2(pixels.Left / texture.Width, pixels.Top / texture.Height);
        UvMax = new Vector2(pixels.Right / texture.Width, pixels.Bottom / texture.Height);
    }

    public string Name { get; }
    public Texture Texture { get; }

    /// <summary>The region of the texture, in texture pixels (y down).</summary>
    public RectangleF Pixels { get; }

    public Vector2 UvMin { get; }
    public Vector2 UvMax { get; }

    /// <summary>The point that sits on the transform, as a fraction of the size from the lower-left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>How many texture pixels make one world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Sliced borders in texture pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The same region painted white, on a texture laid out like <see cref="Texture"/>.</summary>
    public Texture? Silhouette { get; init; }

    /// <summary>Size in texture pixels.</summary>
    public Vector2 Size => new(Pixels.Width, Pixels.Height);

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => Size / PixelsPerUnit;

    public override string ToString() => Name;
}
