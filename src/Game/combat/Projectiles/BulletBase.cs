using Effect;
using Engine.Physics;

/// <summary>
/// A projectile fired by a gun copy, which owns it: it moves itself each physics step, strikes through
/// trigger contacts, ends by its lifetime or on leaving the view, and goes back to its gun when switched off.
/// A plain bullet strikes one target and may ricochet to the next at half the damage.
/// </summary>
public partial class BulletBase : Component, IDamageDealer, IOnVisible, ITriggerListener
{
    /// <summary>Game time of the last impact effect of any bullet, so that a hail of hits shows few.</summary>
    public static float LAST_PLAY_IMPACT;

    const float ImpactEffectInterval = 0.13f;

    public Node? _transform;
    public GunBase? gunBase;
    public float velocity = 10;
    public float overrideDistance = -1;
    public float bounceRadius = 4;
    public float autoDestroyTime = 2;
    public LayerMask mask;
    public List<string>? skipTag;
    public int impactEffect = 1;
    public string playerTag = "";
    public Vector3 move;
    public Character? character;
    public int gunBaseDamage;
    public Vector3 bonusVelocity;
    public int bounce;
    public int maxBounce;
    public float timer;
    public Collider[] colliders = new Collider[3];

    Vector3 impactPosition;
    Action<EffectAbstract>? startImpact;

    static BulletBase() => Statics.OnReset(() => LAST_PLAY_IMPACT = 0);

    protected static float GameTime => (float)Clock.Time;

    public virtual Node GetTransform() => Node;

    public virtual Vector3 GetDamagePosition() => Node.Position;

    /// <summary>Starts a flight from the trigger point, shifted sideways by <paramref name="offset"/> along the up axis it was left with.</summary>
    public virtual void SetUp(WeaponBase weaponBase, Node triggerPos, Vector2 direction, string playerTag, float offset, int bounce)
    {
        if (weaponBase is null) return;
        var gun = (GunBase)weaponBase;
        _transform ??= Node;
        this.bounce = 0;
        maxBounce = bounce;
        character = gun.character;
        mask = gun.mask;
        gunBaseDamage = gun.GetDamage();
        this.playerTag = playerTag;
        gunBase = gun;
        var up = _transform.Up();
        var start = triggerPos.Position;
        _transform.Position = new Vector3(start.X + offset * up.X, start.Y + offset * up.Y, start.Z);
        move = new Vector3(direction, 0);
        _transform.SetRight(direction);
        timer = autoDestroyTime = Lifetime(start.X);
        bonusVelocity.X = (Game.Controller.Instance?.gameController as RunnerGameController)?.GetCameraVelocity() ?? 0;
        Node.SetActive(true);
    }

    /// <summary>Long enough to cross from here to the far edge of the view; the template's time without a camera.</summary>
    protected float Lifetime(float fromX)
    {
        var cam = CameraController.Instance;
        if (!cam.Exists() || velocity <= 0) return autoDestroyTime;
        return (cam!.GetSize() + MathF.Abs(cam.Node.Position.X - fromX)) / velocity;
    }

    public bool IsValid(string tag) => skipTag is null || !skipTag.Contains(tag, StringComparer.Ordinal);

    /// <summary>False for a projectile that no gun has fired yet: it waits where it was made.</summary>
    protected bool IsFired => gunBase is not null;

    protected override void FixedUpdate()
    {
        if (!IsFired) return;
        var dt = Clock.FixedDeltaTime;
        TickLifetime(dt);
        Node.LocalPosition += (move * velocity + bonusVelocity) * dt;
        Node.SetRight(move.XY());
    }

    /// <summary>Counts the lifetime down; at its end the flight ends as an impact on nothing.</summary>
    protected void TickLifetime(float dt)
    {
        if (timer > 0) timer -= dt;
        else Impact(null);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (other.Tag != playerTag && IsValid(other.Tag)) Impact(other);
    }

    public void OnTriggerExit(Collider other) { }

    /// <summary>Strikes the target on the collider with the damage halved per ricochet, shows the impact and flies on or stops.</summary>
    public virtual void Impact(Collider? collider)
    {
        if (collider is null)
        {
            Node.SetActive(false);
            return;
        }
        var target = collider.Node.GetComponentInParent<ITarget>();
        if (target is not null && gunBaseDamage != 0)
            target.GetHit(character, (int)(gunBaseDamage * MathF.Pow(0.5f, bounce)), this);
        if (GameTime - LAST_PLAY_IMPACT > ImpactEffectInterval)
        {
            ShowImpact();
            LAST_PLAY_IMPACT = GameTime;
        }
        if (!Bounce(target)) Node.SetActive(false);
    }

    void ShowImpact()
    {
        if (EffectSpawner.Instance is not { } effects) return;
        impactPosition = Node.Position;
        effects.Get(impactEffect, startImpact ??= e => e.Active(impactPosition));
    }

    public virtual void OnVisible(bool isVisible)
    {
        if (!isVisible) Node.SetActive(false);
    }

    /// <summary>Back to the gun's free list; a bullet whose gun is gone removes itself.</summary>
    protected override void OnDisable()
    {
        character = null;
        if (gunBase is { isDestroyed: false } gun) gun.Register(this);
        else if (!Node.IsDestroyed) Node.Destroy(Node);
    }

    /// <summary>A bullet destroyed with its scene leaves its gun's lists, so that it is never handed out again.</summary>
    protected override void OnDestroy()
    {
        character = null;
        gunBase?.Forget(this);
    }
}
