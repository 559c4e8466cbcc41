namespace Engine.Physics;

/// <summary>
/// Two colliders that overlap or touch, pooled. <see cref="Generation"/> grows each time the record is let go,
/// so that a pending delivery can tell its pair has ended meanwhile.
/// </summary>
internal sealed class ContactPair
{
    public Collider A = null!; // the lower id
    public Collider B = null!;
    public long Key;
    public int Generation;
    public int SeenStep;
    public bool Trigger;
    public bool EnteredA, EnteredB;

    // Collisions only: where they met, the normal from A to B, and each side's velocity there before the step.
    public Vector2 Point, Normal, VelocityA, VelocityB;

    public static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    public void Set(Collider a, Collider b, bool trigger, int step)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        A = a;
        B = b;
        Key = KeyOf(a, b);
        Trigger = trigger;
        SeenStep = step;
        EnteredA = EnteredB = false;
        Point = Normal = VelocityA = VelocityB = Vector2.Zero;
    }

    /// <summary>Sets the collision details; <paramref name="normal"/> points from <paramref name="from"/> to the other side.</summary>
    public void SetContact(Collider from, Vector2 point, Vector2 normal)
    {
        Point = point;
        Normal = from == A ? normal : -normal;
        VelocityA = A.AttachedRigidbody is { IsSimulating: true } ra && !A.IsStaticBody ? ra.VelocityAt(point) : Vector2.Zero;
        VelocityB = B.AttachedRigidbody is { IsSimulating: true } rb && !B.IsStaticBody ? rb.VelocityAt(point) : Vector2.Zero;
    }

    public void Release()
    {
        Generation++;
        A = B = null!;
    }
}
