namespace Engine.Physics;

/// <summary>A closed outline of <see cref="Points"/> (either winding, convex or not), moved by <see cref="Collider.Offset"/>.</summary>
public sealed class PolygonCollider : Collider
{
    Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The outline in the node's space; assign a new array to change it.</summary>
    public Vector2[] Points
    {
        get => points;
        set
        {
            points = value ?? [];
            ShapeChanged();
        }
    }

    internal override void AddShapes(ShapeBuilder shapes)
    {
        Span<Vector2> moved = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) moved[i] = points[i] + Offset;
        shapes.Polygon(moved);
    }
}
