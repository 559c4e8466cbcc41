using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;

/// <summary>
/// A coin on the track: it hovers in place, or is thrown out by an impulse and, when it was given a target,
/// flies to it after it has landed. Anything tagged "Player" picks it up, which calls back the one who set it
/// up. A coin placed in the scenery without a set-up pays its value into the run's coins.
/// </summary>
public sealed partial class CollectableCoin : Component, IOnVisible, IBatchUpdate, ITriggerListener, ICollisionListener
{
    public Action? onCollected;
    /// <summary>The coin's sprite; the hover moves it.</summary>
    public Node? coinTransform;
    public Rigidbody? rb;
    public float forcePowerY = 3, forcePowerX = 5;
    public SpriteRenderer? sr;
    public Sprite[] coinSprites = [];
    public AudioClip[] collectSFX = [];
    public bool canBeDestroyWhenInvisible = true;
    public bool hover;
    public float flySpeed = 1, hoverRate = 1;
    public Node? target;
    public Vector3 startPoint, middlePoint;
    /// <summary>Seconds before the flight starts; 99 after a set-up with a target until the coin lands.</summary>
    public float delayFindTarget = 1;
    public Vector3 hoverPos;
    public float t, a;
    /// <summary>What a coin of the scenery pays into the run's coins.</summary>
    public int value = 1;

    bool isSetUp;

    protected override void Start()
    {
        if (!isSetUp) SetUp(Node.Position, PayIntoRun(value), 0);
    }

    public void SetUp(Vector3 pos, Action? onCollected, float power)
    {
        isSetUp = true;
        coinTransform = sr?.Node ?? coinTransform;
        canBeDestroyWhenInvisible = true;
        if (sr is not null && coinSprites.Length > 0) sr.Sprite = coinSprites[Rng.Shared.Range(0, coinSprites.Length)];
        Node.Position = pos;
        this.onCollected = onCollected;
        Node.SetActive(true);
        var x = Rng.Shared.Range(-forcePowerX, forcePowerX);
        var y = Rng.Shared.Range(0.5f, forcePowerY);
        a = 0;
        if (rb is not null) rb.Velocity = Vector2.Zero;
        if (power != 0)
        {
            hover = false;
            if (rb is null) return;
            rb.GravityScale = 2;
            rb.AddForce(new Vector2(x * power, y * power), ForceMode.Impulse);
        }
        else
        {
            if (rb is not null) rb.GravityScale = 0;
            hover = true;
            Register();
        }
    }

    /// <summary>The same, then the coin flies to the target once it has landed and waited a moment.</summary>
    public void SetUp(Vector3 pos, Node target, Action? onCollected, float power)
    {
        SetUp(pos, onCollected, power);
        this.target = target;
        delayFindTarget = 99;
        t = 0;
        flySpeed = Rng.Shared.Range(0.7f, 1.3f) * flySpeed;
        a = Rng.Shared.Range(0.08f, 0.16f);
        canBeDestroyWhenInvisible = false;
        Register();
    }

    /// <summary>A pick-up callback that adds the coins to the current run and tells its listeners.</summary>
    public static Action PayIntoRun(int coins) => () =>
    {
        if (Game.Controller.Instance?.gameController is not RunnerGameController run) return;
        run.totalCoin += coins;
        run.onCoinCollected?.Invoke((int)run.totalCoin, coins);
    };

    void Register() => UpdateSlicer.Instance?.RegisterSlicedUpdate(this, UpdateSlicer.UpdateMode.None, UpdateSlicer.UpdateMode.Always);

    protected override void OnDisable() => UpdateSlicer.Instance?.DeregisterSlicedUpdate(this);

    public void OnVisible(bool isVisible)
    {
        if (canBeDestroyWhenInvisible && !isVisible) Node.SetActive(false);
    }
}
