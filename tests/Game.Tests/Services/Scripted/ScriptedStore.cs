/*
 * Plays the store service and its controller in one object. Initialize only keeps the listener and
 * builds the products; Start then reports the store as ready, and Deliver hands over a purchase.
 * Requests and confirmations are recorded without further effect.
 */
using IAP;

namespace Game.Tests.Services;

/// <summary>A store that starts when told and records the purchases asked of it.</summary>
public sealed class ScriptedStore : IStoreService, IStoreController, IExtensionProvider
{
    readonly List<Product> products = [];

    public IStoreListener? Listener { get; private set; }
    public List<string> Purchases { get; } = [];
    public List<Product> Confirmed { get; } = [];

    public IReadOnlyList<Product> Products => products;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> definitions)
    {
        Listener = listener;
        foreach (var d in definitions)
            products.Add(new Product(d, new ProductMetadata("Title " + d.Id, "About " + d.Id, "2.99", "USD", 2.99m)));
    }

    /// <summary>
    /// Needs an earlier Initialize, since that is where the listener comes from.
    /// </summary>
    public void Start() => Listener!.OnInitialized(this, this);

    public Product? WithId(string id) => products.Find(p => p.Definition.Id == id);

    public void InitiatePurchase(string productId) => Purchases.Add(productId);

    public void ConfirmPendingPurchase(Product product) => Confirmed.Add(product);

    public T? GetExtension<T>() where T : class => null;

    public PurchaseProcessingResult Deliver(string id, string transaction = "t-1")
    {
        var product = WithId(id)!;
        // Set before the listener is called, so the handler already sees the transaction.
        product.TransactionId = transaction;
        // The listener's answer goes back to the test, which checks whether the purchase was
        // completed or left pending.
        return Listener!.ProcessPurchase(product);
    }
}
