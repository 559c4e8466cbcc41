using System.Globalization;
using DataManagement;
using Engine.Audio;
using Engine.UI;

/// <summary>
/// The workshop's train view: the train's gun slots, its health and the paid upgrade. Each upgrade raises the
/// train level; the one that reaches the train's requirement replaces the train by the next one.
/// </summary>
public sealed class TrainModifyHandler : Component
{
    public const string NotEnoughCoinKey = "Common/NotEnoughCoin";

    /// <summary>Effects of a level-up, of the first burst of a train switch, and of its second burst in front of the camera.</summary>
    public const int LevelUpEffect = 29, SwitchEffect = 30, SwitchShowerEffect = 41;

    /// <summary>Milliseconds between the two bursts of a train switch.</summary>
    public const int SwitchDelayMs = 1100;

    public GunSlot? mainGun;
    public GunSlot[] supportSlots = [];
    public UpgradeProgress? upgradeProgress;
    public Node? upgradeBtn;
    public Label? trainHealthPointText, upgradePrice;
    public AudioClip? levelUpSFX, trainUpSFX;
    public bool isProcessing;

    static UserData User => DataManager.Instance.userData;

    static GameConfig.TrainUpgradeConfig Upgrades => Game.Controller.Instance.gameConfig.trainUpgradeConfig!;

    static TrainDataSO Trains => Upgrades.trainDatas!;

    static string SelectedTrainId => User.inventory!.SelectedTrain?.id ?? TrainId(0);

    /// <summary>The train's number: "Train_3" is 3.</summary>
    public static int TrainNumber(string id) => int.Parse(id.Split('_')[1], CultureInfo.InvariantCulture);

    public static string TrainId(int n) => string.Format(CultureInfo.InvariantCulture, "Train_{0}", n);

    public static bool HasNextTrain(int n, TrainDataSO trains) => n + 1 <= trains.trainDatas.Count - 1;

    /// <summary>Coins for the next upgrade: the base and a step for every upgrade bought before.</summary>
    public static int Price(int upgradeCount) => Upgrades.upgradeCoinBase + upgradeCount * Upgrades.upgradeCoinIncreasement;

    public void SetUp()
    {
        isProcessing = false;
        FinishPendingSwitch();
        var inventory = User.inventory!;
        Unsubscribe();
        listened = inventory;
        Listen();
        var guns = Game.Controller.Instance.gunDictionary;
        mainGun?.SetUp(this, 0, false, guns.GetItem(inventory.SelectedMainGun?.id));
        var n = TrainNumber(SelectedTrainId);
        for (var i = 0; i < supportSlots.Length; i++)
        {
            var locked = i >= n;
            var gun = locked ? default : guns.GetItem(inventory.GetSupportItem(i).id);
            supportSlots[i].SetUp(this, i + 2, locked, gun);
        }
        UpdateView();
    }

    /// <summary>A gun the table equipped shows on its slot at once.</summary>
    void OnChangeWeapon(Inventory inventory, Item selectedItem, MergeCore.Category weaponType, int index)
    {
        var slot = weaponType == MergeCore.Category.MachineGun ? mainGun : index >= 0 && index < supportSlots.Length ? supportSlots[index] : null;
        if (slot is null || slot.isLock) return;
        var gun = Game.Controller.Instance.gunDictionary.GetItem(selectedItem.id);
        if (gun.id == slot.item.id) return;
        slot.item = gun;
        slot.UpdateView(false);
    }

    /// <summary>The inventory whose guns the slots follow; known from the first set-up.</summary>
    Inventory? listened;

