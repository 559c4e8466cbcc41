public partial class GameConfig
{
    public partial class TrainUpgradeConfig
    {
        /// <summary>The trains and their health rule.</summary>
        public TrainDataSO? trainDatas;
    }
}
