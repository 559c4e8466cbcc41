using Providers;

namespace IAP;

/// <summary>
/// The store listener: builds the product list from the catalog, starts the store, keeps the catalog
/// prices for analytics, starts purchases and routes every result to the purchase buttons that sell the
/// product. Purchases are bound to product ids, not to buttons.
/// </summary>
public sealed partial class Controller : IStoreListener
{
    public delegate void OnPurchased(Product product);

    /// <summary>The address of the product catalog.</summary>
    public const string CatalogAddress = "IAP_Android";

    static Controller? instance;

    /// <summary>The catalog price of each product, by id.</summary>
    public Dictionary<string, float> productPrices = [];

    /// <summary>Raised after every purchase that a registered button processed.</summary>
    public static OnPurchased? onPurchased;

    /// <summary>The store has started.</summary>
    public static bool isReady;

    IStoreController? controller;
    IExtensionProvider? extensions;
    readonly List<PurchaseButton> buttons = [];
    readonly Dictionary<string, Product> unclaimed = [];
    /// <summary>The button that started each product's purchase: the result reaches it even when it is not registered (any more).</summary>
    readonly Dictionary<string, PurchaseButton> askedBy = [];
    IAPPackageDataSO? catalog;
    bool isInit;

    static Controller() => Statics.OnReset(() =>
    {
        instance = null;
        onPurchased = null;
        isReady = false;
    });

    /// <summary>The one store listener, made on first use; the setter keeps the first one.</summary>
    public static Controller Instance
    {
        get => instance ??= new Controller();
        set => instance ??= value;
    }

    /// <summary>Reads the catalog and starts the store; runs once, later calls do nothing.</summary>
    public void InitProduct()
    {
        GameUtility.Log("INIT PRODUCT IAP");
        if (isInit) return;
        isInit = true;
        var products = new List<ProductDefinition>();
        try
        {
            catalog = Registry.Get<IAPPackageDataSO>(CatalogAddress);
            foreach (var package in catalog.products)
            {
                products.Add(new ProductDefinition(package.id, package.type));
                productPrices.Add(package.id, package.price);
            }
        }
        catch (Exception e)
        {
            GameUtility.LogError("The product catalog cannot be used, so nothing can be bought: " + e.Message);
            return;
        }
        if (ServiceProviders.Store is not { } store)
        {
            OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            return;
        }
        store.Initialize(this, products);
        GameUtility.Log("INIT PRODUCT IAP finish");
    }

    public void OnInitialized(IStoreController storeController, IExtensionProvider storeExtensions)
    {
        controller = storeController;
        extensions = storeExtensions;
        isReady = true;
    }

    public void OnInitializeFailed(InitializationFailureReason reason) =>
        GameUtility.LogError($"Purchasing failed to initialize. Reason: {reason}");

    public void AddButton(PurchaseButton button)
    {
        if (buttons.Contains(button)) return;
        buttons.Add(button);
        HandOver(button).Forget();
    }

    public void RemoveButton(PurchaseButton button) => buttons.Remove(button);

    /// <summary>The store's product with the id, or null (with an error) when the store does not know it.</summary>
    public Product? GetProduct(string productId)
    {
        if (controller is not null && !string.IsNullOrEmpty(productId)) return controller.WithId(productId);
        GameUtility.LogError("A product the store does not know was asked for: " + productId);
        return null;
    }

    public bool HasProductInCatalog(string productId) => catalog?.products.Exists(p => p.id == productId) ?? false;

    /// <summary>The store's extension of that type, or null.</summary>
    public T? GetStoreExtensions<T>() where T : class => extensions?.GetExtension<T>();

    /// <summary>
    /// Starts buying the product. When the purchase cannot start, the first registered button selling it
    /// hears the failure, or else the button that asked, so that its waiting panel closes either way.
    /// </summary>
    public void InitiatePurchase(string productId, PurchaseButton? asking = null)
    {
        if (catalog is { isAvailable: false })
        {
            FailFirst(productId, asking);
            return;
        }
        if (controller is null)
        {
            GameUtility.LogError("Purchase failed because Purchasing was not initialized correctly");
            FailFirst(productId, asking);
            return;
        }
        // A button enabled before the store was ready is not registered, and one whose screen closed while the
        // purchase ran is not any more; its own purchase must still answer it, or its waiting panel would cover
        // the screen for good.
        if (asking is not null) askedBy[productId] = asking;
        controller.InitiatePurchase(productId);
    }

    void FailFirst(string productId, PurchaseButton? asking)
    {
        var button = buttons.Find(b => b.productId == productId) ?? asking;
        button?.OnPurchaseFailed(null, PurchaseFailureReason.PurchasingUnavailable);
    }

    /// <summary>Asks the store to deliver earlier purchases again, where it can.</summary>
    public void RestoreTransactions()
    {
        if (GetStoreExtensions<IRestoreTransactions>() is { } restore) restore.RestoreTransactions(_ => { });
        else GameUtility.LogWarning($"{System.Runtime.InteropServices.RuntimeInformation.OSDescription} is not supported for restoring purchases");
    }
}
