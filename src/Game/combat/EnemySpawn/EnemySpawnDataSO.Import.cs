/*
 * Turns sheet rows into the spawn tables that the rest of the class reads. ApplyData takes both
 * the levels and the scaling packs from the level table, then one collection from each
 * configuration table, and last the health tables, which are computed from the packs. The readers
 * start at row 1 and group neighbouring rows, where an empty key cell mostly means "same as
 * above". Cells are parsed independently of the machine's culture, and one that does not parse
 * throws.
 */
using System.Globalization;
using EnemySpawn;
using Sheet;

public partial class EnemySpawnDataSO
{
    /// <summary>
    /// Rebuilds everything from the level table and the level, random, boss and bonus configuration tables
    /// (row 0 of each a header), with the enemy records of the game configuration. A bad cell fails the call;
    /// what was built before it stays.
    /// </summary>
    public void ApplyData(List<RowData> levelRowDatas, List<RowData> configRowDatas, List<RowData> randomConfigRowDatas,
        List<RowData> bossConfigRowDatas, List<RowData> bonusConfigRowDatas) =>
        ApplyData(levelRowDatas, configRowDatas, randomConfigRowDatas, bossConfigRowDatas, bonusConfigRowDatas,
            Game.Controller.Instance.gameConfig.enemyConfig ?? new GameConfig.EnemyConfig());

    public void ApplyData(List<RowData> levelRowDatas, List<RowData> configRowDatas, List<RowData> randomConfigRowDatas,
        List<RowData> bossConfigRowDatas, List<RowData> bonusConfigRowDatas, GameConfig.EnemyConfig enemyConfig)
    {
        levelDatas = ReadLevels(levelRowDatas);
        enemySpawnConfigPacks = ReadPacks(levelRowDatas);
        spawnCollections = new SpawnCollection[4];
        // The order must match LevelTrack, RandomTrack, BossTrack and BonusTrack, because the
        // position here becomes the track type.
        List<RowData>[] tables = [configRowDatas, randomConfigRowDatas, bossConfigRowDatas, bonusConfigRowDatas];
        for (var type = 0; type < tables.Length; type++) spawnCollections[type] = PrepareCollection(tables[type]);
        // Must come after the packs are set: GetEnemySpawnConfig reads them for every stage step.
        PrepareEnemyPoint(enemyConfig);
    }

    static LevelData[] ReadLevels(List<RowData> rows)
    {
        var levels = new List<LevelData>();
        // Stops at the first empty level number. Rows are not sorted, so row 1 becomes element 0,
        // the level of stage index 0, whatever number it carries.
        for (var r = 1; r < rows.Count && !IsEmpty(rows[r], 0); r++)
        {
            var configs = Ids(Cell(rows[r], 1)).Select(id => new LevelData.TrackConfig(id, LevelTrack));
            levels.Add(new LevelData(Int(rows[r], 0), [.. configs], Int(rows[r], 2)));
        }
        return [.. levels];
    }

    // A pack runs over the rows that have a stage range and either no id range or the pack's own text.
    static EnemySpawnConfigPack[] ReadPacks(List<RowData> rows)
    {
        var packs = new List<EnemySpawnConfigPack>();
        var r = 1;
        // The packs sit in columns 3 to 9 beside the levels and end at their own first empty
        // column 4, so the two lists may differ in length.
        while (r < rows.Count && !IsEmpty(rows[r], 4))
        {
            var key = Cell(rows[r], 3);
            // "10-14" covers ids 10 to 14 and "7" covers only 7. The first row of a pack needs
            // this text; an empty one fails to parse.
            var range = key.Split('-');
            var from = ParseInt(range[0]);
            var to = range.Length > 1 ? ParseInt(range[1]) : from;
            var stats = new List<GameConfig.EnemySpawnConfig>();
            for (; r < rows.Count && !IsEmpty(rows[r], 4) && (IsEmpty(rows[r], 3) || Cell(rows[r], 3) == key); r++)
            {
                stats.Add(new GameConfig.EnemySpawnConfig
                {
                    from = Int(rows[r], 4),
                    to = Int(rows[r], 5),
                    enemyPointMuliply = Int(rows[r], 6),
                    bossPointMuliply = Int(rows[r], 7),
                    enemyDamageMultiply = Int(rows[r], 8),
                    enemyCoinMultiply = Int(rows[r], 9),
                });
            }
            packs.Add(new EnemySpawnConfigPack(from, to, [.. stats]));
        }
        return [.. packs];
    }

