using System.Globalization;
using DataManagement;
using Engine.UI;

/// <summary>
/// A view of one of the train's upgradable stats: what the upgrades have added so far (attack and health) or the
/// upgrade level (attack speed), redrawn at every upgrade.
/// </summary>
public sealed class StatPanel : Component
{
    public UpgradeType upgradeType;
    public Label? pointText;

    /// <summary>The figure a stat shows for the player's upgrade counts.</summary>
    public static string Figure(UpgradeType type, UserData user, GameConfig config) => type switch
    {
        UpgradeType.Attack => "+" + (user.attackPoint * config.attackPointPerUpgrade).ToString(CultureInfo.InvariantCulture),
        UpgradeType.Health => "+" + (user.healthPoint * config.healthPointPerUpgrade).ToString(CultureInfo.InvariantCulture),
        _ => string.Format(CultureInfo.InvariantCulture, Localization.LocalizationHandler.GetText(UpgradeButton.LevelKey, null, UpgradeButton.LevelFormat), user.attackSpeedPoint + 1),
    };

    public void SetUp()
    {
        if (pointText is null || DataManager.Instance?.userData is not { } user) return;
        pointText.Text = Figure(upgradeType, user, Game.Controller.Instance.gameConfig);
    }

    public void OnChangeItem(Inventory inventory, Item item) => SetUp();

    protected override void OnEnable()
    {
        if (DataManager.Instance?.userData is not { } user) return;
        user.onUpgrade -= SetUp;
        user.onUpgrade += SetUp;
        SetUp();
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        if (DataManager.Instance?.userData is { } user) user.onUpgrade -= SetUp;
    }
}
