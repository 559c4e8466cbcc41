using DataManagement;
using Engine.Audio;
using Engine.UI;

/// <summary>
/// The workshop's grid of gun cells, each bound to a saved cell record. Guns arrive bought, given for an
/// advertisement or taken from the supply queue; the player drags them to merge, move and swap; after every
/// change the best guns are equipped on the train. Left alone, it hints at a pair that can merge.
/// </summary>
public sealed partial class MergeTable : Component
{
    public delegate void OnBuyGun(MergeTable table, MergeSlot slot);
    public delegate void OnTableUpdated(MergeTable table, MergeSlot? selectedSlot);
    public delegate void OnCollectNewGun(MergeCore.Item item);

    /// <summary>A gun was placed by purchase, advertisement or supply.</summary>
    public event OnBuyGun? onBuyGun;

    /// <summary>A drop was handled.</summary>
    public event OnTableUpdated? onTableUpdated;

    /// <summary>Two guns merged into this one.</summary>
    public static event OnCollectNewGun? onCollectNewGun;

    public MergeSlot[] slots = [];
    public Label? priceText, supplyAmountText;
    public DragViewHandler? dragViewHandler;
    public AudioClip? dropEmptySFX, dropMergeSFX, swapSFX, equipSFX, openSupplySFX;
    public Node? supplyButton, buyButton, adButton;
    public Node? mergeHandTut;
    public CancellationTokenSource? cancellationToken;

    /// <summary>The cell last picked up; stays set once any cell has been.</summary>
    public MergeSlot? selectedSlot;

    /// <summary>The cells the hint searches, filled at its first re-arm.</summary>
    public List<ItemSlot> allSlot = [];

    static MergeTable() => Statics.OnReset(() => onCollectNewGun = null);

    static UserData User => DataManager.Instance.userData;

    static Inventory Inventory => User.inventory!;

    static GameConfig Config => Game.Controller.Instance.gameConfig;

    static MergeCore.Item Gun(string? id) => Game.Controller.Instance.gunDictionary.GetItem(id);

    /// <summary>Binds every cell to its record and shows the buttons for the coins and the supply queue.</summary>
    public void SetUp()
    {
        Listen(Inventory);
        var records = User.mergeTableDataV2!.mergeSlotDatas;
        var cells = Node.GetComponentsInChildren<MergeSlot>().ToArray();
        slots = cells.Length > records.Length ? cells[..records.Length] : cells;
        for (var k = 0; k < slots.Length; k++) slots[k].SetUp(this, records[k]);
        if (priceText is not null) priceText.Text = GameUtility.MinimizePrice(Config.mergeConfig.buyPrice);
        ShowBuyOrAd();
        ShowSupply();
        HighLightAvailableSlot();
        SearchAndEquipGun();
    }

    void ShowBuyOrAd()
    {
        var enough = Inventory.Coin >= Config.mergeConfig.buyPrice;
        buyButton?.SetActive(enough);
        adButton?.SetActive(!enough);
    }

    void ShowSupply()
    {
        supplyButton?.SetActive(Inventory.supplies.Count > 0);
        if (supplyAmountText is not null) supplyAmountText.Text = "x" + Inventory.supplies.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The first open and empty cell, in record order.</summary>
    public MergeSlot? FindAvailableSlot()
    {
        foreach (var slot in slots)
            if (slot.slotData?.IsReady() == true) return slot;
        return null;
    }

    public void OnCoinUpdate(Inventory inventory) => ShowBuyOrAd();

    public void OnChangeTrain(Inventory inventory, Item item)
    {
        SetProcessing(true);
        CancelEquip();
        equipCall = new CancellationTokenSource();
        After(0.5f, equipCall.Token, SearchAndEquipGun);
    }

    /// <summary>
    /// Runs the action after real seconds unless cancelled or the table is gone. The workshop keeps real time: the
    /// quick workshop opens over a lost run whose game time is slowed.
    /// </summary>
    void After(float seconds, CancellationToken token, Action action) => Later(seconds, token, action).Forget();

    async Task Later(float seconds, CancellationToken token, Action action)
    {
        await Wait.RealDelay((int)(seconds * 1000), token);
        if (!token.IsCancellationRequested && this.Exists()) action();
    }

    CancellationTokenSource? equipCall;

    void CancelEquip()
    {
        equipCall?.Cancel();
        equipCall = null;
    }

    /// <summary>The inventory whose coins and train the table follows; known from its first set-up.</summary>
    Inventory? listened;

    void Listen(Inventory inventory)
    {
        RemoveHandlers();
        listened = inventory;
        AddHandlers();
    }

    void AddHandlers()
    {
        MergeSlotData.onUnlock -= OnUnlock;
        MergeSlotData.onUnlock += OnUnlock;
        if (listened is null) return;
        listened.onUpdate -= OnCoinUpdate;
        listened.onUpdate += OnCoinUpdate;
        listened.onChangeTrain -= OnChangeTrain;
        listened.onChangeTrain += OnChangeTrain;
    }

    protected override void OnEnable()
    {
        AddHandlers();
        cancellationToken = new CancellationTokenSource();
    }

    protected override void OnDisable()
    {
        RemoveHandlers();
        cancellationToken?.Cancel();
    }

    protected override void OnDestroy()
    {
        RemoveHandlers();
        cancellationToken?.Cancel();
        cancellationToken?.Dispose();
        cancellationToken = null;
    }

    void RemoveHandlers()
    {
        MergeSlotData.onUnlock -= OnUnlock;
        if (listened is null) return;
        listened.onUpdate -= OnCoinUpdate;
        listened.onChangeTrain -= OnChangeTrain;
    }

    /// <summary>
    /// Sets or clears the open workshop's guard. While the home tutorial runs the tutorial holds the guard, and
    /// only the tutorial clears it.
    /// </summary>
    static void SetProcessing(bool processing)
    {
        if (WorkshopPanel.Instance is not { } workshop) return;
        if (!processing && User.progressData?.homeTut == 1) return;
        workshop.isProcessing = processing;
    }

    static void Play(AudioClip? clip) => Sound.Controller.Instance?.PlayOneShot(clip, 1f);

    /// <summary>Starts a pooled effect at a cell, drawn over the interface.</summary>
    static void EffectAt(int id, ItemSlot slot) => EffectAt(id, WorldPoint(slot.Node));

    static void EffectAt(int id, Vector3 at) =>
        Effect.EffectSpawner.Instance?.Show(id, at);

    /// <summary>The point of the world plane under the middle of an interface element.</summary>
    public static Vector3 WorldPoint(Node element)
    {
        var rect = element.Rect();
        var screen = rect.LocalToScreenPoint(rect.Rect.Center);
        return Engine.Rendering.Camera.Main?.ScreenToWorldPoint(screen) ?? Vector3.Zero;
    }
}
