using Effect;
using Engine.Audio;
using Engine.Physics;

/// <summary>
/// A lobbed shot that can be shot down: it takes a few hits, and when it is downed, lands or runs out of time
/// it bursts over an area with its thrower's damage. It bursts once per flight and always goes back to its
/// gun's pool, also when its thrower is gone by then.
/// </summary>
public class EnemyProjectile : BulletBase, ITarget
{
    public bool isDead;
    public int maxHit = 2;
    public float blastRadius = 2;
    public int hit;
    public AudioClip? explodeSFX;
    public new Collider[] colliders = new Collider[5];

    /// <summary>How fast a lobbed shot falls, in units a second per second; 0 flies straight.</summary>
    public float dropRate;

    /// <summary>The least time a flight lasts: a lobbed shot comes down on its arc, however wide the view.</summary>
    public float flightTime;

    /// <summary>Counts the flights of this pooled object, so that an effect delivered late acts only on its own flight.</summary>
    int flight;
    bool exploding;

    protected override void OnEnable()
    {
        base.OnEnable();
        isDead = false;
        exploding = false;
        hit = maxHit;
        flight++;
    }

    public override void SetUp(WeaponBase weaponBase, Node triggerPos, Vector2 direction, string playerTag, float offset, int bounce)
    {
        base.SetUp(weaponBase, triggerPos, direction, playerTag, offset, bounce);
        timer = autoDestroyTime = MathF.Max(timer, flightTime);
    }

    protected override void FixedUpdate()
    {
        if (dropRate != 0 && velocity > 0) move.Y -= dropRate / velocity * Clock.FixedDeltaTime;
        base.FixedUpdate();
    }

    public override void Impact(Collider? collider) => Explode();

    public Node GetMidTransform() => Node;

    public Vector3 GetPosition() => Node.Position;

    public void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        if (isDead) return;
        hit--;
        if (hit > 0) return;
        isDead = true;
        Explode();
    }

    public bool IsDead() => isDead;

    public void Explode()
    {
        if (exploding) return;
        exploding = true;
        isDead = true;
        var at = Node.Position;
        var thrower = character;
        var damage = thrower is null ? 0 : (int)thrower.stat.attackDamage;
        var flightAtStart = flight;
        var effects = EffectSpawner.Instance;
        if (effects is null || !thrower.Exists())
        {
            Node.SetActive(false);
            return;
        }
        effects.Get(impactEffect, effect =>
        {
            if (flight != flightAtStart) return;
            // A thrower destroyed meanwhile hurts nobody, but the projectile still goes home.
            if (character is { } owner && owner.Exists())
            {
                effect.Active(at);
                if (explodeSFX is not null) Sound.Controller.Instance?.PlayOneShot(explodeSFX, 0.7f);
                Blast(owner, at, damage);
            }
            if (Node.Exists()) Node.SetActive(false);
        });
    }

    void Blast(Character thrower, Vector3 at, int damage)
    {
        var count = Physics.OverlapCircle(new Vector2(at.X, at.Y), blastRadius, colliders, mask);
        for (var i = 0; i < count; i++)
        {
            EnemySight.TargetOf(colliders[i])?.GetHit(thrower, damage, this);
            colliders[i] = null!;
        }
    }
}
