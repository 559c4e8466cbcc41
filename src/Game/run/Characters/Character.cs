using Engine.Particles;
using Engine.Physics;

/// <summary>
/// The base of every fighter: the train, the crew and every enemy. Adds to the points a base stat record, the
/// move, attack and animation companions, a weapon copy, hit handling with armour first, hit feedback, death,
/// healing, revival and what happens when it leaves the screen.
/// </summary>
public partial class Character : PointBase, ITarget, IOnVisible, IDamageDealer
{
    public delegate void OnGetHit(Character character, float damage, PointBase? attacker, IDamageDealer? damageDealer);

    /// <summary>The skeleton's float that whitens the figure.</summary>
    public const string FILL_PHASE = "_FillPhase";

    /// <summary>Raised at the end of every accepted hit.</summary>
    public OnGetHit? onGetHit;

    protected Node? _transform;
    public Node? midTransform;

    /// <summary>The aim marker; only the crew carries one.</summary>
    public Node? aimTransform;

    public CharacterStat stat = new(1, 10, 5, 10, 10);
    protected Rigidbody? rb;
    public MoveHandler? moveHandler;
    public AttackHandler? attackHandler;
    public AnimationHandler? animationHandler;
    public StatBonusHandler? statBonusHandler = new();
    public CharacterSoundData? soundData;
    public List<WeaponBase> weapons = [];
    public WeaponBase? weaponInstance;

    /// <summary>Seat of an ally on the train; -1 for everyone else.</summary>
    public int allyIndex = -1;

    public bool canTrigger;
    public bool isDead;

    /// <summary>While set, the fighter neither moves nor fires.</summary>
    public bool isStun;

    public bool isVisible;
    public bool isVunerable = true;

    /// <summary>Leaves the field when it goes out of view behind the camera.</summary>
    public bool willDestroyOnInvisible = true;

    public bool canStun = true;
    public ParticleSystem? runSmokePs;
    public Node? shootPointTransform;
    public Node[] shootPoints = [];
    public string[] attackAnims = ["attack"];
    public float shakePower = 1;
    public float getHitFill = 0.4f;
    public int defaultFacing = 1;
    public int dieEffect = 54;
    public EnemyArmor? armorHandler;

    /// <summary>The aim set by touch and by the attack handler; zero means along the muzzle.</summary>
    public Vector2 manuallyShootDirection = new(1, 0);

    public PointBase? lastDamageSource;
    public float lastGetHit_PlayEffect;
    public float lastGetHit_ShowDamage;
    public Vector2 midPointOffSet = new(0, 1);
    protected CancellationTokenSource? getHitCancelToken;
    public bool isShaking;
    public float shakeTimer;

    protected static float Now => (float)Clock.Time;

    public bool IsDead() => isDead;

    public Node GetMidTransform() => midTransform ?? GetTransform();

    public Node GetTransform() => _transform ??= Node;

    public Vector3 GetPosition() => GetTransform().Position;

    public Vector3 GetDamagePosition() => GetMidTransform().Position;

    /// <summary>The collider's width when it is a box or a capsule; 1 otherwise.</summary>
    public virtual float GetWidth() => Node.GetComponent<Collider>() switch
    {
        BoxCollider box => box.Size.X,
        CapsuleCollider capsule => capsule.Size.X,
        _ => 1,
    };

    /// <summary>The current muzzle; the fighter itself when it has none.</summary>
    public virtual Node GetShootPoint() => shootPointTransform ?? GetTransform();

    public Vector2 GetAttackDirection()
    {
        if (manuallyShootDirection != Vector2.Zero) return manuallyShootDirection;
        return GetShootPoint().Right;
    }

    public int GetFacing() => GetShootPoint().Position.X < GetPosition().X ? -1 : 1;

    public Rigidbody? GetRigidbody() => rb ??= Node.GetComponent<Rigidbody>();

    public void SetActive(bool active) => Node.SetActive(active);

    public void ActiveWeapon(bool active) => canTrigger = active;

    public void SetShootPoint(int index) => shootPointTransform = shootPoints[index];

    public void SetPosition(Vector3 position) => GetTransform().Position = position;

    public void Clear()
    {
        isDead = false;
        isStun = false;
        isVisible = false;
        isVunerable = true;
        canStun = true;
    }
}
