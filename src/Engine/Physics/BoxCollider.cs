namespace Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on <see cref="Collider.Offset"/>.</summary>
public sealed class BoxCollider : Collider
{
    Vector2 size = Vector2.One;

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

    internal override void AddShapes(ShapeBuilder shapes) => shapes.Box(Offset, size);
}
