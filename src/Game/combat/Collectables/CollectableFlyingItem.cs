using Engine.Audio;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;

/// <summary>
/// A pick-up that crosses the view on a wave-shaped path: the key and the magnet. The train or a crew figure
/// collects it by touching it, the guns by shooting it down, one counted hit at most every 0.2 s. Either way it
/// raises <see cref="PointBase.onItemCollected"/>, which the run turns into a chest key or a magnet offer.
/// </summary>
public abstract class CollectableFlyingItem : PointBase, ITarget, ICollectable, ITriggerListener
{
    /// <summary>Least game time between two counted hits.</summary>
    const double HitInterval = 0.2;

    public Node? t;
    /// <summary>The first child, shaken on a hit.</summary>
    public Node? holder;
    public float maxHeight = 10, flySpeed = 1;
    /// <summary>Units per second along x.</summary>
    public float velocity;
    public AudioClip? collectSFX;
    public AudioClip[] impactSFXs = [];
    public ParticleSystem? impactPS;
    public TrailRenderer? trail;
    public double lastHitTime = double.NegativeInfinity;
    public Vector3 pos;
    public float a;

    /// <summary>Counted hits that shoot it down.</summary>
    protected abstract int Hits { get; }

    public abstract string GetItemType();

    /// <summary>What touching it does.</summary>
    protected abstract void OnTouched();

    public virtual void SetUp(Vector2 startPos, float velocity)
    {
        trail = Node.GetComponentInChildren<TrailRenderer>(true);
        defaultHealthPoint = Hits;
        HealthPoint = Hits;
        this.velocity = velocity;
        t = Node;
        holder = Node.Children.Count > 0 ? Node.Children[0] : null;
        pos = new Vector3(startPos.X, startPos.Y + maxHeight * 0.5f, 0);
        t.LocalPosition = pos;
        if (trail is not null)
        {
            trail.Clear();
            trail.Emitting = true;
        }
        Node.SetActive(true);
    }

    public Node GetTransform() => t ?? Node;

    public Node GetMidTransform() => t ?? Node;

    public Vector3 GetPosition() => (t ?? Node).Position;

    public bool IsDead() => healthPoint <= 0;

    public void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        if (Clock.Time - lastHitTime > HitInterval)
        {
            HealthPoint = healthPoint - 1;
            lastHitTime = Clock.Time;
        }
        if (healthPoint <= 0) Collect();
        else
        {
            impactPS?.Play();
            if (holder is not null) GameUtility.Shake(holder, 0.2f, 2f, 0.4f);
        }
        CollectableEffects.PlayOne(impactSFXs, 1f);
    }

    /// <summary>Shot down: the burst, and the run hears of it.</summary>
    public virtual void Collect()
    {
        CollectableEffects.Play(collectSFX, 1f);
        Node.SetActive(false);
        CollectableEffects.Play(CollectableEffects.ItemBurst, GetPosition());
        onItemCollected?.Invoke(this);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == GameUtility.PLAYER_TAG && Node.ActiveInHierarchy) OnTouched();
    }

    public void OnTriggerExit(Collider other) { }

    /// <summary>Whether the path moves this step.</summary>
    protected virtual bool Moves => true;

    protected override void FixedUpdate()
    {
        if (!Moves) return;
        pos.X += velocity * Clock.FixedDeltaTime;
        pos.Y = maxHeight * 0.5f + MathF.Sin(a) * maxHeight * 0.5f;
        (t ?? Node).LocalPosition = pos;
        a += flySpeed * MathF.PI / 50;
    }
}
