namespace Engine.Physics;

/// <summary>An open line through <see cref="Points"/>, such as the ground; it has no inside.</summary>
public sealed class EdgeCollider : Collider
{
    Vector2[] points = [new(-0.5f, 0), new(0.5f, 0)];

    /// <summary>The line in the node's space; assign a new array to change it, at any time.</summary>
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
        shapes.Edges(moved);
    }
}
