namespace IAP;

/// <summary>
/// The product catalog, delivered with the game under the address <see cref="Controller.CatalogAddress"/>:
/// what the store sells, each product's type and the price analytics reports for it.
/// </summary>
public class IAPPackageDataSO : DataAsset
{
    /// <summary>Purchases are offered at all.</summary>
    public bool isAvailable = true;
    public List<IAPPackage> products = [];

    /// <summary>Where the delivered catalog lies among the assets.</summary>
    public static string DeliveredPath => Path.Combine(Settings.AssetsFolder, "data", "store-catalog.json");

    public static IAPPackageDataSO FromJson(string json) => ConfigJson.Read<IAPPackageDataSO>(json);

    public static IAPPackageDataSO LoadDelivered()
    {
        var catalog = FromJson(File.ReadAllText(DeliveredPath));
        catalog.Name = Controller.CatalogAddress;
        return catalog;
    }

    /// <summary>One product of the catalog.</summary>
    public class IAPPackage
    {
        /// <summary>The store's product id.</summary>
        public string id = "";
        /// <summary>The catalog price, reported to analytics as the purchase's revenue.</summary>
        public float price;
        public ProductType type;
        /// <summary>The title a store shows when it has no listing of its own.</summary>
        public string title = "";
        public string description = "";
    }
}
