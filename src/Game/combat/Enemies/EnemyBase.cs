using Engine.Physics;

/// <summary>
/// Every enemy and boss of a run: a character whose fighting is assembled from behaviour assets. Each set-up
/// copies the template's behaviours for this life; the copies run on the enemy's slice of the frame while it is
/// in view, and hear its hits and its death.
/// </summary>
public partial class EnemyBase : Character, IBatchUpdate
{
    public enum EnemyType { Ground = 0, Air = 1, Boss = 2 }

    public enum AttackType { None = 0, Melee = 1, Range = 2 }

    public int enemyId;
    public int enemyLevel;
    public EnemyType enemyType;
    public AttackType attackType = AttackType.Melee;
    public CharacterBehaviour[] behaviours = [];
    public List<CharacterBehaviour> behaviourInstances = [];

    /// <summary>
    /// Counts the set-ups of this pooled object. Work that finishes later (a knock-down, an effect delivered
    /// after a death) remembers the life it began in and does nothing once the enemy lives again.
    /// </summary>
    public int life;

    const float GrowlDelay = 1.5f;

    // Hooked once: a method group would make a new delegate at every life.
    Action? firstGrowl;
    const float GrowlChance = 0.7f;

    public override async Task SetUp()
    {
        await base.SetUp();
        CancelCalls();
        life++;
        // Copies of an earlier life must not act on this one.
        foreach (var old in behaviourInstances)
        {
            old.active = false;
            old.OnDeactive(this);
        }
        behaviourInstances.Clear();
        foreach (var template in behaviours) AddBehaviour(template);
        foreach (var b in behaviourInstances) b.OnActive(this);
        CancelCalls();
        CallAfter(GrowlDelay, firstGrowl ??= FirstGrowl);
        Play(soundData?.appearSFXs);
        Play(soundData?.engageSFXs);
    }

    /// <summary>Copies a behaviour template for this enemy and keeps the copy.</summary>
    public CharacterBehaviour AddBehaviour(CharacterBehaviour template)
    {
        var copy = template.SetUp(this);
        behaviourInstances.Add(copy);
        return copy;
    }

    /// <summary>True while the enemy is still in the life that began with <paramref name="lifeAtStart"/>.</summary>
    public bool IsSameLife(int lifeAtStart) => life == lifeAtStart && Node.Exists();

    public void BatchUpdate()
    {
        if (!isVisible || isDead) return;
        foreach (var b in behaviourInstances) b.OnUpdate(this);
    }

    public void BatchFixedUpdate() { }

    public override void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        foreach (var b in behaviourInstances) b.OnGetHit(this);
        base.GetHit(attacker, damage, dealer);
    }

    public override void OnDead()
    {
        foreach (var b in behaviourInstances) b.OnDead(this);
        base.OnDead();
    }

    public void FirstGrowl()
    {
        Play(soundData?.startSFXs);
        if (soundData?.growSFXs is { Length: > 0 } && Rng.Shared.Value() > GrowlChance) Play(soundData.growSFXs);
    }

    /// <summary>Turns the enemy into a free-floating body; kept for bosses that may want it.</summary>
    public void SetAttackBase()
    {
        if (GetRigidbody() is not { } rb) return;
        rb.BodyType = RigidbodyType.Dynamic;
        if (this.GetAnimationHandler().meshRenderer is { } mesh) mesh.OrderInLayer = 5;
        rb.GravityScale = 0;
        rb.Constraints = RigidbodyConstraints.FreezeRotation;
    }

    static void Play(Engine.Audio.AudioClip[]? clips, float volume = 1f)
    {
        if (clips is not { Length: > 0 }) return;
        Sound.Controller.Instance?.PlayOneShot(clips[Rng.Shared.Range(0, clips.Length)], volume);
    }
}
