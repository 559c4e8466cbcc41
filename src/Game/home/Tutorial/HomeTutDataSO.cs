using DataManagement;
using Engine.UI;
using UI;

/// <summary>
/// The home tutorial of a new player's first workshop visit: the workshop button, one train upgrade, two guns
/// bought, and the first drag on the merge table. Nothing is saved while it runs, so at each step only the hinted
/// control takes the pointer and the back key does nothing; it saves everything at its end.
/// </summary>
public sealed partial class HomeTutDataSO : DataAsset
{
    /// <summary>The address it is delivered at.</summary>
    public const string Address = "HomeTut";

    /// <summary>The trains the upgrade step turns the first train into, and the one it starts from.</summary>
    public const string FirstTrain = "Train_0", SecondTrain = "Train_1";

    /// <summary>The progress values of the tutorial.</summary>
    public const int NotStarted = 0, Running = 1, Done = 2;

    const int BuyDelay = 800, HandDelay = 200, HandPause = 250;

    /// <summary>Stops the running hand; absent when no hand runs.</summary>
    public CancellationTokenSource? handTutCancellation;

    static UserData User => DataManager.Instance.userData;
    static GameConfig Config => Game.Controller.Instance.gameConfig;

    /// <summary>Coins the upgrade step gives: what the next train upgrade costs, however many were bought before.</summary>
    public static int UpgradeGift(ProgressData progress) => TrainModifyHandler.Price(progress.trainUpgradeCount);

    /// <summary>Coins the buy step gives: two guns.</summary>
    public static int BuyGift(GameConfig config) => 2 * config.mergeConfig.buyPrice;

    /// <summary>Starts the tutorial at the workshop button of the home screen.</summary>
    public void SetUp()
    {
        User.progressData!.homeTut = Running;
        PanelManager.onPanelShow -= OnChangePage;
        PanelManager.onPanelShow += OnChangePage;
        var home = MainMenuPanel.Instance;
        home?.workShopTut?.SetActive(true);
        FocusOn(home?.workShopTut);
    }

    /// <summary>Waits for the workshop; every other panel is let be.</summary>
    public void OnChangePage(Panel panel)
    {
        if (panel.GetType() != typeof(WorkshopPanel)) return;
        PanelManager.onPanelShow -= OnChangePage;
        MainMenuPanel.Instance?.workShopTut?.SetActive(false);
        var workshop = (WorkshopPanel)panel;
        workshop.isProcessing = true;
        workshop.playBtn?.SetActive(false);
        // A player whose first train is already behind them has nothing to upgrade into the second one.
        if (User.inventory!.SelectedTrain?.id is { } train && train != FirstTrain) ShowBuyTut().Forget();
        else ShowUpgradeTut();
    }

    public void ShowUpgradeTut()
    {
        User.inventory!.Coin += UpgradeGift(User.progressData!);
        var workshop = WorkshopPanel.Instance;
        SetAll(workshop?.upgradeTuts, true);
        FocusOn(workshop?.upgradeTuts);
        var progress = User.progressData!;
        progress.onUpdate -= OnUpgrade;
        progress.onUpdate += OnUpgrade;
    }

    /// <summary>At every train level: the step ends once the first train has become the second.</summary>
    public void OnUpgrade(ProgressData progress)
    {
        if (User.inventory!.SelectedTrain?.id != SecondTrain) return;
        progress.onUpdate -= OnUpgrade;
        ShowBuyTut().Forget();
    }

    public async Task ShowBuyTut()
    {
        FocusOn();
        await Wait.RealDelay(BuyDelay);
        var workshop = WorkshopPanel.Instance;
        SetAll(workshop?.upgradeTuts, false);
        User.inventory!.Coin += BuyGift(Config);
        SetAll(workshop?.buyTuts, true);
        FocusOn(workshop?.buyTuts);
        if (workshop?.mergeTable is { } table)
        {
            table.onBuyGun -= OnBuyGun;
            table.onBuyGun += OnBuyGun;
        }
    }

    /// <summary>After each gun placed: the step ends once two cells hold guns.</summary>
    public void OnBuyGun(MergeTable table, MergeSlot cell)
    {
        if (table.slots.Count(slot => slot.item.IsValid()) <= 1) return;
        table.onBuyGun -= OnBuyGun;
        SetAll(WorkshopPanel.Instance?.buyTuts, false);
        ShowMergeTut();
    }

    public void ShowMergeTut()
    {
        var workshop = WorkshopPanel.Instance;
        SetAll(workshop?.mergeTuts, true);
        if (workshop?.mergeTable is not { slots.Length: >= 2 } table) return;
        handTutCancellation = new CancellationTokenSource();
        ShowMergeHand(table.slots[0].Node.Rect(), table.slots[1].Node.Rect(), handTutCancellation).Forget();
        TutorialFocus.Instance?.Focus(table.slots[0].Node.Rect(), table.slots[1].Node.Rect());
        table.onTableUpdated -= OnMerge;
        table.onTableUpdated += OnMerge;
    }

    /// <summary>The first drop on the table, whatever it did, ends the tutorial.</summary>
    public void OnMerge(MergeTable table, MergeSlot? cell)
    {
        table.onTableUpdated -= OnMerge;
        StopHand();
        var workshop = WorkshopPanel.Instance;
        SetAll(workshop?.mergeTuts, false);
        FinishTut();
        workshop?.playBtn?.SetActive(true);
        workshop?.backHandTut?.SetActive(true);
        if (workshop is not null) workshop.isProcessing = false;
    }

    /// <summary>A step that no flow reaches: equipping a support gun ends the tutorial.</summary>
    public void ShowEquipTut()
    {
        SetAll(WorkshopPanel.Instance?.equipTuts, true);
        handTutCancellation = new CancellationTokenSource();
        User.inventory!.onChangeWeapon -= OnChangeWeapon;
        User.inventory.onChangeWeapon += OnChangeWeapon;
    }

    public void OnChangeWeapon(Inventory inventory, Item item, MergeCore.Category category, int index)
    {
        if (category != MergeCore.Category.Gun) return;
        FinishTut();
        var workshop = WorkshopPanel.Instance;
        workshop?.playBtn?.SetActive(true);
        workshop?.backHandTut?.SetActive(true);
        if (workshop is not null) workshop.isProcessing = false;
        SetAll(workshop?.equipTuts, false);
        inventory.onChangeWeapon -= OnChangeWeapon;
        StopHand();
    }

    /// <summary>The tutorial is over: everything it did is saved at once, and every control answers again.</summary>
    public void FinishTut()
    {
        User.progressData!.homeTut = Done;
        TutorialFocus.Instance?.Release();
        PanelManager.Instance?.SetBack(true);
        DataManager.Instance.Save();
    }

    void StopHand()
    {
        handTutCancellation?.Cancel();
        handTutCancellation?.Dispose();
        handTutCancellation = null;
    }

    /// <summary>Lets only the controls that carry these hints take the pointer; the back key waits meanwhile.</summary>
    static void FocusOn(params Node?[]? hints)
    {
        PanelManager.Instance?.SetBack(false);
        TutorialFocus.Instance?.Focus([.. (hints ?? []).Select(HintedControl)]);
    }

    /// <summary>A hint sits on the control it points at.</summary>
    public static RectTransform? HintedControl(Node? hint) => hint?.Parent?.GetComponent<RectTransform>();

    static void SetAll(Node[]? objects, bool active)
    {
        foreach (var node in objects ?? []) node.SetActive(active);
    }
}
