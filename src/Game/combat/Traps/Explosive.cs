using Effect;
using Engine.Audio;
using Engine.Particles;
using Engine.Physics;

/// <summary>
/// A charge on the track that the train touches off: after a short charge it blasts the first thing found in
/// its radius by a share of that thing's health, and is gone.
/// </summary>
public class Explosive : TrapBase, ITriggerListener
{
    const int ExplosionEffect = 2;

    public bool isTriggered;
    public AudioClip? chargeSFX, explodeSFX;
    public ParticleSystem? chargePs;
    public float blastRadius;
    public float chargeTime = 0.15f;
    /// <summary>One slot: a blast strikes one thing at most.</summary>
    public Collider[] colliders = new Collider[1];

    public override void SetUp(Vector2 pos, int healthPoint, int coin)
    {
        isTriggered = false;
        if (Node.Children.Count > 0) Node.Children[0].LocalPosition = Vector3.Zero;
        base.SetUp(pos, healthPoint, coin);
    }

    /// <summary>What happens between the trigger and the blast.</summary>
    public virtual Task Charge() => Task.CompletedTask;

    public override Node GetTransform() => Node;

    public void OnTriggerEnter(Collider other)
    {
        if (!isTriggered && other.Tag == GameUtility.PLAYER_TAG) Trigger().Forget();
    }

    public void OnTriggerExit(Collider other) { }

    public async Task Trigger()
    {
        if (isTriggered) return;
        isTriggered = true;
        chargePs?.Play();
        Sound.Controller.Instance?.PlayOneShot(chargeSFX, 1);
        await Charge();
        Explode();
    }

    public void Explode()
    {
        // Shot down it counts as destroyed; touched off by the train it does not.
        if (HealthPoint <= 0) Die();
        else HealthPoint = 0;
        if (EffectSpawner.Instance is not { } effects)
        {
            Blast();
            return;
        }
        effects.Get(ExplosionEffect, effect =>
        {
            effect.Active(Node.Position);
            Blast();
        });
    }

    void Blast()
    {
        Sound.Controller.Instance?.PlayOneShot(explodeSFX, 1);
        var at = Node.LocalPosition;
        if (Physics.OverlapCircle(new Vector2(at.X, at.Y), blastRadius, colliders, mask) > 0
            && colliders[0].Node.GetComponentInParent<ITarget>() is { } target)
        {
            target.GetHit(this, target is PointBase victim ? DamageFor(victim) : 0, this);
        }
        Node.SetActive(false);
    }
}
