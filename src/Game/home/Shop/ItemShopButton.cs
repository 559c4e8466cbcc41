using System.Globalization;
using DataManagement;
using Engine.UI;
using UIHandler;
using State = UIHandler.StateHandler.StatusState;

/// <summary>
/// One offer of the wearable shop: an outfit or head item that is worn, owned, for coins, for a number of
/// rewarded advertisements, or won only from chests. A press wears, buys or watches toward it.
/// </summary>
public sealed class ItemShopButton : Component
{
    /// <summary>The rewarded placement that unlocks advertisement items.</summary>
    public const string AdPlacement = "Shop";

    /// <summary>Text keys of the chest-only notice and of too few coins.</summary>
    public const string ChestOnlyKey = "Shop/OutfitChestExclusive", NoCoinKey = "Common/EarnCoinNotice";

    public Label? titleText, priceText;
    public Image? iconImg;
    public Node? adObj, coinObj, selectObj, inUseObj, chestObj;
    public bool isLock, isSelected, isAd, isChestOnly;
    public int price;
    public int adProgress;
    public StateHandler? buttonState;
    public ItemData.Item item;
    public Action<ItemShopButton>? onSelected;

    static UserData User => DataManager.Instance.userData;

    /// <summary>The price caption: coins for a locked coin item, watched/needed for a locked advertisement item, else none.</summary>
    public static string PriceText(bool isLock, bool isAd, int price, int adProgress)
    {
        if (!isLock) return "";
        if (isAd) return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", adProgress, price);
        return price != 0 ? GameUtility.MinimizePrice(price) : "";
    }

    public void SetUp(Action<ItemShopButton>? onSelected, ItemData.Item item, bool isLock, bool isSelected, int price, bool isAd, bool isChestOnly)
    {
        this.onSelected = onSelected;
        this.item = item;
        this.isLock = isLock;
        this.price = price;
        this.isAd = isAd;
        this.isChestOnly = isChestOnly;
        buttonState ??= GetComponent<StateHandler>();
        adProgress = User.progressData!.GetAdProgress(item.id ?? "");
        var icon = iconImg;
        if (!string.IsNullOrEmpty(item.IconAddress()))
            item.GetIcon(sprite =>
            {
                if (icon.Exists()) icon!.Sprite = sprite;
            });
        if (titleText is not null) titleText.Text = ItemData.ItemTitles.Of(item.title, titleText);
        if (priceText is not null) priceText.Text = PriceText(isLock, isAd, price, adProgress);
        adObj?.SetActive(isLock && isAd && !isChestOnly && !isSelected);
        coinObj?.SetActive(isLock && !isAd && !isChestOnly && !isSelected);
        chestObj?.SetActive(isChestOnly && isLock);
        SetSelected(isSelected);
        SetActive(true);
    }

    public void SetSelected(bool isSelected)
    {
        this.isSelected = isSelected;
        inUseObj?.SetActive(isSelected);
        selectObj?.SetActive(!isSelected && !isLock);
        buttonState?.SetState(isLock ? State.Lock : isSelected ? State.Current : State.Unlock);
    }

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Bound to the button.</summary>
    public void OnSelect()
    {
        if (!isLock)
        {
            if (!isSelected) onSelected?.Invoke(this);
            return;
        }
        if (isChestOnly)
        {
            MessagePanel.Create(panel => panel.SetUp(Localization.LocalizationHandler.GetText(ChestOnlyKey, null, "NOT AVAILABLE")));
            return;
        }
        if (isAd)
        {
            if (adProgress < price) AD.Controller.Instance.ShowRewardedAd(AdPlacement, OnAdWatched);
            return;
        }
        if (PurchaseHandler.Purchase(price)) Unlock();
        else MessagePanel.Create(panel => panel.SetUp(Localization.LocalizationHandler.GetText(NoCoinKey)));
    }

    void OnAdWatched(bool rewarded)
    {
        if (!rewarded || !Node.Exists()) return;
        adProgress++;
        if (adProgress >= price)
        {
            Unlock();
            return;
        }
        if (priceText is not null) priceText.Text = PriceText(true, true, price, adProgress);
        User.progressData!.SetAdProgress(item.id ?? "", adProgress);
        DataManager.Instance.Save();
    }

    /// <summary>The item becomes the player's and is worn; the preview of the figure wearing it opens.</summary>
    public void Unlock()
    {
        SetUp(onSelected, item, false, true, price, isAd, false);
        User.inventory!.AddItem(item.id ?? "", 1);
        DataManager.Instance.Save();
        onSelected?.Invoke(this);
        var (id, category) = (item.id ?? "", item.category);
        UI.PanelManager.Create<SkinUnlockPanel>(panel => panel.SetUp(id, category));
    }
}
