namespace Engine.Physics;

/// <summary>A collider met by a ray or a cast: where, with which surface normal, and how far along.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public Node Node => Collider.Node;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
