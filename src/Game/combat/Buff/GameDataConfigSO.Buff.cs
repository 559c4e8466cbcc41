namespace Sheet;

public partial class GameDataConfigSO
{
    /// <summary>The power-up cards; the import replaces it by a copy that shares the delivered cards.</summary>
    public BuffCollection? buffCollectionData;
}
