using Engine.Audio;
using IAP;
using UI;

/// <summary>
/// The first-purchase offer: the remove-ads product with two guns and 20000 coins. Bought, or found bought
/// already, it grants all of it once and shows each reward in a pop-up.
/// </summary>
public sealed class FirstPurchasePanel : Panel, IOnPurchased
{
    public AudioClip? openSFX;

    public void SetUp()
    {
        Show();
        Sound.Controller.Instance?.PlayOneShot(openSFX, 1f);
    }

    public override void PostInit() { }

    /// <summary>Bound to the purchase button's completion.</summary>
    public void OnPurchaseCompleted(Product product)
    {
        if (product.Definition.Id == RemoveAdsReward.ProductId) ClaimReward();
    }

    /// <summary>Bound to the purchase button's failure.</summary>
    public void OnPurchaseFailed(Product? product, PurchaseFailureReason reason)
    {
        Engine.Log.Info("FAIL: " + reason);
        if (RemoveAdsReward.OwnedAlready(product, reason)) ClaimReward();
    }

    public void ClaimReward() => RemoveAdsReward.Claim(this).Forget();

    public void TestPurchase() { }
}
