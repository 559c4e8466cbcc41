using Effect;
using Engine.Audio;
using Engine.Physics;

/// <summary>
/// The projectiles that blow up an area instead of striking one target: every target in the radius takes the
/// gun's damage at that moment. A projectile explodes once per flight, even while it waits for its effect.
/// </summary>
public abstract class BlastProjectile : BulletBase
{
    public float blastRadius = 3;
    public AudioClip[] explosionSFXs = [];
    public Collider[] results = new Collider[7];

    /// <summary>Set by the blast, cleared when the next flight starts.</summary>
    public bool hasExploded;

    Vector3 blastPosition;
    Action<EffectAbstract>? startExplosion;

    /// <summary>The effect id of the explosion.</summary>
    protected virtual int ExplosionEffect => 2;

    /// <summary>True when the projectile flies on until its explosion effect is handed over.</summary>
    protected virtual bool WaitsForEffect => false;

    protected virtual LayerMask BlastMask => mask;

    public override void SetUp(WeaponBase weaponBase, Node triggerPos, Vector2 direction, string playerTag, float offset, int bounce)
    {
        hasExploded = false;
        base.SetUp(weaponBase, triggerPos, direction, playerTag, offset, bounce);
    }

    public override void Impact(Collider? collider) => Explode();

    /// <summary>Hits every target in the radius once per collider, with sound, effect and shake.</summary>
    public void Explode()
    {
        if (hasExploded) return;
        hasExploded = true;
        blastPosition = Node.Position;
        var found = Physics.OverlapCircle(blastPosition.XY(), blastRadius, results, BlastMask);
        var owner = gunBase?.character;
        for (var i = 0; i < found && i < results.Length; i++)
        {
            if (results[i]?.Node.GetComponentInParent<ITarget>() is { } target && gunBase is not null)
                target.GetHit(owner, gunBase.GetDamage(), this);
            results[i] = null!;
        }
        if (explosionSFXs.Length > 0)
            global::Sound.Controller.Instance?.PlayOneShot(explosionSFXs[Rng.Shared.Range(0, explosionSFXs.Length)], 0.85f);
        var effects = EffectSpawner.Instance;
        if (effects.Exists()) effects!.Get(ExplosionEffect, startExplosion ??= OnExplosionEffect);
        CameraController.Instance?.ShakeCam(4, 0.15f, 0.6f);
        if (!WaitsForEffect || !effects.Exists()) Node.SetActive(false);
    }

    void OnExplosionEffect(EffectAbstract effect)
    {
        if (WaitsForEffect)
        {
            effect.Active(Node.Position);
            Node.SetActive(false);
        }
        else
        {
            effect.Active(blastPosition);
        }
    }
}
