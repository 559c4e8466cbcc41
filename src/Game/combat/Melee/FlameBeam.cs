/*
 * Damages whatever a ray along the owner's motion meets, in burns spaced by a timer. SetUp ties
 * the beam to a weapon and a holder and starts its particles and sound. From then on Update aims
 * it each frame and hands over to Beam, which casts the ray and deals the damage, until Stop hides
 * the node. The weapon supplies owner, mask and damage, so without a weapon or an owner Update
 * does nothing.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Physics;

/// <summary>A continuous flame from the owner's shoot point, nearly level in the owner's direction of travel, that burns every target in its reach.</summary>
public class FlameBeam : Component, IDamageDealer
{
    public ParticleSystem? firePs;
    public float burnTime = 1;
    public float range = 5;
    public LayerMask mask;
    public WeaponBase? weapon;
    public AudioSource? audioSource;

    /// <summary>0 switches the beam off.</summary>
    public int oveoverrideDamage;

    public float lastBurnTime;
    public RaycastHit[] results = new RaycastHit[10];
    public Vector2 damagePos;

    public void SetUp(WeaponBase weapon, Node holder, float fireRate, int overrideDamage)
    {
        this.weapon = weapon;
        oveoverrideDamage = overrideDamage;
        mask = weapon.mask;
        Node.SetParent(holder, false);
        Node.LocalPosition = Vector3.Zero;
        Node.SetActive(true);
        BeamParts.Start(firePs);
        // Seconds between burns: a fireRate of 4 gives 0.25.
        burnTime = 1 / fireRate;
        BeamParts.StartSound(audioSource);
    }

    public void Stop()
    {
        firePs?.Stop();
        Node.SetActive(false);
        audioSource?.Stop();
    }

    protected override void Update()
    {
        if (weapon?.character is not { } owner) return;
        if (weapon.knockBack != 0) CameraController.Instance?.ShakeCam(4, weapon.knockBackTime, weapon.knockBack);
        var velocity = owner.GetRigidbody()?.Velocity ?? Vector2.Zero;
        var v = velocity == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(velocity);
        // The vertical part shrinks to a fiftieth: velocity (3, 4) normalizes to (0.6, 0.8) and
        // aims along (0.6, 0.016).
        Beam(owner.GetShootPoint().Position, new Vector3(v.X, v.Y / 50, 0));
    }

    public void Beam(Vector3 start, Vector3 direction)
    {
        // A standing owner points the flame nowhere.
        if (oveoverrideDamage == 0 || direction == Vector3.Zero) return;
        var found = Physics.RaycastAll(start.XY(), direction.XY(), range, results, mask);
        if (found == 0) return;
        // Tested only once something is found, so the wait runs from the last burn and empty casts
        // never restart it.
        if ((float)Clock.Time - lastBurnTime <= burnTime) return;
        for (var i = 0; i < found && i < results.Length; i++)
        {
            if (results[i].Collider.GetComponent<ITarget>() is not { } target || weapon is null) continue;
            target.GetHit(weapon.character, weapon.GetDamage(), this);
            damagePos = target.GetPosition().XY();
        }
        lastBurnTime = (float)Clock.Time;
    }

    public Node GetTransform() => Node;

    public Vector3 GetDamagePosition() => new(damagePos, 0);
}
