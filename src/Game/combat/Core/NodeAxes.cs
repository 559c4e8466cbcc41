/// <summary>A node's right and up axes as directions, the way aiming and firing speak of them.</summary>
public static class NodeAxes
{
    /// <summary>Turns the node so that its right axis points along the direction; a zero direction changes nothing.</summary>
    public static void SetRight(this Node node, Vector2 direction)
    {
        if (direction == Vector2.Zero) return;
        node.Rotation = MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI);
    }

    /// <summary>The node's up direction in world space: its right axis turned a quarter counter-clockwise.</summary>
    public static Vector2 Up(this Node node)
    {
        var right = node.Right;
        return new Vector2(-right.Y, right.X);
    }

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
}
