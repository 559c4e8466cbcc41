namespace DataManagement;

/// <summary>Spends the player's coins. The caller saves once the rest of its change is made.</summary>
public static class PurchaseHandler
{
    /// <summary>Plays the purchase sound; the sound controller sets it when it starts.</summary>
    public static Action? purchaseSound;

    static PurchaseHandler() => Statics.OnReset(() => purchaseSound = null);

    public static bool IsValid(int price) => Inventory.Coin >= price;

    public static bool Purchase(int price)
    {
        if (!IsValid(price)) return false;
        Inventory.Coin -= price;
        purchaseSound?.Invoke();
        return true;
    }

    static Inventory Inventory => DataManager.Instance.userData.inventory!;
}
