/*
 * Plays whole runs and checks what objects dropped on the track do to them. Each test builds a
 * RunScenario, takes the run from Driving(), and alternates between dropping an object and
 * stepping the game until a condition holds. Drop places objects, ShootDown destroys those that
 * answer to guns, and the panels that then open are answered through their own methods.
 * Configuration is written before the drop that depends on it, and counts are read just before the
 * action they measure, so the order of statements matters.
 */
using Content.Traps;
using Game.Tests.Flow;

namespace Game.Tests.Trackside;

/// <summary>
/// Whole runs of the game with objects dropped ahead of the train as the spawn tables drop them: what the
/// player gets from them, and that the run goes on at normal time after every offer.
/// </summary>
public class TrackRunTests
{
    /// <summary>Drops a track object the given distance ahead of the view's centre, as the wave generator does.</summary>
    static Node Drop(RunScenario game, int id, float distance)
    {
        // The spawner hands the node over through a callback, so the game is stepped until the
        // callback has filled this variable.
        Node? got = null;
        ObjectSpawner.Instance!.Get(id, node =>
        {
            // Ahead means towards negative X: with the view's centre at -100, a distance of 30
            // puts the object at -130.
            node.LocalPosition = new Vector3(CameraController.Instance!.GetTransform().LocalPosition.X - distance, 0, 0);
            node.SetActive(true);
            got = node;
        });
        game.Until($"obstacle {id}", () => got is not null);
        return got!;
    }

    /// <summary>Shoots a target as a gun would, a counted hit every quarter of a second, until it is gone.</summary>
    static void ShootDown(RunScenario game, ITarget target, Node gone)
    {
        // The shooting happens inside the polled condition, so it lasts exactly as long as the
        // wait and stops once the node is inactive.
        game.Until("it is shot down", () =>
        {
            if (Clock.FrameCount % 15 == 0) target.GetHit(null, 10, null);
            return !gone.ActiveSelf;
        });
    }

    static CoinRow RaisedRow(RunScenario game)
    {
        // The row is lifted by 5 only after Drop has placed it at height zero, since Drop sets the
        // whole position.
        var row = Drop(game, TrackObstacles.CoinLine, 40);
        row.LocalPosition += new Vector3(0, 5, 0);
        return row.GetComponent<CoinRow>()!;
    }

    /// <summary>
    /// The live configuration of the running game; tests change its values in place before they
    /// drop the object concerned.
    /// </summary>
    static GameConfig Config => Game.Controller.Instance.gameConfig;

