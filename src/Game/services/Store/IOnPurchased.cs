namespace IAP;

/// <summary>A panel that takes the results of its purchase buttons.</summary>
public interface IOnPurchased
{
    void OnPurchaseCompleted(Product product);

    /// <summary>The product is null when the purchase could not even start.</summary>
    void OnPurchaseFailed(Product? product, PurchaseFailureReason reason);
}
