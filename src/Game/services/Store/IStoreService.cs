namespace IAP;

/// <summary>The platform's store billing.</summary>
public interface IStoreService
{
    /// <summary>Starts the store with the products to sell; the listener hears the outcome.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}
