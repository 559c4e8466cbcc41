/// <summary>
/// The model of the train's main gun: made by address from the gun's item id, it points along the player's
/// aim, recoils and shakes on each shot and shows the gunner's hand while the train fires.
/// </summary>
public class MachineGunBase : Component
{
    public Node? t;

    /// <summary>Where the train's bullets leave.</summary>
    public Node? muzzlePlace;

    public Character? character;
    public float knockBackPower = 1;
    public float knockBackTime = 0.1f;

    /// <summary>The gunner's hand: the model's third child.</summary>
    public Node? hand;

    /// <summary>Recoil phase, from 0 to π over <see cref="knockBackTime"/>.</summary>
    public float a;

    /// <summary>True while the recoil of the last shot runs.</summary>
    public bool c;

    bool subscribed;

    public static async Task<MachineGunBase> SetUp(Character character, string id)
    {
        var node = await Assets.InstantiateAsync(id);
        var gun = node.GetComponent<MachineGunBase>() ?? throw new InvalidOperationException($"'{id}' is no gun model");
        gun.SetUp(character);
        return gun;
    }

    public void SetUp(Character character)
    {
        this.character = character;
        Subscribe();
        t = Node;
        hand = Node.Children.Count > 2 ? Node.Children[2] : null;
        hand?.SetActive(false);
        Node.SetActive(true);
    }

    public Node GetShootPoint() => muzzlePlace ?? Node;

    protected override void OnEnable()
    {
        if (character is not null) Subscribe();
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    void Subscribe()
    {
        if (subscribed || character is null) return;
        var attack = character.GetAttackHandler();
        attack.onShoot += OnShoot;
        attack.onStop += OnStop;
        subscribed = true;
    }

    void Unsubscribe()
    {
        if (!subscribed) return;
        subscribed = false;
        if (!character.Exists()) return;
        var attack = character!.GetAttackHandler();
        attack.onShoot -= OnShoot;
        attack.onStop -= OnStop;
    }

    protected override void Update()
    {
        if (character.Exists() && character!.canTrigger) t?.SetRight(character.manuallyShootDirection);
    }

    public void OnShoot()
    {
        if (t is null) return;
        GameUtility.Shake(t, 0.1f, 1, 0.1f);
        t.LocalPosition = Vector3.Zero;
        a = 0;
        c = true;
        if (hand is { ActiveSelf: false }) hand.SetActive(true);
    }

    public void OnStop()
    {
        GameUtility.Log("STOP");
        if (hand is { ActiveSelf: true }) hand.SetActive(false);
    }

    /// <summary>The blow-back: along the model's right axis, growing with the phase, one step per physics step.</summary>
    protected override void FixedUpdate()
    {
        if (!c || t is null) return;
        if (a >= MathF.PI)
        {
            c = false;
            return;
        }
        var right = t.Right;
        t.LocalPosition = new Vector3(right * (a * knockBackPower), 0);
        a += Clock.FixedDeltaTime * MathF.PI / knockBackTime;
    }
}
