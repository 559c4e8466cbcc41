/*
 * Lets a bullet ricochet: Impact calls Bounce after dealing its damage and switches the bullet off
 * when the answer is false.
 */
using Engine.Physics;

public partial class BulletBase
{
    /// <summary>Turns towards another target in range, never the one just struck; false when none is left or allowed.</summary>
    public virtual bool Bounce(ITarget? lastTarget)
    {
        if (bounce >= maxBounce) return false;
        // Impact halves the damage by this count, so 100 becomes 50 on the second strike and 25 on
        // the third.
        bounce++;
        var position = Node.Position.XY();
        var found = Physics.OverlapCircle(position, bounceRadius, colliders, mask);
        ITarget? next = null;
        for (var i = 0; i < found && i < colliders.Length; i++)
        {
            var candidate = colliders[i]?.Node.GetComponentInParent<ITarget>();
            if (candidate is null || candidate == lastTarget) continue;
            next = candidate;
            colliders[i] = null!;
            break;
        }
        if (next is null) return false;
        var toward = next.GetMidTransform().Position.XY() - position;
        if (toward != Vector2.Zero) toward = Vector2.Normalize(toward);
        move = new Vector3(toward, 0);
        Node.SetRight(toward);
        // Restarts the lifetime from here: view size 10, camera 4 away and velocity 10 give 1.4
        // seconds.
        timer = autoDestroyTime = Lifetime(position.X);
        // The camera's speed would carry the bullet off the straight line to its new target.
        bonusVelocity = Vector3.Zero;
        return true;
    }
}
