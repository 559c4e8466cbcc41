namespace Sheet;

public partial class GameDataConfigSO
{
    /// <summary>The spawn tables; the import replaces it by a filled copy.</summary>
    public EnemySpawnDataSO enemySpawnData = new();

    partial void CloneSpawnTables() => enemySpawnData = enemySpawnData.Clone();
}
