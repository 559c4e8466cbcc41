namespace Game.Tests.Flow;

public class StageFlowRulesTests
{
    [Theory]
    [InlineData(0, 2000, -60, -20)]
    [InlineData(-500, -400, -710, -670)]
    [InlineData(-500, -300, -560, -520)]
    [InlineData(-349.9f, -200, -559.9f, -519.9f)]
    [InlineData(-350.1f, -200, -410.1f, -370.1f)]
    public void A_station_is_pushed_on_while_the_last_cave_is_near(float anchor, float lastCave, float station, float cave)
    {
        var placed = RunnerGameController.StationPlacement(anchor, lastCave);

        Assert.Equal(station, placed.Station, 3);
        Assert.Equal(cave, placed.Cave, 3);
    }

    [Theory]
    [InlineData(new[] { 1, 2, 29 }, false)]
    [InlineData(new[] { 40, 12 }, false)]
    [InlineData(new[] { 3, 30 }, true)]
    [InlineData(new[] { 39 }, true)]
    public void Only_enemy_ids_30_to_39_announce_a_boss(int[] ids, bool boss)
    {
        var config = new EnemySpawn.SpawnConfig
        {
            waveConfigs =
            [
                new EnemySpawn.WaveSpawnConfig { enemySpawnConfig = [new EnemySpawn.EnemySpawnConfig { eremyId = 5 }] },
                new EnemySpawn.WaveSpawnConfig { enemySpawnConfig = [.. ids.Select(id => new EnemySpawn.EnemySpawnConfig { eremyId = id })] },
            ],
        };

        Assert.Equal(boss, RunnerGameController.HasBoss(config));
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(129f, 1)]
    [InlineData(130f, 2)]
    [InlineData(650.9f, 10)]
    public void The_coin_count_up_steps_by_a_65th_and_at_least_one(float coins, int step) =>
        Assert.Equal(step, EndRewardPanel.FillStep(coins));

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 4, true)]
    [InlineData(false, 5, false)]
    [InlineData(true, 0, false)]
    public void Only_the_first_claim_within_the_first_five_stages_is_free(bool claimedBefore, int stage, bool free) =>
        Assert.Equal(free, EndRewardPanel.IsFreeClaim(claimedBefore, stage));
}
