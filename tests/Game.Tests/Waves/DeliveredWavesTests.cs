/*
 * Checks the enemy tables that ship with the game, read through the same packing and import steps
 * as the game's data. Delivered builds the spawn data, Configurations lists every track with its
 * type, and Waves flattens one level into its waves. One test plays each configuration on a
 * WaveField and compares what ended and spawned with the table; the others inspect the data for
 * chapter order, stage size, numbering and references that lead nowhere.
 */
using EnemySpawn;
using Sheet;

namespace Game.Tests.Waves;

public class DeliveredWavesTests
{
    /// <summary>
    /// Kept apart because no stage may name it, although the field still needs a record for it.
    /// </summary>
    const int SplitterHalf = Content.Enemies.EnemyKinds.SplitterHalf;

    /// <summary>The enemy kinds the stages send; the splitter's halves only come from a split.</summary>
    static readonly int[] Kinds = [.. Content.Enemies.EnemyKinds.All.Select(k => k.Id).Where(id => id != SplitterHalf)];

    /// <summary>The delivered tables read through the real packer and import step, with a record for every enemy kind.</summary>
    static EnemySpawnDataSO Delivered(WaveField field)
    {
        // The tables are packed into text, unpacked, parsed and only then imported, so a fault in
        // any of these steps shows up here.
        var package = TablePacker.PackFolder(TablePacker.TablesFolder);
        var tables = new SheetTables([.. new GameConfigPackageSO { configDatas = package.configDatas }.UnloadPackage().Select(text => SheetPackageReader.Parse(text!))]);
        var data = new GameDataConfigSO { enemySpawnData = new EnemySpawnDataSO() };
        EnemySpawnImport.Step.Import(data, tables);
        return data.enemySpawnData;
    }

    /// <summary>
    /// The type is the collection's position in spawnCollections, so tracks of the third collection
    /// come out with type 2.
    /// </summary>
    static IEnumerable<(int Type, SpawnConfig Config)> Configurations(EnemySpawnDataSO data) =>
        data.spawnCollections.SelectMany((collection, type) => collection.spawnConfigs.Select(config => (type, config)));

    /// <summary>
    /// The first list names what the field can spawn, bosses included; the second gives records to
    /// the ordinary kinds and the splitter's half.
    /// </summary>
    static WaveField Field() => new([.. Kinds, SplitterHalf, .. WaveField.Bosses], [.. Kinds.Append(SplitterHalf).Select(id => WaveField.Record(id))]);

    /// <summary>
    /// Plays the configurations one after another on a single field.
    /// </summary>
    [Fact]
    public void Every_configuration_plays_to_its_end()
    {
        using var field = Field();
        // The field's own data must hold the delivered tables before the first Play.
        var data = field.sheets.gameData.enemySpawnData = Delivered(field);
        Assert.Empty(Foundation.FoundationHost.Errors);
        foreach (var (type, config) in Configurations(data))
        {
            // The records carry over from the previous configuration unless they are cleared, and
            // the checks below count from zero.
            field.ended.Clear();
            field.spawned.Clear();
            field.generator.finished = 0;
            field.Play(config, stage: 3);
            Assert.True(field.PlayToEnd(300), $"configuration {config.id} of type {type} did not end");
            // A configuration of three waves must report 0, 1, 2, each once and in order.
            Assert.Equal(Enumerable.Range(0, config.waveConfigs.Length), field.ended);
            // Obstacle rows are left out of the expected number: rows of 4 and 6 enemies beside
            // one obstacle row make 10.
            var enemies = config.waveConfigs.SelectMany(w => w.enemySpawnConfig).Where(r => !r.IsObstacle).Sum(r => r.totalSpawn);
            Assert.Equal(enemies, field.spawned.Count);
        }
        Assert.Empty(Foundation.FoundationHost.Errors);
    }

