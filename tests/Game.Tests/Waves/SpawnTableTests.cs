/*
 * Checks how the level and configuration tables turn into spawn data, using small tables written
 * in the tests. Rows, Spawn and Level build sheet rows, and Data feeds them to ApplyData together
 * with a minimal set of configurations. The tests then cover id ranges, health sums, wave
 * splitting, rejected cells, cloning, and the levels drawn once the table has run out. Draws come
 * from the shared random generator, which is reseeded first so that results repeat.
 */
using Sheet;

namespace Game.Tests.Waves;

public class SpawnTableTests
{
    /// <summary>
    /// The cells are positional: Spawn and Level must fill them in the order of these headers, ten
    /// for a level and nine for a configuration.
    /// </summary>
    static readonly string[] LevelHeader = ["stage", "configs", "enemyLevel", "enemies", "from", "to", "enemyPoint", "bossPoint", "damage", "coin"];
    static readonly string[] ConfigHeader = ["config", "wave", "enemyId", "total", "delta", "delay", "places", "pattern", "loop"];

    /// <summary>
    /// The header goes in as the first row, as it stands in a sheet.
    /// </summary>
    internal static List<RowData> Rows(string[] header, params string[][] rows) =>
        [.. new[] { header }.Concat(rows).Select(cells => new RowData { list = [.. cells] })];

    /// <summary>
    /// Total is fixed at 1, delta and delay at 0. The last three cells are blank unless given.
    /// </summary>
    static string[] Spawn(string config, string wave, string enemy, string places = "", string pattern = "", string loop = "") =>
        [config, wave, enemy, "1", "0", "0", places, pattern, loop];

    /// <summary>
    /// Each enemy gets a base of 100 points, to which the health expected below adds the stage
    /// increments.
    /// </summary>
    static GameConfig.EnemyConfig Enemies(params int[] ids) =>
        new() { enemies = [.. ids.Select(id => new GameConfig.EnemyData { id = id, point = 100 })] };

    /// <summary>Spawn data from a level table, with one level configuration and <paramref name="random"/> random ones.</summary>
    internal static EnemySpawnDataSO Data(List<RowData> levels, int random = 2, GameConfig.EnemyConfig? enemies = null)
    {
        var data = new EnemySpawnDataSO();
        // With random at 0 this table holds its header alone.
        var randoms = Rows(ConfigHeader, [.. Enumerable.Range(1, random).Select(id => Spawn($"{id}", "1", "0"))]);
        data.ApplyData(levels, Rows(ConfigHeader, Spawn("1", "1", "0")), randoms,
            Rows(ConfigHeader, Spawn("1", "1", "0")), Rows(ConfigHeader, Spawn("1", "1", "0"), Spawn("2", "1", "0")),
            enemies ?? Enemies(0));
        return data;
    }

    /// <summary>
    /// Pads the row with blanks to ten cells, so a level may leave out its pack altogether.
    /// </summary>
    static string[] Level(string stage, string configs, string enemyLevel, params string[] pack) =>
        [stage, configs, enemyLevel, .. pack.Concat(Enumerable.Repeat("", 7 - pack.Length))];

    /// <summary>
    /// A single number stands for a range of one: "7" covers 7 to 7, just as "5-5" covers 5 to 5.
    /// </summary>
    [Theory]
    [InlineData("7", 7, 7)]
    [InlineData("1-9", 1, 9)]
    [InlineData("5-5", 5, 5)]
    [InlineData("5", 5, 5)]
    public void A_pack_covers_one_id_or_a_range(string ids, int from, int to)
    {
        var data = Data(Rows(LevelHeader, Level("1", "1", "0", ids, "1", "10", "1", "0", "0", "0")));
        var pack = Assert.Single(data.enemySpawnConfigPacks);
        Assert.Equal((from, to), (pack.fromEnemy, pack.toEnemy));
    }

