namespace Sheet;

/// <summary>
/// The run-time tables filled by the import: texts, enemy spawn data and power-up cards. The tables are
/// declared beside the assets that fill them; <see cref="CloneTables"/> and <see cref="CloneSpawnTables"/>
/// deepen those a copy must own.
/// </summary>
public partial class GameDataConfigSO : DataAsset
{
    /// <summary>Address of the source spreadsheet of the texts; the game does not read it.</summary>
    public string? localizationSheetUrl;
    public string[]? enemySpawnSheetUrls;

    /// <summary>A copy whose text and spawn tables are copies; the cards and addresses are shared.</summary>
    public GameDataConfigSO Clone() => Copy<GameDataConfigSO>();

    protected override void OnCopied()
    {
        CloneTables();
        CloneSpawnTables();
    }

    partial void CloneTables();

    partial void CloneSpawnTables();
}
