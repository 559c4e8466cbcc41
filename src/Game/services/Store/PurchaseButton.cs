using Providers;

namespace IAP;

/// <summary>
/// A shop button that sells one product, or restores earlier purchases. It shows the store's title,
/// description and price, covers the screen with the waiting panel while a purchase runs and passes the
/// result to its listeners. The template binds the click to <see cref="PurchaseProduct"/> or <see cref="Restore"/>.
/// </summary>
public class PurchaseButton : Component
{
    public enum ButtonType { Purchase = 0, Restore = 1 }

    public delegate void OnPurchaseCompletedEvent(Product product);
    public delegate void OnPurchaseFailedEvent(Product? product, PurchaseFailureReason reason);

    bool active = true;
    public string productId = "";
    public ButtonType buttonType;
    /// <summary>A processed purchase is finished with the store; off, it stays pending and is delivered again.</summary>
    public bool consumePurchase = true;
    public OnPurchaseCompletedEvent? onPurchaseComplete;
    public OnPurchaseFailedEvent? onPurchaseFailed;
    /// <summary>Where the store's texts go; each is optional.</summary>
    public Action<string>? titleText, descriptionText, priceText;
    IWaitingPanel? waitingPanel;
    /// <summary>A purchase started here has not ended yet: the waiting panel may still be loading, so it cannot tell.</summary>
    bool purchasing;

    static Controller Store => Controller.Instance;

    protected override void Start()
    {
        if (buttonType != ButtonType.Purchase) return;
        if (string.IsNullOrEmpty(productId)) GameUtility.LogError($"The purchase button {Name} has no product id");
        else if (!Store.HasProductInCatalog(productId)) GameUtility.LogWarning($"The product catalog has no product with the ID \"{productId}\"");
    }

    protected override void OnEnable()
    {
        if (buttonType != ButtonType.Purchase || !Controller.isReady) return;
        UpdateText();
        Store.AddButton(this);
        active = true;
    }

    protected override void OnDisable()
    {
        if (buttonType != ButtonType.Purchase) return;
        Store.RemoveButton(this);
        active = false;
    }

    // Torn down while its purchase runs (a scene change): the waiting panel, which outlives scenes, goes with it.
    protected override void OnDestroy() => CloseWaitingPanel();

    public void SetActive(bool value) => active = value;

    /// <summary>
    /// Opens the waiting panel and starts the purchase; every way it ends closes the panel. A second press before
    /// the first purchase has ended (the panel loads over a few frames) starts nothing.
    /// </summary>
    public void PurchaseProduct()
    {
        if (buttonType != ButtonType.Purchase || !active || purchasing || string.IsNullOrEmpty(productId)) return;
        purchasing = true;
        ServiceProviders.WaitingPanels.Create(panel =>
        {
            waitingPanel = panel;
            // The panel loads over frames; a screen torn down meanwhile buys nothing.
            if (IsDestroyed)
            {
                CloseWaitingPanel();
                return;
            }
            panel.SetUp();
            try
            {
                Store.InitiatePurchase(productId, this);
            }
            catch (Exception e)
            {
                GameUtility.LogError($"Starting the purchase of {productId} failed: {e.Message}");
                CloseWaitingPanel();
            }
        });
    }

    public void Restore()
    {
        if (buttonType == ButtonType.Restore && active) Store.RestoreTransactions();
    }

    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        CloseWaitingPanel();
        onPurchaseComplete?.Invoke(product);
        return consumePurchase ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(Product? product, PurchaseFailureReason reason)
    {
        CloseWaitingPanel();
        onPurchaseFailed?.Invoke(product, reason);
    }

    /// <summary>Shows the store's title, description and price followed directly by its currency code.</summary>
    public void UpdateText()
    {
        if (Store.GetProduct(productId) is not { } product) return;
        var m = product.Metadata;
        titleText?.Invoke(m.LocalizedTitle);
        descriptionText?.Invoke(m.LocalizedDescription);
        priceText?.Invoke(m.LocalizedPriceString + m.IsoCurrencyCode);
    }

    void CloseWaitingPanel()
    {
        purchasing = false;
        if (waitingPanel is { Exists: true } panel) panel.Close();
        waitingPanel = null;
    }
}
