namespace Game.Tests.Foundation;

public class LevelPackTests
{
    static LevelPackData Pack(int levels) => new()
    {
        levelDatas = [.. Enumerable.Range(0, levels).Select(i => new LevelData { stage = i })],
        bonusLevelDatas = [new LevelData { gameMode = GameMode.Bonus, stage = 77 }],
        levelDataAll = new LevelData { stage = -1 },
    };

    [Theory]
    [InlineData(9, 0, 0, 9, GameMode.Normal, 9)]
    [InlineData(10, 0, 0, -1, GameMode.Normal, 10)]
    [InlineData(3, 0, 5, 3, GameMode.Normal, 3)]
    [InlineData(4, 0, 5, 77, GameMode.Bonus, 0)]
    [InlineData(8, 0, 5, 77, GameMode.Bonus, 0)]
    [InlineData(9, 1, 5, 77, GameMode.Bonus, 1)]
    [InlineData(8, 1, 5, 8, GameMode.Normal, 8)]
    [InlineData(50, 0, 0, -1, GameMode.Normal, 50)]
    public void A_stage_picks_its_level_and_a_due_bonus_stage_comes_first(int stage, int bonusCount, int perLevel,
        int levelStage, GameMode mode, int runStage)
    {
        var (level, number) = Pack(10).Pick(stage, bonusCount, perLevel);
        Assert.Equal((levelStage, mode, runStage), (level.stage, level.gameMode, number));
    }

    [Fact]
    public void A_negative_stage_picks_no_level_and_the_delivered_pack_reads_back()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Pack(3).Pick(-1, 0, 5));
        var delivered = LevelPackData.LoadDelivered();
        Assert.False(delivered.editMode);
        Assert.NotEmpty(delivered.levelDatas!);
        Assert.Equal(GameMode.Bonus, delivered.bonusLevelDatas![0].gameMode);
    }
}
