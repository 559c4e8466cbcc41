using System.Globalization;
using IAP;

namespace Desktop.Services;

/// <summary>
/// A store on this computer that charges nothing: the player confirms or cancels each purchase on a sheet,
/// and what is owned or not yet finished is kept in <c>store.json</c> in the data folder. Unfinished
/// purchases are delivered again at the next start, an owned product cannot be bought twice, and restoring
/// delivers the owned products again.
/// </summary>
/// <param name="catalog">The listing's titles and prices; by default the catalog registered for the game.</param>
public sealed partial class LocalStore(string dataFolder, IPurchaseSheet sheet, IAPPackageDataSO? catalog = null, string currency = "USD")
    : IStoreService, IStoreController, IExtensionProvider, IRestoreTransactions
{
    readonly string path = Path.Combine(dataFolder, StoreState.FileName);
    IStoreListener? listener;
    List<Product> products = [];
    StoreState state = new();

    public IReadOnlyList<Product> Products => products;

    /// <summary>The product ids the player owns.</summary>
    public IEnumerable<string> Owned => state.Owned.Select(e => e.Product);

    public void Initialize(IStoreListener storeListener, IReadOnlyList<ProductDefinition> definitions)
    {
        listener = storeListener;
        if (catalog is null && Registry.TryGet<IAPPackageDataSO>(IAP.Controller.CatalogAddress, out var registered)) catalog = registered;
        products = [.. definitions.Select(Describe)];
        state = StoreState.Load(path);
        Start(storeListener).Forget();
    }

    // A store answers later, never inside the call that started it.
    async Task Start(IStoreListener storeListener)
    {
        await Wait.NextFrame();
        if (products.Count == 0)
        {
            storeListener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }
        storeListener.OnInitialized(this, this);
        foreach (var entry in state.Pending.ToArray()) Deliver(entry);
    }

    public Product? WithId(string id) => products.Find(p => p.Definition.Id == id);

    public T? GetExtension<T>() where T : class => this as T;

    public void ConfirmPendingPurchase(Product product)
    {
        var entry = state.Pending.Find(e => e.Transaction == product.TransactionId)
            ?? state.Pending.Find(e => e.Product == product.Definition.Id);
        if (entry is not null) Finish(entry);
    }

    public void RestoreTransactions(Action<bool> done)
    {
        if (listener is null)
        {
            done(false);
            return;
        }
        foreach (var entry in state.Owned.ToArray())
        {
            if (WithId(entry.Product) is not { } product) continue;
            product.TransactionId = entry.Transaction;
            listener.ProcessPurchase(product);
        }
        done(true);
    }

    Product Describe(ProductDefinition definition)
    {
        var listed = catalog?.products.Find(p => p.id == definition.Id);
        var price = (decimal)(listed?.price ?? 0);
        return new Product(definition, new ProductMetadata(
            string.IsNullOrEmpty(listed?.title) ? definition.Id : listed.title,
            listed?.description ?? "",
            price.ToString("0.00", CultureInfo.InvariantCulture),
            currency,
            price));
    }
}
