using Desktop.Headless;

namespace Game.Tests.Stage;

/// <summary>
/// The real game on the windowless host, from the first start into the first run: the stage is prepared at the
/// station, the train pulls away, the camera zooms out and follows, and a touch fires the gun where it points.
/// </summary>
public sealed class RunStartScenarioTests
{
    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    /// <summary>Runs frames until the condition holds; frames without drawing outrun the art baking on workers, so the limit is the wall clock.</summary>
    static void RunUntil(HeadlessHost host, Func<bool> condition, string what, int seconds = 90)
    {
        var limit = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > limit) throw new TimeoutException(what);
            host.Frame();
            Thread.Sleep(0);
        }
    }

    static HeadlessHost StartGame()
    {
        var host = new HeadlessHost(new HeadlessOptions { Width = 1280, Height = 720, Draw = false });
        global::Desktop.GameStart.Start(host.Host);
        RunUntil(host, () => SceneManager.ActiveScene.Name == "MainScene", "the main scene");
        return host;
    }

    [Fact]
    public void The_first_run_pulls_away_zooms_out_scrolls_and_fires_where_the_player_points()
    {
        using var host = StartGame();
        RunUntil(host, () => Run is { isLevelInit: true }, "the prepared stage");
        var run = Run!;
        var train = run.train!;
        Assert.Equal(0f, train.Node.Position.X, 1);
        Assert.False(train.canTrigger);
        Assert.Single(run.players);
        Assert.Same(train.mainPlayerSeat, run.players[0].Node.Parent);

        RunUntil(host, () => run.isReady, "the start");
        RunUntil(host, () => train.GetMoveHandler().speedMultiply >= 1f, "full speed", 10);
        var camera = CameraController.Instance!;
        host.RunFrames(5 * 60);
        Assert.Equal(24f, camera.GetSize(), 2);
        Assert.Equal(new Vector3(14, 6.5f, -25), camera.GetOffset());
        Assert.Equal(-14f, run.GetCameraVelocity(), 3);
        // The view follows the anchor, which keeps pace with the train.
        Assert.InRange(run.pos.X - train.Node.Position.X, -1.5f, 1.5f);
        Assert.InRange(camera.GetTransform().Position.X - run.pos.X, 13f, 15f);

        // No judder: drawn between physics steps, the anchor and the train move the same distance every frame, at
        // whatever time scale the run is in (the shooting hint slows it).
        var anchor = run.camera!;
        var steps = new List<float>();
        var gaps = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            var before = anchor.Position.X;
            host.RunFrames(1);
            steps.Add(before - anchor.Position.X);
            gaps.Add(train.Node.Position.X - anchor.Position.X);
        }
        var mean = steps.Average();
        Assert.Equal(14f / 60f * Clock.TimeScale, mean, 3);
        Assert.All(steps, step => Assert.InRange(step, mean * 0.98f, mean * 1.02f));
        Assert.InRange(gaps.Max() - gaps.Min(), 0f, 0.01f);

        RunUntil(host, () => train.GetComponent<InputListenner>()!.IsActiveAndEnabled, "the listener", 30);
        host.Press(1500, 800);
        host.RunFrames(2);
        host.Move(1500, 300);
        host.RunFrames(30);
        Assert.True(train.canTrigger);
        Assert.True(train.manuallyShootDirection.Y < 0f, $"aims down at the pointer: {train.manuallyShootDirection}");
        host.Release(1500, 300);
        host.RunFrames(2);
        Assert.Equal(1f, train.GetAttackHandler().focusRate);
        Assert.True(train.canTrigger);
    }

    [Fact]
    public void A_second_set_up_in_one_scene_replaces_the_train_and_crew_and_applies_the_paid_upgrades()
    {
        using var host = StartGame();
        RunUntil(host, () => Run is { isLevelInit: true }, "the prepared stage");
        var run = Run!;
        var first = run.train!;
        var user = DataManagement.DataManager.Instance.userData;
        user.healthPoint = 4;
        user.attackPoint = 3;
        user.attackSpeedPoint = 2;

        run.Initialize(0).Forget();
        RunUntil(host, () => run.isLevelInit && run.train != first, "the second set-up");
        host.RunFrames(2);
        Assert.True(first.Node.IsDestroyed);
        Assert.Single(run.players);

        RunUntil(host, () => run.isReady, "the start", 30);
        var config = Game.Controller.Instance.gameConfig;
        var data = config.trainUpgradeConfig!.trainDatas!.Get("Train_0");
        Assert.Equal(data.healthPointBase + user.progressData!.trainLevel * data.upgradePoint + 4 * config.healthPointPerUpgrade, run.train!.defaultHealthPoint);
        Assert.Equal(3 * config.attackPointPerUpgrade, run.train.GetStatBonusHandler().bonusAttack);
        Assert.Equal(2f, run.train.GetStatBonusHandler().bonusFireRate);
        Assert.All(run.players, p => Assert.Equal(3 * config.attackPointPerUpgrade, p.GetStatBonusHandler().bonusAttack));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_focus_switches_the_visibility_check_off_and_gaining_it_restores_it(bool checking)
    {
        using var host = StartGame();
        RunUntil(host, () => Run is { isReady: true }, "the start");
        VisibleListenner.VISIBLE_CHECK = checking;
        host.Focus(false);
        host.RunFrames(2);
        Assert.False(VisibleListenner.VISIBLE_CHECK);
        host.Focus(true);
        host.RunFrames(2);
        Assert.Equal(checking, VisibleListenner.VISIBLE_CHECK);
    }
}
