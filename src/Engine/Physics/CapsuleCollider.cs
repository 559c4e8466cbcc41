namespace Engine.Physics;

/// <summary>
/// A rectangle with round ends: <see cref="Size"/> is its full width and height, the ends are on the
/// <see cref="Direction"/> axis; when that side is no longer than the other it is a circle.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    Vector2 size = new(0.5f, 1f);
    CapsuleDirection direction;

    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value) return;
            size = value;
            ShapeChanged();
        }
    }

    public CapsuleDirection Direction
    {
        get => direction;
        set
        {
            if (direction == value) return;
            direction = value;
            ShapeChanged();
        }
    }

    internal override void AddShapes(ShapeBuilder shapes)
    {
        var vertical = direction == CapsuleDirection.Vertical;
        var across = vertical ? size.X : size.Y;
        var along = vertical ? size.Y : size.X;
        var radius = across / 2;
        var scaledRadius = radius * (vertical ? shapes.ScaleX : shapes.ScaleY);
        var half = along / 2 - radius;
        if (half <= 0)
        {
            shapes.Circle(Offset, scaledRadius);
            return;
        }
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        shapes.Box(Offset, vertical ? new Vector2(across, 2 * half) : new Vector2(2 * half, across));
        shapes.Circle(Offset + axis * half, scaledRadius);
        shapes.Circle(Offset - axis * half, scaledRadius);
    }
}
