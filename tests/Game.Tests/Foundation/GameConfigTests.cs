using System.Text.Json;

namespace Game.Tests.Foundation;

public class GameConfigTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(17, 2)]
    [InlineData(18, 3)]
    [InlineData(26, 4)]
    [InlineData(35, 5)]
    [InlineData(44, 5)]
    [InlineData(45, 0)]
    [InlineData(54, 9)]
    [InlineData(55, 0)]
    [InlineData(100, 5)]
    public void The_chapter_of_a_stage_follows_the_intervals_then_repeats_by_ten(int stage, int chapter)
    {
        var config = new GameConfig();
        Assert.Equal(chapter, config.GetBackGround(stage));
        Assert.Equal(chapter, config.GetBackGround(stage));
    }

    [Fact]
    public void Without_intervals_the_chapter_is_the_stage_modulo_ten() =>
        Assert.Equal([0, 7, 3], new[] { 0, 7, 23 }.Select(new GameConfig { chapterInterval = [] }.GetBackGround));

    [Theory]
    [InlineData(0.25f, false, 0.5f, 1f, false)]
    [InlineData(0.75f, false, 4f, 0f, false)]
    [InlineData(1f, false, 5f, 0f, true)]
    [InlineData(1.25f, true, 0.5f, 1f, false)]
    public void A_pattern_runs_its_routes_in_equal_shares_of_time(float time, bool loop, float x, float y, bool ended)
    {
        // Two straight routes, (0,0) to (1,2) and (3,0) to (5,0), with control points a third of the way apart.
        var pattern = new GameConfig.EnemyMovePattern
        {
            enemyMoveRoutes =
            [
                Route((0, 0), (1 / 3f, 2 / 3f), (2 / 3f, 4 / 3f), (1, 2)),
                Route((3, 0), (11 / 3f, 0), (13 / 3f, 0), (5, 0)),
            ],
        };
        var point = pattern.Evaluate(time, loop);
        Assert.Equal(x, point.X, 4);
        Assert.Equal(y, point.Y, 4);
        Assert.Equal(ended, pattern.IsEnded(time, loop));
    }

    [Fact]
    public void A_route_is_a_cubic_bezier_curve() =>
        Assert.Equal(new Vector2(0.5f, 0.75f), Route((0, 0), (0, 1), (1, 1), (1, 0)).Evaluate(0.5f));

    [Fact]
    public void A_pattern_laid_out_in_a_scene_takes_its_number_timing_and_routes_in_order()
    {
        using var host = new GameTestHost();
        var template = new Node("Pattern 7");
        var laidOut = template.AddComponent(new MovePattern { activeDelay = 2, speed = 3 });
        foreach (var offset in new[] { 0f, 10f })
        {
            var route = new Node("Route");
            route.SetParent(template);
            var points = new[] { (0f, 0f), (0f, 1f), (1f, 1f), (1f, 0f) }.Select(p =>
            {
                var point = new Node("Point") { LocalPosition = new Vector3(p.Item1 + offset, p.Item2, 0) };
                point.SetParent(route);
                return point;
            });
            route.AddComponent(new MoveRoute { points = [.. points] });
        }

        var pattern = new GameConfig.EnemyMovePattern(laidOut);

        Assert.Equal((7, 2f, 3f, 2), (pattern.id, pattern.activeDelay, pattern.speed, pattern.enemyMoveRoutes!.Length));
        Assert.Equal(new Vector2(10.5f, 0.75f), pattern.Evaluate(0.75f, false));
        Assert.Throws<FormatException>(() => new GameConfig.EnemyMovePattern(new Node("Pattern").AddComponent<MovePattern>()));
    }

    static GameConfig.EnemyMoveRoute Route(params (float X, float Y)[] points) =>
        new([.. points.Select(p => new Vector2(p.X, p.Y))]);

    [Fact]
    public void A_remote_text_starts_from_the_constructor_and_leaves_absent_records_absent()
    {
        var config = GameConfig.FromJson("""{"skipAd": true, "unknown": [1, 2], "lockData": {"x": {}}}""");
        Assert.True(config.skipAd);
        Assert.True(config.editMode);
        Assert.Equal(20, config.playCameraSize);
        Assert.Equal(5.75f, config.playCameraOffset.y);
        Assert.Null(config.enemyConfig);
        Assert.Null(config.adConfig);
        Assert.Equal(default, config.mergeConfig);
        Assert.Null(config.GetLockState("x"));
    }

    [Theory]
    [InlineData("""{"mergeSlotCol": 1.5}""")]
    [InlineData("""{"skipAd": "yes"}""")]
    [InlineData("null")]
    [InlineData("{")]
    public void A_text_that_does_not_describe_a_configuration_fails(string json) =>
        Assert.Throws<JsonException>(() => GameConfig.FromJson(json));

    /// <summary>A record that holds a data asset, as configuration records may.</summary>
    sealed class AssetHolder
    {
        public CollectionDataSO? asset = null;
    }

    [Fact]
    public void A_data_asset_is_named_by_its_address_and_an_unknown_address_fails()
    {
        using var host = new FoundationHost();
        var collection = new CollectionDataSO { collectionDatas = [new CollectionData { id = "Gun_0_0" }] };
        Registry.Register("Collection", collection);
        Assert.Same(collection, ConfigJson.Read<AssetHolder>("""{"asset": "Collection"}""").asset);
        Assert.Throws<JsonException>(() => ConfigJson.Read<AssetHolder>("""{"asset": "NoSuchAsset"}"""));
    }

    [Fact]
    public void The_delivered_configuration_lets_remote_values_in_and_holds_every_nested_record()
    {
        var config = GameConfig.LoadDelivered();
        Assert.False(config.editMode);
        Assert.All(new object?[]
        {
            config.enemyConfig, config.healthPointConfig, config.lockStates, config.boosterConfig, config.chestRewardData,
            config.bonusStageConfig, config.trainUpgradeConfig, config.adConfig, config.filters2, config.comboRewardData,
        }, Assert.NotNull);
        Assert.NotNull(config.enemyConfig!.Get(30));
        Assert.Null(config.enemyConfig.Get(100));
    }

    [Fact]
    public void Lookups_find_by_id_and_refuse_duplicates()
    {
        var config = new GameConfig
        {
            shopItemData = [new(4, 1, 200)],
            lockStates = [new() { id = "Shop", level = 3 }],
            enemyConfig = new() { enemies = [new() { id = 1 }], bosses = [new() { id = 1 }] },
        };
        Assert.Equal(200, config.GetById(4).coinRequire);
        Assert.NotSame(config.GetById(9), config.GetById(9));
        Assert.Equal(0, config.GetById(9).coinRequire);
        Assert.True(config.IsUnlocked("Shop", 3));
        Assert.False(config.IsUnlocked("Shop", 2));
        Assert.Throws<KeyNotFoundException>(() => config.IsUnlocked("Chest", 9));
        Assert.Throws<ArgumentException>(() => config.enemyConfig.Get(1));
    }

    [Fact]
    public void A_chest_prize_is_drawn_by_weight()
    {
        using var host = new FoundationHost();
        var chest = new GameConfig.ChestRewardData
        {
            specialRewardDatas = [new() { itemId = "a", weight = 0 }, new() { itemId = "b", weight = 3 }],
        };
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal("b", chest.GetRandom().itemId));
    }

    [Fact]
    public void The_advertisement_pacing_describes_its_stations() =>
        Assert.Equal("ad1 True ad2 False ad3 True", new GameConfig.AdConfig { adMidStation = false }.ToString());
}
