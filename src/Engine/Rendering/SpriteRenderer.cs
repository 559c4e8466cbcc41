namespace Engine.Rendering;

/// <summary>
/// Draws a sprite on its node: tinted, flipped, flashed white on a hit, and either at the sprite's own size,
/// nine-sliced or tiled to a size in world units. Its visible area can be an emission shape for particles.
/// </summary>
public sealed partial class SpriteRenderer : Renderer, IEmissionShapeSource
{
    /// <summary>The material property name the game uses for the white hit flash.</summary>
    public const string FillPhaseProperty = "_FillPhase";

    Sprite? sprite;
    Vector2? size;
    bool flipX, flipY;
    SpriteDrawMode drawMode;
    int shapeVersion;
    int boundsPose = -1, boundsShape = -1;
    RectangleF bounds;
    Dictionary<string, float>? floats;

    public Sprite? Sprite
    {
        get => sprite;
        set { if (sprite != value) { sprite = value; shapeVersion++; } }
    }

    /// <summary>How much the picture is washed white, 0..1; drawn with the sprite's silhouette.</summary>
    public float Flash { get; set; }

    public bool FlipX
    {
        get => flipX;
        set { if (flipX != value) { flipX = value; shapeVersion++; } }
    }

    public bool FlipY
    {
        get => flipY;
        set { if (flipY != value) { flipY = value; shapeVersion++; } }
    }

    public BlendMode Blend { get; set; }

    public SpriteDrawMode DrawMode
    {
        get => drawMode;
        set { if (drawMode != value) { drawMode = value; shapeVersion++; } }
    }

    /// <summary>Size in world units for sliced and tiled drawing; the sprite's own size until set.</summary>
    public Vector2 Size
    {
        get => size ?? sprite?.WorldSize ?? Vector2.Zero;
        set { if (size != value) { size = value; shapeVersion++; } }
    }

    /// <summary>Sets a named material value; <see cref="FillPhaseProperty"/> is the flash, others are only kept.</summary>
    public void SetFloat(string name, float value)
    {
        if (name == FillPhaseProperty) Flash = value;
        else (floats ??= new(StringComparer.Ordinal))[name] = value;
    }

    public float GetFloat(string name) =>
        name == FillPhaseProperty ? Flash : floats is not null && floats.TryGetValue(name, out var v) ? v : 0f;

    public override RectangleF Bounds
    {
        get
        {
            var pose = Node.PoseVersion;
            if (pose == boundsPose && shapeVersion == boundsShape) return bounds;
            var (min, max) = LocalRect();
            var m = Node.LocalToWorld;
            var a = Vector2.Transform(min, m);
            var b = Vector2.Transform(max, m);
            var c = Vector2.Transform(new Vector2(min.X, max.Y), m);
            var d = Vector2.Transform(new Vector2(max.X, min.Y), m);
            bounds = RectangleF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
            boundsPose = pose;
            boundsShape = shapeVersion;
            return bounds;
        }
    }

    /// <summary>The drawn rectangle in the node's space, flips applied (they mirror about the pivot).</summary>
    (Vector2 Min, Vector2 Max) LocalRect()
    {
        if (sprite is null) return (Vector2.Zero, Vector2.Zero);
        var s = drawMode == SpriteDrawMode.Simple ? sprite.WorldSize : Size;
        var min = -sprite.Pivot * s;
        var max = min + s;
        if (flipX) (min.X, max.X) = (-max.X, -min.X);
        if (flipY) (min.Y, max.Y) = (-max.Y, -min.Y);
        return (min, max);
    }

    public override void Draw(DrawContext context)
    {
        if (sprite is not { IsBaked: true }) return;
        var m = Node.LocalToWorld * context.WorldToScreen;
        var key = Key;
        var tint = Color.Premultiplied;
        AddGeometry(context.List, key, sprite.Texture, Blend, m, tint, Vector2.Zero);
        if (Flash > 0f && sprite.Silhouette is { } silhouette)
        {
            // The silhouette has the sprite's size, so the same corners and shifted UVs wash the picture white.
            var f = Math.Clamp(Flash, 0f, 1f) * Color.A;
            AddGeometry(context.List, key, silhouette, BlendMode.Normal, m, new Vector4(f, f, f, f), sprite.SilhouetteShift);
        }
    }

    void AddGeometry(DrawList list, long key, Texture texture, BlendMode blend, in Matrix3x2 m, Vector4 color, Vector2 uvShift)
    {
        switch (drawMode)
        {
            case SpriteDrawMode.Sliced: AddSliced(list, key, texture, blend, m, color, uvShift); break;
            case SpriteDrawMode.Tiled: AddTiled(list, key, texture, blend, m, color, uvShift); break;
            default: AddSimple(list, key, texture, blend, m, color, uvShift); break;
        }
    }
}