    /// <summary>
    /// A row with blank id text extends the pack above it, so 0-9 ends up with two rows. A row with
    /// a blank stage adds no level but can still start a pack, as 10-12 does.
    /// </summary>
    [Fact]
    public void Levels_take_their_tracks_in_order_and_packs_their_rows_until_the_id_text_changes()
    {
        var data = Data(Rows(LevelHeader,
            Level("1", "2,5", "3", "0-9", "1", "5", "10", "1", "2", "3"),
            Level("2", "1", "4", "", "6", "300", "20", "1", "2", "3"),
            Level("9", "1", "5", "30", "1", "300", "0", "50", "4", "5"),
            Level("", "", "", "10-12", "1", "2", "1", "1", "1", "1")));
        Assert.Equal(3, data.levelDatas.Length);
        var first = data.levelDatas[0];
        Assert.Equal((1, 3), (first.stage, first.enemyLevel));
        Assert.Equal([(2, 0), (5, 0)], first.configs.Select(c => (c.config, c.type)));
        // The row's position, not its stage number, decides the stage it serves.
        Assert.Equal(9, data.levelDatas[2].stage);
        Assert.Equal([(0, 9, 2), (30, 30, 1), (10, 12, 1)],
            data.enemySpawnConfigPacks.Select(p => (p.fromEnemy, p.toEnemy, p.enemySpawnConfigs.Length)));
        Assert.Equal(50, data.GetEnemySpawnConfig(30, 0).bossPointMuliply);
        // Enemy 20 lies in no pack, so the lookup gives the default value and does not throw.
        Assert.Equal(default, data.GetEnemySpawnConfig(20, 0));
    }

    /// <summary>
    /// The base is 100; stages 1 to 5 add 10 each and later ones 20. Index 0 gives 110, index 5
    /// gives 100 + 50 + 20 = 170, and index 218 gives 100 + 50 + 214 × 20 = 4430. Index 219 is past
    /// the health table and gives -1, although the row runs to 300.
    /// </summary>
    [Theory]
    [InlineData(0, 110)]
    [InlineData(4, 150)]
    [InlineData(5, 170)]
    [InlineData(218, 4430)]
    [InlineData(219, -1)]
    public void Health_adds_each_stage_increment_to_the_base(int stage, int health)
    {
        var data = Data(Rows(LevelHeader,
            Level("1", "1", "0", "0", "1", "5", "10", "0", "0", "0"),
            Level("2", "1", "0", "", "6", "300", "20", "0", "0", "0")));
        Assert.Equal(health, data.GetEnemyPoint(0, stage));
    }

    /// <summary>
    /// Blank config and wave cells continue the row above, so enemies 5 and 6 share the first wave
    /// of configuration 3.
    /// </summary>
    [Fact]
    public void Configurations_split_into_waves_by_their_id_and_wave_columns()
    {
        var collection = EnemySpawnDataSO.PrepareCollection(Rows(ConfigHeader,
            Spawn("3", "1", "5", places: "1,4", pattern: "2", loop: "1"),
            Spawn("", "", "6", pattern: "", loop: "0"),
            Spawn("3", "2", "7"),
            Spawn("4", "1", "8")));
        Assert.Equal([3, 4], collection.spawnConfigs.Select(c => c.id));
        var waves = collection.GetSpawnConfig(3).waveConfigs;
        Assert.Equal([[5, 6], [7]], waves.Select(w => w.enemySpawnConfig.Select(r => r.eremyId)));
        var (looping, plain) = (waves[0].enemySpawnConfig[0], waves[0].enemySpawnConfig[1]);
        Assert.Equal((2, true), (looping.movePatternId, looping.loop));
        Assert.Equal([1, 4], looping.spawnPlaces!);
        // A blank pattern becomes -1 and blank places become null, which readers of a row must
        // allow for.
        Assert.Equal((-1, false, (int[]?)null), (plain.movePatternId, plain.loop, plain.spawnPlaces));
        Assert.Equal("5 1 0 0", looping.ToString());
    }

    /// <summary>
    /// Each case breaks one rule. Blank config and wave cells are allowed in a continuing row, but
    /// a blank enemy id is not, and an id may not come back once another configuration has begun.
    /// </summary>
    public static TheoryData<string, string[][]> BadConfigurations => new()
    {
        { "fraction", [Spawn("1", "1", "1.5")] },
        { "empty enemy id", [Spawn("1", "1", "0"), Spawn("", "", "")] },
        { "text", [Spawn("1", "1", "zero")] },
        { "bad spawn place", [Spawn("1", "1", "0", places: "1,,2")] },
        { "the same id twice", [Spawn("1", "1", "0"), Spawn("2", "1", "0"), Spawn("1", "1", "0")] },
        { "short row", [["1", "1", "0"]] },
    };

    /// <summary>
    /// The first parameter only labels the case; any exception type counts as a rejection.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadConfigurations))]
    public void A_bad_cell_fails_the_configuration_table(string why, string[][] rows)
    {
        Assert.NotEmpty(why);
        Assert.ThrowsAny<Exception>(() => EnemySpawnDataSO.PrepareCollection(Rows(ConfigHeader, rows)));
    }

