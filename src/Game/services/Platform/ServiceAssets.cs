namespace Providers;

/// <summary>The services' delivered data: the advertisement ids, the mediation settings and the product catalog.</summary>
public static class ServiceAssets
{
    /// <summary>Registers each under the address its service loads it by.</summary>
    public static void RegisterDelivered()
    {
        Registry.Register(AD.AdmobController.ConfigAddress, AD.SDKConfigData.LoadDelivered());
        Registry.Register(AD.IronSourceAdController.SettingsAddress, AD.MediationSettings.LoadDelivered());
        Registry.Register(IAP.Controller.CatalogAddress, IAP.IAPPackageDataSO.LoadDelivered());
    }
}