    /// <summary>
    /// One long run in which each part starts from the state the last one left, which is why totals
    /// are compared with counts taken on the way and not with fixed numbers.
    /// </summary>
    [Fact]
    public void A_key_reaches_the_save_once_a_stage_a_magnet_pulls_coins_that_pay_and_hired_hands_fire()
    {
        using var game = new RunScenario();
        var run = game.Driving();
        // The waves go on meanwhile; the train must outlive the whole tour.
        run.train!.isVunerable = false;
        Config.keyStartStage = 1;
        Config.inGameMiniShopStartStage = 1;
        var keys = RunScenario.Inventory.GetItem(RunnerGameController.ChestKey).total;

        var key = Drop(game, TrackObstacles.Key, 30).GetComponentInChildren<CollectableKeyItem>(true)!;
        game.Host.RunFrames(2);
        Assert.True(key.Node.ActiveInHierarchy);
        ShootDown(game, key, key.Node);
        // The key's node vanishes before the test looks at the save, so the new total is waited
        // for instead of being asserted at once.
        game.Until("the key in the save", () => RunScenario.Inventory.GetItem(RunnerGameController.ChestKey).total == keys + 1);
        Assert.True(RunScenario.Progress.GetKeyState(run.stage));
        // Drop switches the node on itself, so finding it off three frames later means that the
        // second key withdrew.
        var second = Drop(game, TrackObstacles.Key, 30);
        game.Host.RunFrames(3);
        Assert.False(second.ActiveSelf, "a stage brings one key");

        // A row above the train's roof is out of its reach, until a magnet pulls it in.
        var missed = RaisedRow(game);
        // This total serves twice: it must be unchanged after the missed row, and it is the base
        // for the pay of the row pulled in later.
        var coinsBefore = run.totalCoin;
        game.Until("the row left behind", () => !missed.Node.ActiveSelf);
        Assert.Equal(coinsBefore, run.totalCoin);

        var magnet = Drop(game, TrackObstacles.Magnet, 30).GetComponentInChildren<CollectableMagnetItem>(true)!;
        game.Host.RunFrames(2);
        ShootDown(game, magnet, magnet.Node);
        MagnetCollectPanel? offer = null;
        // The condition also stores the panel it finds, so the wait ends with the offer in hand.
        game.Until("the magnet offer", () => (offer = RunScenario.Find<MagnetCollectPanel>()) is not null);
        offer!.Collect();
        game.Until("the collector on the train", () => run.playerItemCollector is { } c && c.Node.ActiveSelf);
        game.Until("normal time after the magnet", () => Clock.TimeScale == 1f);

        var row = RaisedRow(game);
        // The pay is the number of coins times the track value of one: ten coins worth 2 each
        // would add 20.
        var rowPays = row.coins.Length * run.TrackCoinValue(row.value);
        game.Until("the row pulled in", () => run.totalCoin >= coinsBefore + rowPays - 0.01f);
        // The wait ends as soon as enough has been paid; another 60 frames would reveal a coin
        // that pays twice.
        game.Host.RunFrames(60);
        Assert.Equal(coinsBefore + rowPays, run.totalCoin, 2);

        var crew = run.players.Count;
        // ToArray takes the ids now. A lazy query would be evaluated at the final comparison and
        // would only compare the inventory with itself.
        var saved = RunScenario.Inventory.supportGuns.Select(g => g?.id).ToArray();
        var seats = run.SpareSeats();
        Assert.True(seats > 0);
        Drop(game, TrackObstacles.HireStop, 30);
        MiniShopPanel? hire = null;
        game.Until("the hire offer", () => (hire = RunScenario.Find<MiniShopPanel>()) is not null);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal(seats, hire!.seats);
        hire.HireSingle();
        game.Until("the hired hand", () => run.players.Count == crew + 1);
        game.Until("normal time after the hire", () => Clock.TimeScale == 1f);
        Assert.Equal(seats - 1, run.SpareSeats());
        // The new hand is read from the end of the players list, once the count has shown that it
        // joined.
        var hired = run.players[^1];
        var shots = 0;
        hired.GetAttackHandler().onShoot += () => shots++;
        // A target in the hired hand's line, keeping pace with the train.
        var target = new Node("Target") { Layer = Engine.Physics.Layers.Get("Enemy") };
        target.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector2(2, 2) });
        // The huge health keeps the target standing however many shots it takes before the wait
        // ends.
        target.AddComponent(new Victim { defaultHealthPoint = 1_000_000, healthPoint = 1_000_000 });
        game.Until("the hired hand fires", () =>
        {
            // The train moves on, so the target is put back 12 units along X from the hired hand
            // at each poll.
            target.Position = hired.GetPosition() + new Vector3(12, 0, 0);
            return shots > 0;
        });
        // The hire fills a seat for this run only; the support guns held in the inventory stay as
        // they were.
        Assert.Equal(saved, RunScenario.Inventory.supportGuns.Select(g => g?.id));
    }

    /// <summary>
    /// Records wave numbers to show that the stop neither skips nor repeats one.
    /// </summary>
    [Fact]
    public void A_road_block_stops_the_train_until_its_wave_is_over_and_lets_it_go_with_every_wave_played_once()
    {
        using var game = new RunScenario();
        var run = game.Driving();
        var started = new List<int>();
        run.enemyGenerator.onWaveStart += (_, wave) => started.Add(wave);
        var waveAtBlock = run.enemyGenerator.wave;
        // The current wave began before the handler was attached, so it is added by hand.
        started.Add(waveAtBlock);

        Drop(game, TrackObstacles.RoadBlock, 80);
        var move = run.train!.GetMoveHandler();
        game.Until("the train stands at the block", () => move.speedMultiply == 0 && !move.isMoving);
        // Another 120 frames, two seconds, show that the train stays put and was not just passing
        // through zero speed.
        game.Host.RunFrames(120);
        Assert.Equal(0, move.speedMultiply);

        game.Until("the block's wave is over", () =>
        {
            // The loop runs over a copy, because a killing hit can change the list of enemies.
            foreach (var enemy in run.enemyGenerator.enemies.ToArray()) enemy.GetHit(null, 1_000_000, null);
            // The last wave has no successor to raise the number, so a finished track also ends
            // the wait.
            return run.enemyGenerator.wave > waveAtBlock || run.enemyGenerator.isTrackFinished;
        });
        game.Until("the train drives on", () => move.speedMultiply >= 1 && move.isMoving);
        Assert.Equal(started.Distinct(), started);
        // Starting at wave 1 with three waves recorded, the list must read 1, 2, 3.
        Assert.Equal(Enumerable.Range(waveAtBlock, started.Count), started);
    }

    [Fact]
    public void A_drone_shot_down_drops_a_chest_whose_first_offer_pays_three_times_free_and_time_runs_again()
    {
        using var game = new RunScenario();
        var run = game.Driving();
        // These three values are set before the drone is dropped, because the test needs a chest
        // from this one drone.
        Config.inGameChestStartStage = 1;
        Config.inGameChestDropEveryXLevel = 1;
        Config.inGameChestDropRate = 1;

        var drone = Drop(game, TrackObstacles.Drone, 30).GetComponent<ChestDroneObject>()!;
        game.Host.RunFrames(2);
        Assert.True(drone.Node.ActiveSelf);
        var coin = drone.coin;
        Assert.True(coin > 0);
        ShootDown(game, drone, drone.Node);
        AdChestRewardPanel? offer = null;
        game.Until("the chest offer", () => (offer = RunScenario.Find<AdChestRewardPanel>()) is not null);
        Assert.Equal(coin, offer!.total);
        game.Until("the frozen game", () => Clock.TimeScale == 0f);
        // Read while the offer is open, so that only Collect can account for the difference: with
        // 200 held and a chest of 15, the total becomes 245.
        var before = RunScenario.Inventory.Coin;
        offer.Collect();
        game.Until("normal time after the chest", () => Clock.TimeScale == 1f);
        Assert.Equal(before + 3 * coin, RunScenario.Inventory.Coin);
    }
}
