using DataManagement;
using Engine.UI;

public sealed partial class MergeTable
{
    /// <summary>The rewarded advertisement places of the table.</summary>
    public const string FreeGunPlace = "FreeGun", UnlockPlace = "MergeUnlock";

    public const string NoSlotKey = "WorkShop/NoSlot", NotEnoughCoinKey = "Common/NotEnoughCoin";

    /// <summary>Effect of a gun arriving on the table.</summary>
    public const int NewGunEffect = 34;

    /// <summary>Bound to the buy button: a gun for coins into the first free cell.</summary>
    public void BuyGun()
    {
        if (FindAvailableSlot() is not { } slot)
        {
            ShakeButton(buyButton, 3);
            Notice(NoSlotKey, "No available slot");
            return;
        }
        if (!PurchaseHandler.Purchase(Config.mergeConfig.buyPrice))
        {
            buyButton?.SetActive(false);
            adButton?.SetActive(true);
            ShakeButton(adButton, 3);
            Notice(NotEnoughCoinKey, "Not enough coin");
            return;
        }
        PlaceBoughtGun(slot);
    }

    /// <summary>Bound to the free-gun button: a gun for a rewarded advertisement.</summary>
    public void GetFreeGun()
    {
        if (FindAvailableSlot() is not { } slot)
        {
            ShakeButton(buyButton, 3);
            Notice(NoSlotKey, "No available slot");
            return;
        }
        AD.Controller.Instance.ShowRewardedAd(FreeGunPlace, rewarded =>
        {
            // The cell may have been filled while the advertisement ran.
            if (!rewarded || !this.Exists()) return;
            PlaceBoughtGun(slot.slotData?.IsReady() == true ? slot : FindAvailableSlot());
        });
    }

    /// <summary>
    /// The gun a purchase gives: support and main guns alternate, starting with a support gun; the home tutorial
    /// buys only support guns.
    /// </summary>
    public static string BoughtGunId(int buyGunProgress, int homeTut) =>
        buyGunProgress % 2 == 1 && homeTut != 1 ? "MachineGun_0_0" : "Gun_0_0";

    void PlaceBoughtGun(MergeSlot? slot)
    {
        if (slot is null) return;
        var progress = User.progressData!;
        Place(slot, Gun(BoughtGunId(progress.buyGunProgress, progress.homeTut)));
        HighLightAvailableSlot();
        SearchAndEquipGun();
        progress.buyGunProgress++;
        FirebaseAnalysticController.Instance?.LogBuyGun();
    }

    /// <summary>Bound to the supply button: the oldest queued gun into the first free cell.</summary>
    public void OpenSupply()
    {
        var queue = Inventory.supplies;
        if (FindAvailableSlot() is not { } slot || queue.Count == 0)
        {
            ShakeButton(supplyButton, 3);
            return;
        }
        var queued = queue[0];
        queue.RemoveAt(0);
        ShowSupply();
        Place(slot, Gun(queued.id));
        Play(openSupplySFX);
        ShakeButton(supplyButton, 5);
        HighLightAvailableSlot();
        SearchAndEquipGun();
    }

    void Place(MergeSlot slot, MergeCore.Item gun)
    {
        slot.ApplyItem(gun, 0);
        slot.Shake();
        onBuyGun?.Invoke(this, slot);
        EffectAt(NewGunEffect, slot);
    }

    static void ShakeButton(Node? button, float scale)
    {
        if (button is not null && button.ActiveInHierarchy) GameUtility.Shake(button.Rect(), 0.15f, 3, scale);
    }

    static void Notice(string key, string fallback) =>
        UI.PanelManager.Create<QuickNoti>(panel => panel.SetUp(Localization.LocalizationHandler.GetText(key, null, fallback)));
}
