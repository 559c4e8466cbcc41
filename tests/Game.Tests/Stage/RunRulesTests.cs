/*
 * Checks the run's set-up rules as plain calculations: train health, background tint and backdrop
 * address each come from a static method called with table rows, with no host needed. The last
 * test does need a host, because building a level's backdrop is asynchronous and finishes over
 * several frames.
 */
namespace Game.Tests.Stage;

/// <summary>The rules the run controller applies at set-up: the train's health and the address of the backdrop.</summary>
public sealed class RunRulesTests
{
    /// <summary>
    /// A test value above zero replaces the whole sum, as the 10000 row shows. Otherwise health is
    /// base plus level times the step plus five per upgrade: 300 + 2 * 50 + 3 * 5 = 415.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 50, 2, 0, 400)]
    [InlineData(10000, 300, 50, 2, 0, 10000)]
    // Paid health upgrades come on top, at five points each.
    [InlineData(0, 300, 50, 2, 3, 415)]
    [InlineData(0, 500, 80, 0, 1, 505)]
    public void The_train_health_is_its_data_at_its_level_plus_the_paid_upgrades(int test, int baseHealth, int perLevel, int level, int upgrades, int expected)
    {
        var data = new TrainDataSO.TrainData { healthPointBase = baseHealth, upgradePoint = perLevel };
        Assert.Equal(expected, RunnerGameController.TrainHealth(test, data, level, upgrades, 5));
    }

    /// <summary>
    /// The index is the stage divided by five, rounded down, then wrapped at the number of filters:
    /// 17 gives 3, which fits in four filters, while 15 also gives 3 but wraps to 0 with three.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(4, 3, 0)]
    [InlineData(5, 3, 1)]
    [InlineData(9, 3, 1)]
    [InlineData(15, 3, 0)]
    [InlineData(17, 4, 3)]
    public void The_background_tint_changes_every_five_stages_and_repeats(int stage, int filters, int expected) =>
        Assert.Equal(expected, RunnerGameController.FilterIndex(stage, filters));

    /// <summary>
    /// An empty or null pack name falls back to the chapter's pack. Chapters count from zero and
    /// packs from one, so chapter 2 gives BackGroundPack3.
    /// </summary>
    [Theory]
    [InlineData("", 2, "BackGroundPack3")]
    [InlineData(null, 0, "BackGroundPack1")]
    [InlineData("Desert_Night", 4, "Desert_Night")]
    public void A_level_names_its_backdrop_or_takes_its_chapters(string? pack, int chapter, string expected) =>
        Assert.Equal(expected, LevelBuilder.PackAddress(new LevelData { backGroundPack = pack }, chapter));

    [Fact]
    public void Setting_up_twice_releases_the_first_pack()
    {
        using var host = new GameTestHost();
        new Node("Game").AddComponent<Controller>();
        Registry.Template("Pack_A", () => new Node("Pack_A"));
        var builder = new Node("Builder").AddComponent<LevelBuilder>();
        host.Frames(1);
        var level = new LevelData { backGroundPack = "Pack_A" };
        builder.SetUp(null, level, 0).Forget();
        // SetUp is started without being awaited, so the backdrop can be read only after these
        // frames have let it finish.
        host.Frames(3);
        var first = builder.backGroundObj!;
        builder.SetUp(null, level, 0).Forget();
        host.Frames(3);
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, builder.backGroundObj);
        Assert.Same(builder.Node, builder.backGroundObj!.Parent);
        builder.Destroy();
        // A repeated Destroy has to be harmless, with the backdrop reference staying null.
        builder.Destroy();
        Assert.Null(builder.backGroundObj);
    }
}
