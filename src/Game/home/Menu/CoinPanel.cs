/*
 * Writes the inventory's coin count to a label: enabling subscribes to the inventory's updates and
 * draws the current count at once, and disabling unsubscribes.
 */
using System.Globalization;
using DataManagement;
using Engine.UI;

/// <summary>The home screen's coin balance, kept up to date while it is shown.</summary>
public sealed class CoinPanel : Component
{
    public Label? coinText;

    static Inventory? Inventory => DataManager.Instance?.userData.inventory;

    protected override void OnEnable()
    {
        if (Inventory is not { } inventory) return;
        // Removing first keeps a single subscription, so one update does not draw the label twice.
        inventory.onUpdate -= OnUpdate;
        inventory.onUpdate += OnUpdate;
        OnUpdate(inventory);
    }

    public void OnUpdate(Inventory inventory)
    {
        if (coinText is not null) coinText.Text = inventory.Coin.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDisable()
    {
        if (Inventory is { } inventory) inventory.onUpdate -= OnUpdate;
    }
}
