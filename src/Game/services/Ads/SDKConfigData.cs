namespace AD;

/// <summary>The advertisement and attribution ids of the build, delivered under the address <see cref="AdmobController.ConfigAddress"/>.</summary>
public class SDKConfigData : DataAsset
{
    public SDKIdConfig sdkIdConfig = new();

    public static string DeliveredPath => Path.Combine(Settings.AssetsFolder, "data", "sdk-config.json");

    public static SDKConfigData LoadDelivered()
    {
        var config = ConfigJson.Read<SDKConfigData>(File.ReadAllText(DeliveredPath));
        config.Name = AdmobController.ConfigAddress;
        return config;
    }

    public class SDKIdConfig
    {
        /// <summary>The open-app advertisement unit; the only id the game reads.</summary>
        public string admobOpenAdID_Android = "";
        public string admobOpenAdID_Ios = "";
        public string adjustID_Android = "";
        public string adjustID_Ios = "";
        /// <summary>The attribution service's environment: "Sandbox" or "Production".</summary>
        public string adjustEnvironment = "Sandbox";
    }
}