    void Listen()
    {
        if (listened is null) return;
        listened.onChangeWeapon -= OnChangeWeapon;
        listened.onChangeWeapon += OnChangeWeapon;
    }

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        if (listened is not null) listened.onChangeWeapon -= OnChangeWeapon;
    }

    /// <summary>
    /// A switch paid for but cut short (the game closed during its bursts) completes now: the level reached the
    /// train's requirement and a next train exists.
    /// </summary>
    static void FinishPendingSwitch()
    {
        var n = TrainNumber(SelectedTrainId);
        if (n >= Trains.trainDatas.Count || !HasNextTrain(n, Trains)) return;
        if (User.progressData!.trainLevel < Trains.trainDatas[n].upgradeRequire) return;
        SwitchTrain(n);
        DataManager.Instance.Save();
    }

    static void SwitchTrain(int n)
    {
        User.inventory!.SelectedTrain = new Item(TrainId(n + 1), 1);
        User.progressData!.TrainLevel = 0;
    }

    public void UpdateView()
    {
        var progress = User.progressData!;
        var record = Trains.Get(SelectedTrainId);
        if (trainHealthPointText is not null)
            trainHealthPointText.Text = string.Format(CultureInfo.InvariantCulture,
                Localization.LocalizationHandler.GetText("WorkShop/TrainHealth", trainHealthPointText, "HP: {0}"), record.healthPointBase + progress.trainLevel * record.upgradePoint);
        if (upgradePrice is not null) upgradePrice.Text = GameUtility.MinimizePrice(Price(progress.trainUpgradeCount));
        upgradeProgress?.SetUp();
        var n = TrainNumber(SelectedTrainId);
        upgradeBtn?.SetActive(n >= 0 && n < Trains.trainDatas.Count && progress.trainLevel < Trains.trainDatas[n].upgradeRequire);
    }

    /// <summary>Bound to the upgrade button.</summary>
    public void Upgrade()
    {
        if (isProcessing) return;
        isProcessing = true;
        var progress = User.progressData!;
        if (!PurchaseHandler.Purchase(Price(progress.trainUpgradeCount)))
        {
            isProcessing = false;
            UI.PanelManager.Create<QuickNoti>(panel => panel.SetUp(Localization.LocalizationHandler.GetText(NotEnoughCoinKey, null, "Not enough coin")));
            return;
        }
        if (WorkshopPanel.Instance is { upgradeTuts.Length: > 0 } workshop) workshop.upgradeTuts[0].SetActive(false);
        var level = progress.trainLevel;
        var record = Trains.Get(SelectedTrainId);
        progress.trainUpgradeCount++;
        progress.TrainLevel = level + 1;
        // Saved with the payment, so a switch cut short completes at the next visit.
        DataManager.Instance.Save();
        if (level + 1 < record.upgradeRequire)
        {
            Sound.Controller.Instance?.PlayOneShot(levelUpSFX, 1f);
            Effect.EffectSpawner.Instance?.Get(LevelUpEffect, effect => effect.Active(Vector3.Zero));
            isProcessing = false;
        }
        else
        {
            upgradeProgress?.SetUp();
            UpgradeTrain().Forget();
        }
        UpdateView();
    }

    /// <summary>The train switch: a burst, a pause, a shower before the camera, and the next train.</summary>
    public async Task UpgradeTrain()
    {
        Effect.EffectSpawner.Instance?.Get(SwitchEffect, effect => effect.Active(Vector3.Zero));
        // Real time: the quick workshop opens over a lost run whose game time is slowed.
        await Wait.RealDelay(SwitchDelayMs);
        var at = (Engine.Rendering.Camera.Main?.Node.Position ?? Vector3.Zero) + new Vector3(0, -10, 25);
        Effect.EffectSpawner.Instance?.Show(SwitchShowerEffect, at);
        var n = TrainNumber(SelectedTrainId);
        if (HasNextTrain(n, Trains)) SwitchTrain(n);
        if (this.Exists()) SetUp();
        isProcessing = false;
        DataManager.Instance.Save();
        Sound.Controller.Instance?.PlayOneShot(trainUpSFX, 1f);
        FirebaseAnalysticController.Instance?.LogUpgradeTrain();
    }
}
