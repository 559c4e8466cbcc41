using System.Text.Json.Serialization;

public partial class GameConfig
{
    public partial class TrainUpgradeConfig
    {
        /// <summary>The trains and their health rule, written out in full where the configuration is.</summary>
        [JsonConverter(typeof(TrainDataSO.InlineJson))]
        public TrainDataSO? trainDatas;
    }
}
