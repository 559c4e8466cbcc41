/// <summary>One cubic Bezier route of a move pattern, laid out by its first four point nodes.</summary>
public class MoveRoute : Component
{
    public Node[] points = [];
    public Vector2 gizmoPosition;

    public Vector2 Evaluate(float t)
    {
        Vector2 P(int i) => new(points[i].Position.X, points[i].Position.Y);
        var v = 1 - t;
        return v * v * v * P(0) + 3 * v * v * t * P(1) + 3 * v * t * t * P(2) + t * t * t * P(3);
    }

    public Vector2[] GetPoints() => [.. points.Select(p => new Vector2(p.LocalPosition.X, p.LocalPosition.Y))];
}
