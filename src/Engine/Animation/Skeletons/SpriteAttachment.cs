using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// A sprite on a bone, offset, turned and scaled relative to the bone. Its size is the sprite's world size unless
/// given. Corners follow the sprite's size and pivot at each draw, so a sprite that is baked again is drawn right.
/// </summary>
public sealed class SpriteAttachment(string name, Sprite sprite) : Attachment(name)
{
    public Sprite Sprite { get; } = sprite;

    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public float ScaleX { get; init; } = 1f;
    public float ScaleY { get; init; } = 1f;

    /// <summary>Size in world units, instead of the sprite's own.</summary>
    public Vector2? Size { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The offset of the attachment within its bone.</summary>
    public Matrix3x2 LocalTransform =>
        Matrix3x2.CreateScale(ScaleX, ScaleY) * Matrix3x2.CreateRotation(Rotation * (MathF.PI / 180f)) *
        Matrix3x2.CreateTranslation(X, Y);

    /// <summary>
    /// The corners in the bone's space: lower left, lower right, upper right, upper left.
    /// </summary>
    public void ComputeCorners(Span<Vector2> corners)
    {
        var size = Size ?? Sprite.WorldSize;
        var pivot = Sprite.Pivot;
        // Worked out again only when the sprite comes back from a bake at another size; one object, swapped whole.
        if (known is not { } k || k.Size != size || k.Pivot != pivot)
        {
            var min = -pivot * size;
            var max = min + size;
            var m = LocalTransform;
            known = k = new Corners(size, pivot, Vector2.Transform(min, m), Vector2.Transform(new Vector2(max.X, min.Y), m),
                Vector2.Transform(max, m), Vector2.Transform(new Vector2(min.X, max.Y), m));
        }
        corners[0] = k.LowerLeft;
        corners[1] = k.LowerRight;
        corners[2] = k.UpperRight;
        corners[3] = k.UpperLeft;
    }

    Corners? known;

    sealed record Corners(Vector2 Size, Vector2 Pivot, Vector2 LowerLeft, Vector2 LowerRight, Vector2 UpperRight, Vector2 UpperLeft);
}
