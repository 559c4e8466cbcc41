/*
 * Presents one booster with its cost and reports it through onSelected once any payment has
 * succeeded. SetUp stores the offer, and OnSelect later reads the same isLock and isAd flags to
 * choose between advertisement, coins and no payment. Each successful path ends in Select, which
 * passes the button itself, so the receiver can read boosterType and boosterId from it.
 */
using DataManagement;
using Engine.UI;

namespace Booster;

/// <summary>One booster on offer before a run: free, for coins or for a rewarded advertisement.</summary>
public sealed class BoosterButton : Component
{
    public Label? titleText, priceText;
    public Image? iconImg;
    public Node? adObj, coinObj, currentObj, glowObj;
    public RectTransform? glow, icon;
    public bool isLock, isSelected, isAd;
    public int price;
    public BoosterType boosterType = BoosterType.None;
    public int boosterId;
    public Action<BoosterButton>? onSelected;
    /// <summary>The glow turns and the icon pulses.</summary>
    public bool vip;
    public Vector3 rot = new(0, 0, 5);
    public Vector3 scale = Vector3.One;
    public float a;

    public void SetUp(Action<BoosterButton>? onSelected, BoosterType boosterType, int id, bool isLock, bool isSelected, int price, bool isAd)
    {
        this.onSelected = onSelected;
        this.boosterType = boosterType;
        boosterId = id;
        this.isLock = isLock;
        this.isSelected = isSelected;
        this.price = price;
        this.isAd = isAd;
        glowObj?.SetActive(true);
        // Ally and None have no icon address, so for them the image keeps its present sprite.
        if (GetIcon(boosterType, id) is { } address)
            SpriteLoad.Load(address, sprite =>
            {
                if (iconImg is not null) iconImg.Sprite = sprite;
            });
        if (titleText is not null) titleText.Text = boosterType.ToString();
        if (priceText is not null) priceText.Text = !isLock ? "" : isAd ? "AD" : GameUtility.MinimizePrice(price);
        // A locked offer shows either the advertisement or the coin badge, by isAd; being selected
        // hides both.
        adObj?.SetActive(isLock && isAd && !isSelected);
        coinObj?.SetActive(isLock && !isAd && !isSelected);
        currentObj?.SetActive(isSelected);
        SetActive(true);
    }

    /// <summary>Bound to the button: pays as the booster asks, then selects.</summary>
    public void OnSelect()
    {
        if (isLock && isAd)
        {
            // The outcome arrives in the callback, so the method returns without selecting, and an
            // unrewarded view leaves the choice unmade.
            AD.Controller.Instance.ShowRewardedAd("Shop", rewarded =>
            {
                if (rewarded) Select();
            }, false);
            return;
        }
        if (isLock)
        {
            if (PurchaseHandler.Purchase(price)) Select();
            else MessagePanel.Create(panel => panel.SetUp(Localization.LocalizationHandler.GetText("Booster/NotEnoughCoin", null, "Keep playing to earn more coin")));
            return;
        }
        Select();
    }

    public void Select() => onSelected?.Invoke(this);

    public void SetActive(bool active) => Node.SetActive(active);

    public static string? GetIcon(BoosterType type, int id) => BoosterIcons.GetIcon(type, id);

    protected override void FixedUpdate()
    {
        if (!vip) return;
        if (glow is not null) glow.Node.LocalRotation += rot.Z;
        if (icon is not null)
        {
            // The scale swings between 0.95 and 1.05; with a step of π/30, it peaks after 15
            // physics steps and repeats after 60.
            var s = 1 + MathF.Sin(a) / 20;
            icon.Node.LocalScale = new Vector3(s, s, icon.Node.LocalScale.Z);
        }
        a += MathF.PI / 30;
    }
}
