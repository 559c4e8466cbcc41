namespace DataManagement;

/// <summary>Spends the player's coins. The caller saves once the rest of its change is made.</summary>
public static class PurchaseHandler
{
    public static bool IsValid(int price) => Inventory.Coin >= price;

    /// <summary>Takes the price from the coins and plays the purchase sound; too few coins change nothing.</summary>
    public static bool Purchase(int price)
    {
        if (!IsValid(price)) return false;
        Inventory.Coin -= price;
        if (Sound.Controller.Instance is { } sound) sound.PlayOneShot(sound.soundData?.purchaseSFX, 1f);
        return true;
    }

    static Inventory Inventory => DataManager.Instance.userData.inventory!;
}
