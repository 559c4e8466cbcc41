using System.Globalization;
using DataManagement;
using Engine.Audio;
using Engine.UI;

/// <summary>
/// A stat upgrade card of the home screen: the next level, what it adds, and its price, paid in coins or, for a
/// player who cannot pay, earned with a rewarded advertisement. Every upgrade of any stat and every change of the
/// coins redraws all three cards. The family differs only in which count and which prices it uses.
/// </summary>
public abstract class UpgradeButton : Component
{
    /// <summary>Text key of the level caption, with the level at "{0}".</summary>
    public const string LevelKey = "Upgrade/UpgradeLevel";

    /// <summary>The level caption until the texts are in.</summary>
    public const string LevelFormat = "LV.{0}";

    /// <summary>The rewarded placement of an upgrade.</summary>
    public const string AdPlacement = "Upgrade";

    public AudioClip? upgradeClip;
    public Node? coinBtn, adBtn;
    public Label? priceText, levelText, pointText;
    public int price;
    /// <summary>The card waits for the first attack upgrade before it offers anything.</summary>
    public bool isRequireUpgrade;
    public UpgradeType upgradeType;

    static UserData? User => DataManager.Instance?.userData;
    protected static GameConfig Config => Game.Controller.Instance.gameConfig;

    /// <summary>The upgrade count; setting it raises the upgrade event.</summary>
    protected abstract int Points { get; set; }

    protected abstract int PriceBase { get; }
    protected abstract int PriceStep { get; }

    /// <summary>What one upgrade adds, shown as "+N"; none for a stat without a figure.</summary>
    protected virtual int? PointsPerUpgrade => null;

    /// <summary>The price of the next upgrade after <paramref name="points"/> of them.</summary>
    public static int PriceOf(int priceBase, int priceStep, int points) => priceBase + points * priceStep;

    protected static UserData Player => User!;

    protected override void OnEnable()
    {
        if (User is not { } user) return;
        user.onUpgrade -= SetUp;
        user.onUpgrade += SetUp;
        SetUp();
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        if (User is not { } user) return;
        user.onUpgrade -= SetUp;
        if (user.inventory is { } inventory) inventory.onUpdate -= OnUpdate;
    }

    /// <summary>Redraws the card for the current count and coins.</summary>
    public virtual void SetUp()
    {
        if (levelText is not null)
            levelText.Text = string.Format(CultureInfo.InvariantCulture, Localization.LocalizationHandler.GetText(LevelKey, levelText, LevelFormat), Points + 1);
        if (pointText is not null && PointsPerUpgrade is { } per) pointText.Text = "+" + per.ToString(CultureInfo.InvariantCulture);
        price = PriceOf(PriceBase, PriceStep, Points);
        if (priceText is not null) priceText.Text = price.ToString(CultureInfo.InvariantCulture);
        var inventory = Player.inventory!;
        OnUpdate(inventory);
        inventory.onUpdate -= OnUpdate;
        inventory.onUpdate += OnUpdate;
    }

    /// <summary>At every change of the coins: the pay button when they suffice, the advertisement button otherwise.</summary>
    public void OnUpdate(Inventory inventory)
    {
        if (isRequireUpgrade && Player.attackPoint <= 0)
        {
            coinBtn?.SetActive(false);
            adBtn?.SetActive(false);
            return;
        }
        var canPay = PurchaseHandler.IsValid(price);
        coinBtn?.SetActive(canPay);
        adBtn?.SetActive(!canPay);
    }

    /// <summary>Bound to both buttons: paid when the coins suffice, else for a rewarded advertisement.</summary>
    public void Upgrade()
    {
        if (PurchaseHandler.Purchase(price))
        {
            OnUpgrade();
            DataManager.Instance.Save();
            return;
        }
        AD.Controller.Instance.ShowRewardedAd(AdPlacement, rewarded =>
        {
            if (!rewarded || !Node.Exists()) return;
            OnUpgrade();
            DataManager.Instance.Save();
        });
    }

    /// <summary>The upgrade itself: the card shakes and sounds, the count grows and is saved.</summary>
    public virtual void OnUpgrade()
    {
        try { GameUtility.Shake(Node.Rect(), 0.15f, 1, 1); }
        catch (Exception e) { GameUtility.LogError(e); }
        UI.InterfaceSound.PlayOneShot(upgradeClip, 1f);
        FirebaseAnalysticController.Instance?.LogUpgrade(upgradeType);
        Points++;
        DataManager.Instance.Save();
    }
}