    /// <summary>
    /// Enemy 2 falls in both 0-3 and the single 2. The exception comes late, so levels and
    /// collections are already filled in when it is thrown.
    /// </summary>
    [Fact]
    public void An_enemy_in_two_packs_fails_the_import_after_the_collections_are_built()
    {
        var data = new EnemySpawnDataSO();
        var levels = Rows(LevelHeader,
            Level("1", "1", "0", "0-3", "1", "5", "1", "0", "0", "0"),
            Level("2", "1", "0", "2", "1", "5", "1", "0", "0", "0"));
        var config = Rows(ConfigHeader, Spawn("1", "1", "0"));
        Assert.Throws<ArgumentException>(() => data.ApplyData(levels, config, config, config, config, Enemies(2)));
        Assert.Equal(2, data.levelDatas.Length);
        Assert.Equal(1, data.GetSpawnConfig(1, EnemySpawnDataSO.BonusTrack).id);
    }

    /// <summary>
    /// Replacing an entry in a clone's array leaves the source alone, but changing a shared
    /// collection shows in both. The health table is null in the clone.
    /// </summary>
    [Fact]
    public void A_clone_owns_its_arrays_shares_their_elements_and_has_no_health_table()
    {
        var data = Data(Rows(LevelHeader, Level("1", "1", "0", "0", "1", "5", "1", "0", "0", "0")));
        var copy = data.Clone();
        Assert.NotSame(data.levelDatas, copy.levelDatas);
        Assert.NotSame(data.spawnCollections, copy.spawnCollections);
        Assert.Same(data.spawnCollections[0], copy.spawnCollections[0]);
        Assert.NotSame(data.enemySpawnConfigPacks, copy.enemySpawnConfigPacks);
        Assert.Null(copy.enemyPoints);
    }

    /// <summary>
    /// The table has one row, so every index from 1 up is drawn. Index 1 gives stage 2 at enemy
    /// level 1, always with three tracks.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(1)]
    [InlineData(0)]
    public void A_level_past_the_table_has_one_boss_track_and_two_random_ones(int randomConfigurations)
    {
        var data = Data(Rows(LevelHeader, Level("1", "1", "0", "0", "1", "5", "1", "0", "0", "0")), randomConfigurations);
        Rng.Shared.Reseed(7);
        var bossAt = new int[3];
        for (var i = 0; i < 300; i++)
        {
            var level = data.GetLevelData(1 + i, GameMode.Normal);
            Assert.Equal((2 + i, 1 + i, 3), (level.stage, level.enemyLevel, level.TotalTrack()));
            bossAt[Array.FindIndex(level.configs, c => c.type == EnemySpawnDataSO.BossTrack)]++;
            var random = level.configs.Where(c => c.type == EnemySpawnDataSO.RandomTrack).Select(c => c.config).ToArray();
            Assert.Equal(2, random.Length);
            // With no or one random configuration the id is 1 both times; from two up, the two ids
            // must differ.
            Assert.All(random, id => Assert.InRange(id, 1, Math.Max(1, randomConfigurations)));
            if (randomConfigurations >= 2) Assert.NotEqual(random[0], random[1]);
        }
        // The boss comes first with chance 0.4, second with 0.24 and last with 0.36.
        Assert.All(bossAt, n => Assert.InRange(n, 50, 150));
    }

    /// <summary>
    /// A bonus level takes its numbers from the index, so 4 gives stage 5 at enemy level 4. A table
    /// level keeps its row's own number: index 1 is the second row, whose stage is 7.
    /// </summary>
    [Fact]
    public void A_bonus_level_is_one_bonus_track_and_a_table_level_is_the_row_of_its_position()
    {
        var data = Data(Rows(LevelHeader, Level("1", "1", "0", "0", "1", "5", "1", "0", "0", "0"), Level("7", "1", "6")));
        Rng.Shared.Reseed(3);
        var bonus = Enumerable.Range(0, 40).Select(_ => data.GetLevelData(4, GameMode.Bonus)).ToArray();
        Assert.All(bonus, level => Assert.Equal((5, 4, EnemySpawnDataSO.BonusTrack), (level.stage, level.enemyLevel, Assert.Single(level.configs).type)));
        // Forty draws between two bonus configurations are enough for both to appear under this
        // seed.
        Assert.Equal([1, 2], bonus.Select(level => level.configs[0].config).Distinct().Order());
        Assert.Equal(7, data.GetLevelData(1, GameMode.Normal).stage);
        // Each track is written as its configuration and type, so 1_0 is configuration 1 of type
        // 0.
        Assert.Equal("stage: 7|enemy level:6 \nconfig:\n1_0 \n", data.GetLevelData(1, GameMode.Normal).ToString());
    }
}