    /// <summary>
    /// The configurations of one table: a configuration runs while column 0 is empty or its id, a wave while
    /// column 1 is also empty or the wave's number.
    /// </summary>
    public static SpawnCollection PrepareCollection(List<RowData> rows)
    {
        var collection = new SpawnCollection();
        var r = 1;
        // No blank row ends this table; one would join the current wave and fail in ReadSpawn.
        // With columns 0 and 1 reading (1, 1), (empty, empty), (empty, 2), (2, 1), configuration 1
        // gets wave 1 with two spawns and wave 2 with one, then configuration 2 begins.
        while (r < rows.Count)
        {
            var id = Int(rows[r], 0);
            var waves = new List<WaveSpawnConfig>();
            while (r < rows.Count && Holds(rows[r], 0, id))
            {
                var wave = Int(rows[r], 1);
                var spawns = new List<EnemySpawnConfig>();
                // The row that named the wave always matches itself, so each pass consumes at
                // least one row and the outer loops end.
                for (; r < rows.Count && Holds(rows[r], 0, id) && Holds(rows[r], 1, wave); r++) spawns.Add(ReadSpawn(rows[r]));
                waves.Add(new WaveSpawnConfig(wave, [.. spawns]));
            }
            collection.Add(new SpawnConfig(id, [.. waves]));
        }
        return collection;
    }

    /// <summary>
    /// Columns 6 to 8 may be empty but must exist, since Cell indexes the row directly.
    /// </summary>
    static EnemySpawnConfig ReadSpawn(RowData row) => new()
    {
        eremyId = Int(row, 2),
        totalSpawn = Int(row, 3),
        spawnDeltaTime = Int(row, 4),
        spawnDelayTime = Int(row, 5),
        spawnPlaces = IsEmpty(row, 6) ? null : Ids(Cell(row, 6)),
        movePatternId = IsEmpty(row, 7) ? -1 : Int(row, 7),
        loop = !IsEmpty(row, 8) && Int(row, 8) == 1,
    };

    void PrepareEnemyPoint(GameConfig.EnemyConfig enemyConfig)
    {
        enemyPoints = [];
        foreach (var pack in enemySpawnConfigPacks)
            for (var id = pack.fromEnemy; id <= pack.toEnemy; id++)
            {
                // An id without an enemy record gets no table, and GetEnemyPoint fails for it.
                if (enemyConfig.Get(id) is not { } enemy) continue;
                var points = new int[MaxStage];
                points[0] = enemy.point;
                // Health adds up stage by stage. With 100 points and rows adding 10 for stages 1
                // to 2 and 20 from stage 3, the table starts 100, 110, 120, 140, and GetEnemyPoint
                // at stage index 0 returns 110. A stage without a row adds nothing.
                for (var s = 0; s < MaxStage - 1; s++)
                    points[s + 1] = (int)(points[s] + GetEnemySpawnConfig(id, s).enemyPointMuliply);
                // An id in two packs fails here: its health would be ambiguous.
                enemyPoints.Add(id, points);
            }
    }

    static bool Holds(RowData row, int column, int value) => IsEmpty(row, column) || Int(row, column) == value;

    static string Cell(RowData row, int column) => row.list[column];

    static bool IsEmpty(RowData row, int column) => string.IsNullOrEmpty(Cell(row, column));

    static int Int(RowData row, int column) => ParseInt(Cell(row, column));

    static int[] Ids(string text) => [.. text.Split(',').Select(ParseInt)];

    /// <summary>
    /// Accepts a sign and surrounding spaces, but "1.5" or an empty cell throws.
    /// </summary>
    static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
