using Sheet;

/// <summary>The import step that fills the spawn data from tables 0, 1, 3, 4 and 5 of the combat package.</summary>
public static class EnemySpawnImport
{
    public static SheetImportStep Step => new("enemySpawnData", static (data, tables) =>
    {
        data.enemySpawnData = data.enemySpawnData.Clone();
        data.enemySpawnData.ApplyData(tables.Rows(1, 0), tables.Rows(1, 1), tables.Rows(1, 3), tables.Rows(1, 4), tables.Rows(1, 5));
    });
}
