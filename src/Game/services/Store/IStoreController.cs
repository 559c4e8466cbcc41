namespace IAP;

/// <summary>The started store: its products and purchases.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>The product with the id, or null.</summary>
    Product? WithId(string id);

    void InitiatePurchase(string productId);

    /// <summary>Finishes a purchase the game answered pending.</summary>
    void ConfirmPendingPurchase(Product product);
}
