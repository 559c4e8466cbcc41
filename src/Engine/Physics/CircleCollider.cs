namespace Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> around <see cref="Collider.Offset"/>; the larger axis of scale applies.</summary>
public sealed class CircleCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            if (radius == value) return;
            radius = value;
            ShapeChanged();
        }
    }

    internal override void AddShapes(ShapeBuilder shapes) =>
        shapes.Circle(Offset, radius * MathF.Max(shapes.ScaleX, shapes.ScaleY));
}
