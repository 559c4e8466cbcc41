/*
 * Draws one weapon card from the values given to SetUp, which finishes through SetSelected and
 * SetActive. ShopPanel moves the selection by calling SetSelected on the old and the new card, and
 * reuses a card whose node is inactive.
 */
using Engine.UI;

/// <summary>An offer of the older weapon shop: a weapon with its price and its worn, owned and locked marks.</summary>
public sealed class ShopButton : Component
{
    public Label? titleText, priceText;
    public Image? iconImg;
    public Node? adObj, coinObj, selectObj, inUseObj;
    public bool isLock, isSelected, isAd;
    public int price;
    public int adProgress;
    public WeaponBase? weapon;
    public Action<ShopButton>? onSelected;

    public void SetUp(Action<ShopButton>? onSelected, WeaponBase weapon, bool isLock, bool isSelected, int price, bool isAd)
    {
        this.onSelected = onSelected;
        this.weapon = weapon;
        this.isLock = isLock;
        this.isAd = isAd;
        this.price = price;
        if (iconImg is not null && weapon.iconSprite is not null) iconImg.Sprite = weapon.iconSprite;
        if (titleText is not null) titleText.Text = weapon.title;
        // Empty for an owned weapon; a locked advertisement weapon with progress 1 and price 3
        // reads "1/3".
        if (priceText is not null) priceText.Text = ItemShopButton.PriceText(isLock, isAd, price, adProgress);
        adObj?.SetActive(isLock && isAd && !isSelected);
        coinObj?.SetActive(isLock && !isAd && !isSelected);
        // Relies on isLock being stored above: a locked card that is not selected shows neither
        // the in-use nor the select mark.
        SetSelected(isSelected);
        SetActive(true);
    }

    public void SetSelected(bool isSelected)
    {
        this.isSelected = isSelected;
        inUseObj?.SetActive(isSelected);
        selectObj?.SetActive(!isSelected && !isLock);
    }

    public void SetActive(bool active) => Node.SetActive(active);

    public void OnSelect() { }

    public void Unlock() { }
}
