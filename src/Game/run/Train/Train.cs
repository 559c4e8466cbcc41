using Engine.Animation;
using Engine.Audio;

/// <summary>
/// The player's fighter: carries the main gun, the crew's seats and the mechanics' places. Damage shows one of
/// its damage looks and shakes it and the camera; at no health it explodes, and the run either revives it or
/// lets it brake to a wreck.
/// </summary>
public partial class Train : Character, IPointerDownHandler
{
    public Node? mainPlayerSeat;
    public Node? gunMounter;
    public MachineGunBase? machineGun;
    public List<Node> allySeats = [];
    public List<Node> machanicPoints = [];

    /// <summary>The damage looks, the most damaged first; exactly one is shown.</summary>
    public List<Node> trainDamageObjs = [];

    public int currentDamageIndex = 2;
    public TrainOperator? trainOperator;

    /// <summary>The body that bobs and tilts as the train runs.</summary>
    public Node? mainBody;

    public Node? destroyedBody;
    public AudioSource? audioSource;

    /// <summary>Per damage look, the health at or below which it shows, in percent of the maximum.</summary>
    public List<int> damageRange = [0, 50, 70, 100];

    public Vector3 rot;
    public Vector2 pos;
    public Vector2 defaultPos;
    public float bounce;
    public float a;
    public float bounceRatio = 1;
    public Curve shakePosCurve = Curve.Smooth((0, 0), (0.3f, -0.15f), (0.6f, 0.06f), (1, 0));
    public Curve shakeRotCurve = Curve.Smooth((0, 0), (0.3f, 1.5f), (0.6f, -0.6f), (1, 0));

    public override Node GetShootPoint() => machineGun?.muzzlePlace ?? base.GetShootPoint();

    /// <summary>The train's animation handler holds no skeleton, so its hits flash the body's.</summary>
    protected override SkeletonAnimation? FlashTarget => mainBody?.GetComponent<SkeletonAnimation>();

    public override async Task SetUp()
    {
        Clear();
        if (shootPoints.Length > 0) SetShootPoint(0);
        if (Inventory?.SelectedMainGun is { } gun) await SetUpWeapon(gun);
        this.GetAttackHandler().SetUp(this);
        var move = this.GetMoveHandler();
        move.SetUp(this);
        this.GetAnimationHandler().SetUp(this);
        trainOperator?.OnInit();
        currentDamageIndex = trainDamageObjs.Count - 1;
        move.onStateChange -= OnStateChange;
        move.onStateChange += OnStateChange;
    }

    /// <summary>Mounts the main gun of the item: its weapon copy and its model; the old ones go first.</summary>
    public async Task SetUpWeapon(DataManagement.Item selectedItem)
    {
        // The old model goes with its component, so a swapped gun leaves nothing behind on the mount.
        if (machineGun.Exists()) Node.Destroy(machineGun!.Node);
        machineGun = null;
        var weapon = await Assets.LoadAsync<WeaponBase>("Gun_" + selectedItem.id);
        weapons = [weapon];
        DropWeapon();
        weaponInstance = await weapon.SetUp(this);
        machineGun = await MachineGunBase.SetUp(this, selectedItem.id ?? "");
        if (gunMounter is not null) machineGun.Node.SetParent(gunMounter, false);
        machineGun.Node.LocalPosition = new Vector3(0, 0, machineGun.Node.LocalPosition.Z);
    }

    /// <summary>A new main gun chosen in the workshop is mounted at once; support guns are the run's business.</summary>
    public void OnChangeWeapon(DataManagement.Inventory inventory, DataManagement.Item selectedItem, MergeCore.Category weaponType, int index)
    {
        if (weaponType == MergeCore.Category.MachineGun) SetUpWeapon(selectedItem).Forget();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Inventory is { } inventory)
        {
            inventory.onChangeWeapon -= OnChangeWeapon;
            inventory.onChangeWeapon += OnChangeWeapon;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Inventory is { } inventory) inventory.onChangeWeapon -= OnChangeWeapon;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Inventory is { } inventory) inventory.onChangeWeapon -= OnChangeWeapon;
    }

    /// <summary>The player's inventory, once the game root that the player's data needs is there.</summary>
    static DataManagement.Inventory? Inventory =>
        Game.Controller.Instance is null ? null : DataManagement.DataManager.Instance.userData?.inventory;

    public void OnStateChange(bool isMoving)
    {
        if (isMoving)
        {
            trainOperator?.OnStart();
            if (!Sound.Controller.sfxEnable || audioSource is null) return;
            audioSource.Play();
            if (soundData is { startSFXs.Length: > 0 }) audioSource.PlayOneShot(soundData.startSFXs[0], 0.5f);
        }
        else
        {
            trainOperator?.OnStop();
            if (Sound.Controller.sfxEnable) audioSource?.Pause();
        }
    }

    public void OnPointerDown(PointerEventData e) => LightShake().Forget();
}
