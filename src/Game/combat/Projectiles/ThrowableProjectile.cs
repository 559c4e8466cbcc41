using Engine.Rendering;

/// <summary>A thrown object that falls as it flies and strikes one target, leaving a trail.</summary>
public class ThrowableProjectile : BulletBase
{
    public float dropRate = 1;
    public Vector3 rot = new(0, 0, 5);
    public TrailRenderer? trail;

    public override void SetUp(WeaponBase weaponBase, Node triggerPos, Vector2 direction, string playerTag, float offset, int bounce)
    {
        base.SetUp(weaponBase, triggerPos, direction, playerTag, offset, bounce);
        if (trail is null) return;
        trail.Clear();
        trail.Emitting = true;
    }

    protected override void FixedUpdate()
    {
        if (!IsFired) return;
        TickLifetime(Clock.FixedDeltaTime);
        GuidedFlight.Fall(this, dropRate, rot);
    }
}
