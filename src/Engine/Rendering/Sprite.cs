namespace Engine.Rendering;

/// <summary>
/// A region of a texture drawn as a picture: its size in pixels, its pivot, its scale in the world and,
/// for sliced panels, its borders. The silhouette is the same region filled white, which the hit flash blends in;
/// a baked sprite's silhouette lies beside its picture on the same texture.
/// </summary>
public sealed class Sprite
{
    Vector4 border;
    Texture? silhouette;

    public Sprite(string name, Texture texture, RectangleF pixels, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        Name = name;
        Pivot = pivot;
        Texture = texture;
        SetRegion(pixels, pixelsPerUnit);
    }

    public string Name { get; }
    public Texture Texture { get; private set; }

    /// <summary>The region of the texture, in texture pixels (y down).</summary>
    public RectangleF Pixels { get; private set; }

    public Vector2 UvMin { get; private set; }
    public Vector2 UvMax { get; private set; }

    /// <summary>The point that sits on the transform, as a fraction of the size from the lower-left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>How many texture pixels make one world unit.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Sliced borders in texture pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get => border; init => border = value; }

    /// <summary>The same region painted white, on a texture laid out like <see cref="Texture"/>, <see cref="SilhouetteShift"/> away.</summary>
    public Texture? Silhouette { get => silhouette; init => silhouette = value; }

    /// <summary>How far the silhouette's region lies from the picture's, in texture coordinates.</summary>
    public Vector2 SilhouetteShift { get; private set; }

    /// <summary>False while art has its size but no pixels yet (not baked, or a run without a graphics device).</summary>
    public bool IsBaked { get; internal set; } = true;

    /// <summary>Where the baked picture is opaque, when it is known.</summary>
    internal AlphaMask? Mask { get; set; }

    /// <summary>Size in texture pixels.</summary>
    public Vector2 Size => new(Pixels.Width, Pixels.Height);

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>
    /// Points the sprite at new pixels, as a bake or a re-bake for another resolution does; renderers that hold
    /// the sprite draw the new pixels from then on.
    /// </summary>
    internal void Rebind(Texture texture, Texture? silhouetteTexture, Vector2 silhouetteShiftPixels, RectangleF pixels, float pixelsPerUnit,
        Vector4 borderPixels)
    {
        Texture = texture;
        silhouette = silhouetteTexture;
        border = borderPixels;
        SetRegion(pixels, pixelsPerUnit);
        SilhouetteShift = silhouetteTexture is null
            ? Vector2.Zero
            : silhouetteShiftPixels / new Vector2(silhouetteTexture.Width, silhouetteTexture.Height);
    }

    void SetRegion(RectangleF pixels, float pixelsPerUnit)
    {
        Pixels = pixels;
        PixelsPerUnit = pixelsPerUnit;
        UvMin = new Vector2(pixels.Left / Texture.Width, pixels.Top / Texture.Height);
        UvMax = new Vector2(pixels.Right / Texture.Width, pixels.Bottom / Texture.Height);
    }

    public override string ToString() => Name;
}
