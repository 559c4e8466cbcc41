using Engine.Physics;
using Engine.Rendering;

/// <summary>
/// A grenade: falls as it flies, drops and rests under physics at its first contact, and explodes
/// <see cref="cookTime"/> later where it lies.
/// </summary>
public class HandGrenade : BlastProjectile
{
    public float dropRate = 1;
    public Vector3 rot = new(0, 0, 0.2f);
    public TrailRenderer? trail;
    public float cookTime = 0.5f;
    public Rigidbody? rb2d;
    public bool isCollided;
    public float time;

    BoxCollider? box;

    public HandGrenade() => blastRadius = 2;

    public override void SetUp(WeaponBase weaponBase, Node triggerPos, Vector2 direction, string playerTag, float offset, int bounce)
    {
        base.SetUp(weaponBase, triggerPos, direction, playerTag, offset, bounce);
        if (trail is not null)
        {
            trail.Clear();
            trail.Emitting = true;
        }
        isCollided = false;
        time = 0;
        rb2d ??= Node.GetComponent<Rigidbody>();
        if (rb2d is not null)
        {
            rb2d.BodyType = RigidbodyType.Kinematic;
            rb2d.Velocity = Vector2.Zero;
        }
        Node.LocalRotation = 0;
        rot.Z = Rng.Shared.Range(-10, 10);
        box ??= Node.GetComponent<BoxCollider>();
        if (box is not null) box.IsTrigger = true;
    }

    protected override void FixedUpdate()
    {
        if (!IsFired) return;
        if (!isCollided)
        {
            GuidedFlight.Fall(this, dropRate, rot);
            return;
        }
        if (time < cookTime) time += Clock.FixedDeltaTime;
        else Impact(null);
    }

    /// <summary>The first valid contact stops the flight: the grenade drops and turns solid, so no other contact arrives.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (isCollided || other.Tag == playerTag || !IsValid(other.Tag)) return;
        isCollided = true;
        if (rb2d is not null)
        {
            rb2d.BodyType = RigidbodyType.Dynamic;
            rb2d.Velocity = Vector2.Zero;
        }
        if (box is not null) box.IsTrigger = false;
    }
}
