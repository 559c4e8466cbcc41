using DataManagement;
using UI;

/// <summary>
/// The workshop between runs: the train with its gun slots and upgrade on the left, the merge table on the
/// right. The home screen opens it under its class name; the lose screen opens the quick workshop, the same
/// screen with Continue in place of the play button.
/// </summary>
public sealed class WorkshopPanel : Panel
{
    /// <summary>The template of the workshop opened from the lose screen.</summary>
    public const string QuickAddress = "QuickWorkShopPanel";

    /// <summary>The open workshop; the last one made.</summary>
    public static WorkshopPanel? Instance { get; private set; }

    public MergeTable? mergeTable;
    public TrainModifyHandler? trainModifyHandler;

    /// <summary>Hints of the home tutorial; element 0 of <see cref="upgradeTuts"/> points at the train upgrade.</summary>
    public Node[] upgradeTuts = [], buyTuts = [], mergeTuts = [], equipTuts = [];
    public Node? mergeHandTut, backHandTut, playBtn;

    /// <summary>Covers the workshop while the saved stage is below the home tutorial's start.</summary>
    public Node? lockObj;

    /// <summary>Guns are flying to the train, the tutorial runs, or the panel is closing: it cannot be left.</summary>
    public bool isProcessing;

    /// <summary>The quick workshop: Continue only, and the back key is Continue.</summary>
    public bool isQuick;

    /// <summary>The coin balance, switched on by the set-up.</summary>
    public Node? coinCounter;

    public Action? onClose, onDeactive;
    public bool isStarted;

    static WorkshopPanel() => Statics.OnReset(() => Instance = null);

    static UserData User => DataManager.Instance.userData;

    public override void PostInit() => Instance = this;

    public void SetUp(Action? onClose, Action? onDeactive)
    {
        this.onClose = onClose;
        this.onDeactive = onDeactive;
        Show();
        coinCounter?.SetActive(true);
        backHandTut?.SetActive(false);
        mergeTable?.SetUp();
        trainModifyHandler?.SetUp();
        var progress = User.progressData!;
        lockObj?.SetActive(progress.currentStage < Game.Controller.Instance.gameConfig.homeTutLevelStart);
        Device.Preferences.DeleteKey(MainMenuPanel.LastResultKey);
        if (!progress.firstEnterWorkShop && progress.currentStage is >= 2 and <= 9)
        {
            progress.firstEnterWorkShop = true;
            DataManager.Instance.Save();
            FirebaseAnalysticController.Instance?.LogEnterWorkShop();
        }
    }

    /// <summary>Closes unless guns are flying or it is already closing; true when it did.</summary>
    public bool TryClose()
    {
        if (isProcessing) return false;
        isProcessing = true;
        base.Close();
        var close = onClose;
        onClose = null;
        close?.Invoke();
        return true;
    }

    public override void Close() => TryClose();

    /// <summary>Bound to the back button: home, once the workshop has really closed.</summary>
    public void BackHome()
    {
        if (isQuick) Continue();
        else TryBackHome();
    }

    public override void OnBack()
    {
        if (isQuick ? TryClose() : TryBackHome()) return;
        // A workshop that stayed open goes back on the back stack, so the next press reaches it again.
        if (Node.ActiveSelf) PanelManager.Instance?.OnPanelShown(this);
    }

    bool TryBackHome()
    {
        if (!TryClose()) return false;
        MainMenuPanel.Instance?.SetUp();
        return true;
    }

    public void Continue() => TryClose();

    /// <summary>Bound to the play button: straight into the prepared run, without the opener's close action.</summary>
    public void QuickStart()
    {
        if (isStarted || isProcessing || isQuick) return;
        onClose = null;
        isStarted = true;
        CameraController.Instance?.ClearLerp();
        Close();
        if (MainMenuPanel.Instance is { } home) home.Close();
        Sound.Controller.Instance?.StopMusic();
        Game.Controller.Instance.StartLevel();
    }

    public override void Deactive()
    {
        base.Deactive();
        var deactive = onDeactive;
        onDeactive = null;
        deactive?.Invoke();
    }
}
