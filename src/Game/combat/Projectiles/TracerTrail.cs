using Engine.Rendering;

/// <summary>
/// Keeps a pooled projectile's tracer honest: a projectile that is reused or jumps to its muzzle starts a fresh
/// trail instead of drawing a streak from where it was.
/// </summary>
public class TracerTrail : Component
{
    /// <summary>A move longer than this within one frame is a jump, not flight.</summary>
    const float JumpDistance = 3;

    public TrailRenderer? trail;
    Vector2 last;

    protected override void OnEnable()
    {
        trail?.Clear();
        last = Node.Position.XY();
    }

    protected override void LateUpdate()
    {
        var now = Node.Position.XY();
        if (Vector2.DistanceSquared(now, last) > JumpDistance * JumpDistance) trail?.Clear();
        last = now;
    }
}
