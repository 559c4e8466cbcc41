using System.Globalization;
using DataManagement;
using Engine.UI;
using IAP;
using Localization;
using UI;

/// <summary>
/// The settings of the home screen: sound, music, the language and the version, the remove-ads product with
/// its restore, and, in a debug build of the configuration, a strip for developers. The settings themselves
/// live with the sound controller and the language; the panel keeps none of its own.
/// </summary>
public sealed class SettingPanel : Panel, IOnPurchased
{
    public static SettingPanel? Instance { get; private set; }

    public Node? adBtn;
    public SettingButton? soundButton, musicButton;
    public Label? versionText;

    /// <summary>The debug strip: shown only while the configuration's debug mode is on.</summary>
    public Node? debugStrip;
    public TextFieldView? levelField;
    public string level = "0";

    /// <summary>The seller of the remove-ads product on this panel.</summary>
    public PurchaseButton? purchaseButton;

    static SettingPanel() => Statics.OnReset(() => Instance = null);

    static UserData User => DataManager.Instance.userData;

    public override void PostInit() => Instance = this;

    public void SetUp()
    {
        soundButton?.SetUp(on =>
        {
            if (Sound.Controller.Instance is { } s) s.SfxEnable = on;
        }, Sound.Controller.sfxEnable);
        musicButton?.SetUp(on =>
        {
            if (Sound.Controller.Instance is not { } s) return;
            s.MusicEnable = on;
            // Music that was off when the home screen came up never started; it starts now.
            if (on && s.musicPlayer.Clip is null) s.soundData?.PlayMenuTheme();
        }, Sound.Controller.musicEnable);
        WriteVersion();
        // The product and its restore are offered only while there is something to buy.
        adBtn?.SetActive(User.IsAd);
        var debug = Game.Controller.Instance?.gameConfig.debugMode == true;
        debugStrip?.SetActive(debug);
        if (levelField is not null) levelField.Field.Text = level;
        Show();
        LocalizationHandler.onLanguageChanged -= OnLanguageChange;
        LocalizationHandler.onLanguageChanged += OnLanguageChange;
    }

    public void OnLanguageChange(LanguageKey language) => WriteVersion();

    void WriteVersion()
    {
        if (versionText is not null)
            versionText.Text = string.Format(LocalizationHandler.GetText("Setting/Version", versionText, ""), BuildConstants.version);
    }

    /// <summary>Bound to the remove-ads button: buys the product on the store's sheet.</summary>
    public void RemoveAd() => purchaseButton?.PurchaseProduct();

    /// <summary>Bound to the restore button: the store delivers what the player owns again.</summary>
    public void RestorePurchase() => Controller.Instance.RestoreTransactions();

    public void OnPurchaseCompleted(Product product)
    {
        if (product.Definition.Id == RemoveAdsReward.ProductId) RemoveAdsReward.Claim(this).Forget();
    }

    public void OnPurchaseFailed(Product? product, PurchaseFailureReason reason)
    {
        Engine.Log.Info("FAIL: " + reason);
        if (RemoveAdsReward.OwnedAlready(product, reason)) RemoveAdsReward.Claim(this).Forget();
    }

    /// <summary>
    /// Debug: puts the player at the typed stage, counted from 1. Text that is not a stage number changes nothing.
    /// </summary>
    public bool SetLevel(string typed)
    {
        level = typed;
        if (!int.TryParse(typed.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var stage) || stage < 1)
        {
            GameUtility.LogWarning($"\"{typed}\" is not a stage number; the stage stays as it is");
            return false;
        }
        User.progressData!.currentStage = stage - 1;
        DataManager.Instance.Save();
        return true;
    }

    /// <summary>Bound to the debug strip's "Set level".</summary>
    public void SetLevel() => SetLevel(levelField?.Field.Text ?? level);

    /// <summary>Debug: ten thousand coins.</summary>
    public void AddCoins() => RewardHandler.ApplyReward(10000);

    /// <summary>Debug: guns of every kind, a million coins and no forced advertisements, whatever was had before.</summary>
    public void ClaimReward()
    {
        RemoveAdsReward.Grant(RemoveAdsReward.DebugRewards());
        Close();
        MainMenuPanel.Instance?.upgradeTutObj?.SetActive(true);
    }

    protected override void OnDisable() => LocalizationHandler.onLanguageChanged -= OnLanguageChange;
}
