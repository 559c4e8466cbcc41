namespace AD;

/// <summary>The mediation network's own settings, delivered under the address <see cref="IronSourceAdController.SettingsAddress"/>.</summary>
public class MediationSettings : DataAsset
{
    /// <summary>The application's key with the network; without it the network is not started.</summary>
    public string androidAppKey = "";
    public bool adapterDebug;
    public bool integrationCheck;

    public static string DeliveredPath => Path.Combine(Settings.AssetsFolder, "data", "mediation-settings.json");

    public static MediationSettings LoadDelivered()
    {
        var settings = ConfigJson.Read<MediationSettings>(File.ReadAllText(DeliveredPath));
        settings.Name = IronSourceAdController.SettingsAddress;
        return settings;
    }
}
