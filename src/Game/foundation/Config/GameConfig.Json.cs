public partial class GameConfig
{
    /// <summary>Where the delivered configuration lies among the assets.</summary>
    public static string DeliveredPath => Path.Combine(Settings.AssetsFolder, "data", "game-config.json");

    /// <summary>
    /// A new record from a JSON text, as the remote configuration sends it: members by field name, those the
    /// text leaves out keeping the constructor's values, so nested records it leaves out are absent.
    /// </summary>
    public static GameConfig FromJson(string json) => ConfigJson.Read<GameConfig>(json);

    /// <summary>The configuration delivered with the game.</summary>
    public static GameConfig LoadDelivered()
    {
        var config = FromJson(File.ReadAllText(DeliveredPath));
        config.Name = "GameConfig";
        return config;
    }
}
