using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Rendering;

/// <summary>The trains in the order they are unlocked, with their health and what the next one needs.</summary>
public class TrainDataSO : DataAsset
{
    /// <summary>One train: its id (also its template's address), icon, and health by train level.</summary>
    [Serializable]
    public class TrainData
    {
        public string id = "";
        public string icon = "";

        /// <summary>Train levels to reach before the next train.</summary>
        public int upgradeRequire;

        public int healthPointBase;

        /// <summary>Health added for each train level.</summary>
        public int upgradePoint;

        /// <summary>The icon's art address; art is addressed by folder and name, without a file extension.</summary>
        public string IconAddress => "train/" + icon;

        /// <summary>Loads the icon and hands it over.</summary>
        public void GetIcon(Action<Sprite>? onLoad)
        {
            var address = IconAddress;
            Load().Forget();

            async Task Load()
            {
                var sprite = await Assets.LoadAsync<Sprite>(address);
                onLoad?.Invoke(sprite);
                Assets.Release(address);
            }
        }
    }

    public List<TrainData> trainDatas = [];
    Dictionary<string, TrainData>? dictionary;

    /// <summary>The train of that id; an id that is not there fails the caller.</summary>
    public TrainData Get(string id)
    {
        if (dictionary is null)
        {
            var lookup = new Dictionary<string, TrainData>();
            foreach (var data in trainDatas) lookup.Add(data.id, data);
            dictionary = lookup;
        }
        return dictionary[id];
    }

    protected override void OnCopied() => dictionary = null;

    /// <summary>Reads and writes the records in place, unlike the data assets a configuration names by address.</summary>
    public sealed class InlineJson : JsonConverter<TrainDataSO>
    {
        static readonly JsonSerializerOptions fields = new() { IncludeFields = true };

        public override TrainDataSO? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var data = JsonSerializer.Deserialize<Records>(ref reader, fields) ?? throw new JsonException("The train records are null");
            return new TrainDataSO { Name = "TrainDatas", trainDatas = data.trainDatas };
        }

        public override void Write(Utf8JsonWriter writer, TrainDataSO value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Records { trainDatas = value.trainDatas }, fields);

        sealed class Records
        {
            public List<TrainData> trainDatas = [];
        }
    }
}