    static GameConfig DeliveredConfig()
    {
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(GameConfig.DeliveredPath));
        return ConfigJson.Read<GameConfig>(json.RootElement.GetRawText());
    }

    /// <summary>
    /// Follows the level's tracks in order and yields one array of rows per wave, with track
    /// borders dropped.
    /// </summary>
    static EnemySpawnConfig[][] Waves(EnemySpawnDataSO data, EnemySpawn.LevelData level) =>
        [.. level.configs.Select(track => data.GetSpawnConfig(track.config, track.type)).SelectMany(config => config.waveConfigs)
            .Select(wave => wave.enemySpawnConfig)];

    /// <summary>
    /// Walks the stages in playing order and remembers every id met so far. Each entry of
    /// chapterInterval is a number of stages: with 5 and 10, the first chapter ends at stage 5 and
    /// the second at stage 15.
    /// </summary>
    [Fact]
    public void Every_chapter_ends_in_a_boss_and_brings_its_own_kinds_each_met_alone_first()
    {
        using var field = Field();
        var data = Delivered(field);
        var chapters = DeliveredConfig().chapterInterval;
        Assert.Equal(chapters.Sum(), data.levelDatas.Length);

        var seen = new HashSet<int>();
        // Runs on across chapters, while i starts again in each one.
        var stage = 0;
        for (var chapter = 0; chapter < chapters.Length; chapter++)
        {
            var before = seen.Count;
            for (var i = 0; i < chapters[chapter]; i++, stage++)
            {
                var level = data.levelDatas[stage];
                Assert.Equal(stage + 1, level.stage);
                // The boss is looked for in the last track of the chapter's last stage.
                var last = data.GetSpawnConfig(level.configs[^1].config, level.configs[^1].type);
                if (i == chapters[chapter] - 1) Assert.True(RunnerGameController.HasBoss(last), $"stage {stage + 1} ends chapter {chapter + 1} without a boss");
                foreach (var wave in Waves(data, level))
                {
                    // Obstacles count as something new for a chapter, so they are kept here; the
                    // rule of meeting a kind alone looks at enemies only.
                    var ids = wave.Select(r => r.eremyId).ToHashSet();
                    var kinds = wave.Where(r => !r.IsObstacle).Select(r => r.eremyId).ToHashSet();
                    // A kind is first met on its own, so that the player learns it before it comes in company.
                    if (kinds.Any(id => !seen.Contains(id)))
                        Assert.True(kinds.Count == 1, $"stage {stage + 1}: {string.Join(", ", kinds.Where(id => !seen.Contains(id)))} first comes in company");
                    // Added after the check, since a wave must not vouch for its own newcomers.
                    seen.UnionWith(ids);
                }
            }
            // The last chapter brings its pace and its double boss rather than a new kind.
            if (chapter < chapters.Length - 1) Assert.True(seen.Count > before, $"chapter {chapter + 1} brings nothing new");
        }
        // The first argument is the required subset: every kind and boss must turn up somewhere in
        // the stages.
        Assert.Superset(Kinds.Concat(WaveField.Bosses).ToHashSet(), seen);
        Assert.DoesNotContain(SplitterHalf, seen);
    }

    /// <summary>
    /// Measures a stage by the enemies its rows spawn, obstacles aside.
    /// </summary>
    [Fact]
    public void The_first_three_stages_are_small_and_the_first_is_the_smallest_and_short()
    {
        using var field = Field();
        var data = Delivered(field);
        var sizes = data.levelDatas.Select(level => Waves(data, level).SelectMany(w => w).Where(r => !r.IsObstacle).Sum(r => r.totalSpawn)).ToArray();
        // Order gives a sorted sequence and leaves sizes in stage order, which the checks below
        // rely on. With an even count this takes the upper of the two middle values.
        var median = sizes.Order().ElementAt(sizes.Length / 2);
        Assert.True(sizes.Take(3).Max() < median, string.Join(", ", sizes));
        Assert.True(sizes.Skip(1).All(size => size > sizes[0]), string.Join(", ", sizes));
        Assert.True(data.levelDatas[0].TotalTrack() <= 2);
    }

    /// <summary>
    /// Checks references in every row, so that a wrong id is reported with its configuration and
    /// not found in play.
    /// </summary>
    [Fact]
    public void The_drawn_tracks_are_numbered_from_one_and_every_row_names_what_exists()
    {
        using var field = Field();
        var data = Delivered(field);
        for (var type = EnemySpawnDataSO.RandomTrack; type <= EnemySpawnDataSO.BonusTrack; type++)
            Assert.Equal(Enumerable.Range(1, data.spawnCollections[type].spawnConfigs.Count), data.spawnCollections[type].spawnConfigs.Select(c => c.id));
        // A level past the table wants two different random tracks, which takes at least two
        // configurations.
        Assert.True(data.spawnCollections[EnemySpawnDataSO.RandomTrack].spawnConfigs.Count >= 2);
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(GameConfig.DeliveredPath));
        var delivered = ConfigJson.Read<GameConfig.EnemyConfig>(json.RootElement.GetProperty("enemyConfig").GetRawText());
        // Obstacle ids come from two sources: the trap templates and an unbroken range of track
        // objects.
        var obstacles = Content.Traps.TrackObstacles.Templates.Select(t => t.Index)
            .Concat(Enumerable.Range(Content.World.TrackObjects.FirstObstacle, Content.World.TrackObjects.Obstacles)).ToHashSet();
        var enemies = Content.Enemies.EnemyKinds.All.Concat(Content.Bosses.BossKinds.All).Select(k => k.Id).ToHashSet();
        foreach (var (type, spawn) in Configurations(data))
            foreach (var row in spawn.waveConfigs.SelectMany(w => w.enemySpawnConfig))
            {
                Assert.True((row.IsObstacle ? obstacles : enemies).Contains(row.eremyId), $"configuration {spawn.id} of type {type} names {row.eremyId}, which nothing builds");
                // Health, multipliers, patterns and places are checked for enemies only.
                if (row.IsObstacle) continue;
                Assert.True(data.GetEnemyPoint(row.eremyId, 0) > 0);
                Assert.NotEqual(default, data.GetEnemySpawnConfig(row.eremyId, 0));
                // A negative pattern id means that the row has none; any other must lead to a
                // pattern with at least one route.
                Assert.True(row.movePatternId < 0 || delivered.GetMovePattern(row.movePatternId) is { enemyMoveRoutes.Length: > 0 });
                Assert.All(row.spawnPlaces ?? [], place => Assert.NotNull(delivered.GetSpawnPlace(place)));
            }
    }
}
