using EnemySpawn;
using Sheet;

namespace Game.Tests.Waves;

public class DeliveredWavesTests
{
    /// <summary>The twelve enemy kinds of the first stages; the splitter's halves only come from a split.</summary>
    static readonly int[] Kinds = [.. Enumerable.Range(0, 12)];

    const int SplitterHalf = 12;

    /// <summary>The delivered tables read through the real packer and import step, with a record for every enemy kind.</summary>
    static EnemySpawnDataSO Delivered(WaveField field)
    {
        var package = TablePacker.PackFolder(TablePacker.TablesFolder);
        var tables = new SheetTables([.. new GameConfigPackageSO { configDatas = package.configDatas }.UnloadPackage().Select(text => SheetPackageReader.Parse(text!))]);
        var data = new GameDataConfigSO { enemySpawnData = new EnemySpawnDataSO() };
        EnemySpawnImport.Step.Import(data, tables);
        return data.enemySpawnData;
    }

    static IEnumerable<(int Type, SpawnConfig Config)> Configurations(EnemySpawnDataSO data) =>
        data.spawnCollections.SelectMany((collection, type) => collection.spawnConfigs.Select(config => (type, config)));

    static WaveField Field() => new([.. Kinds, SplitterHalf, .. WaveField.Bosses], [.. Kinds.Append(SplitterHalf).Select(id => WaveField.Record(id))]);

    [Fact]
    public void Every_configuration_plays_to_its_end()
    {
        using var field = Field();
        var data = field.sheets.gameData.enemySpawnData = Delivered(field);
        Assert.Empty(Foundation.FoundationHost.Errors);
        foreach (var (type, config) in Configurations(data))
        {
            field.ended.Clear();
            field.spawned.Clear();
            field.generator.finished = 0;
            field.Play(config, stage: 3);
            Assert.True(field.PlayToEnd(300), $"configuration {config.id} of type {type} did not end");
            Assert.Equal(Enumerable.Range(0, config.waveConfigs.Length), field.ended);
            var enemies = config.waveConfigs.SelectMany(w => w.enemySpawnConfig).Where(r => !r.IsObstacle).Sum(r => r.totalSpawn);
            Assert.Equal(enemies, field.spawned.Count);
        }
        Assert.Empty(Foundation.FoundationHost.Errors);
    }

    [Fact]
    public void The_first_five_stages_grow_and_bring_all_twelve_kinds()
    {
        using var field = Field();
        var data = Delivered(field);
        Assert.True(data.levelDatas.Length >= 5);
        var stages = data.levelDatas.Take(5).Select(level =>
            level.configs.Select(track => data.GetSpawnConfig(track.config, track.type))
                .SelectMany(config => config.waveConfigs).SelectMany(wave => wave.enemySpawnConfig).Where(r => !r.IsObstacle).ToArray()).ToArray();
        Assert.Equal(Kinds, stages.SelectMany(rows => rows.Select(r => r.eremyId)).Distinct().Order());
        var sizes = stages.Select(rows => rows.Sum(r => r.totalSpawn)).ToArray();
        Assert.Equal(sizes.Order(), sizes);
        Assert.True(sizes[4] > sizes[0] * 2, string.Join(", ", sizes));
    }

    [Fact]
    public void The_drawn_tracks_are_numbered_from_one_and_every_row_names_what_exists()
    {
        using var field = Field();
        var data = Delivered(field);
        for (var type = EnemySpawnDataSO.RandomTrack; type <= EnemySpawnDataSO.BonusTrack; type++)
            Assert.Equal(Enumerable.Range(1, data.spawnCollections[type].spawnConfigs.Count), data.spawnCollections[type].spawnConfigs.Select(c => c.id));
        Assert.True(data.spawnCollections[EnemySpawnDataSO.RandomTrack].spawnConfigs.Count >= 2);
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(GameConfig.DeliveredPath));
        var delivered = ConfigJson.Read<GameConfig.EnemyConfig>(json.RootElement.GetProperty("enemyConfig").GetRawText());
        foreach (var (_, spawn) in Configurations(data))
            foreach (var row in spawn.waveConfigs.SelectMany(w => w.enemySpawnConfig).Where(r => !r.IsObstacle))
            {
                Assert.True(data.GetEnemyPoint(row.eremyId, 0) > 0);
                Assert.NotEqual(default, data.GetEnemySpawnConfig(row.eremyId, 0));
                Assert.True(row.movePatternId < 0 || delivered.GetMovePattern(row.movePatternId) is { enemyMoveRoutes.Length: > 0 });
                Assert.All(row.spawnPlaces ?? [], place => Assert.NotNull(delivered.GetSpawnPlace(place)));
            }
    }
}
