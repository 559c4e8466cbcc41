using System.Text.Json;

namespace Content.Trains;

/// <summary>The trains' records, read from the data folder and registered under "TrainDatas" for the configuration to name.</summary>
public static class TrainCatalog
{
    public const string Address = "TrainDatas";

    public static string DeliveredPath => Path.Combine(Settings.AssetsFolder, "data", "trains.json");

    public static TrainDataSO Load()
    {
        var data = JsonSerializer.Deserialize<TrainDataSO>(File.ReadAllText(DeliveredPath), new JsonSerializerOptions { IncludeFields = true })
            ?? throw new JsonException("The train records are empty");
        data.Name = Address;
        return data;
    }
}
