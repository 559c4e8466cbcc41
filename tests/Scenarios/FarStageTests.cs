using DataManagement;
using Desktop.Headless;
using DevKit.Autoplay;

namespace Scenarios;

/// <summary>
/// A player whose save holds a stage far past the designed ones, up to the largest the save can hold: the game
/// starts on it and the autopilot plays its run to the end, with the stage's scaled enemies and its coins.
/// </summary>
public sealed class FarStageTests : IDisposable
{
    readonly string data = Path.Combine(Path.GetTempPath(), $"cinderline-far-stage-{Guid.NewGuid():N}");
    HeadlessHost? host;
    readonly List<string> errors = [];

    public void Dispose()
    {
        host?.Dispose();
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    static bool InMainScene => SceneManager.ActiveScene.Name == "MainScene" && Run is not null;

    static ProgressData Progress => DataManager.Instance.userData.progressData!;

    [Theory]
    [InlineData(219)]
    [InlineData(10_000)]
    [InlineData(int.MaxValue - 1)]
    [InlineData(int.MaxValue)]
    public void A_far_stage_set_through_the_save_starts_and_plays_to_its_end(int stage)
    {
        // The first start makes the save; the far stage is written into it as a save of a later version would hold it.
        var pilot = Start(1);
        Until(pilot, () => InMainScene, "the main scene");
        var user = DataManager.Instance.userData;
        user.progressData!.currentStage = stage;
        user.progressData.homeTut = 2;
        // The bonus stages of all the stages before are won, so that the run is the far stage itself.
        user.progressData.currentBonusStage = (int)(((long)stage + 1) / Game.Controller.Instance.gameConfig.bonusStageConfig!.bonusStagePerLevel);
        DataManager.Instance.Save();
        host!.Dispose();

        pilot = Start(2);
        var spawned = new List<Character>();
        Until(pilot, () => InMainScene && Run!.isLevelInit, "the far stage prepared");
        var run = Run!;
        Assert.Equal(Math.Min(stage, ProgressData.LastStage), run.stage);
        Assert.Equal(Game.GameMode.Normal, run.levelData!.gameMode);
        run.enemyGenerator.onSpawn += spawned.Add;
        var enemiesAtStart = 0;
        Until(pilot, () => pilot.EndScreensLeft > 0 && InMainScene && Run is { isLevelInit: true }, "the end of the far stage's run", () =>
        {
            enemiesAtStart = Math.Max(enemiesAtStart, spawned.Count);
        });

        Assert.Empty(errors);
        Assert.NotEmpty(spawned);
        Assert.All(spawned, enemy => Assert.True(enemy.defaultHealthPoint > 0 && enemy.stat.attackDamage > 0 && enemy.stat.coin >= 0,
            $"{enemy.Node.Name}: health {enemy.defaultHealthPoint}, damage {enemy.stat.attackDamage}, coin {enemy.stat.coin}"));
        Assert.True(DataManager.Instance.userData.inventory!.coin >= 0);
        Assert.InRange(Progress.currentStage, Math.Min(stage, ProgressData.LastStage), ProgressData.LastStage);
        Assert.True(Progress.currentStage >= run.stage);
    }

    Autopilot Start(ulong seed)
    {
        Directory.CreateDirectory(data);
        host = new HeadlessHost(new HeadlessOptions { DataFolder = data, Draw = false, Seed = seed });
        Log.AddSink(new ErrorSink(errors));
        Desktop.GameStart.Start(host.Host);
        return new Autopilot(host, seed);
    }

    /// <summary>Lets the autopilot play until the condition holds, within a budget of the wall clock.</summary>
    void Until(Autopilot pilot, Func<bool> condition, string what, Action? each = null)
    {
        var wall = System.Diagnostics.Stopwatch.StartNew();
        while (wall.Elapsed < TimeSpan.FromMinutes(3))
        {
            if (condition()) return;
            pilot.Step();
            each?.Invoke();
            Assert.True(errors.Count == 0, $"an error was logged on the way to {what}: {string.Join("\n", errors)}");
            Thread.Yield();
        }
        Assert.Fail($"never reached {what}; seen: {string.Join(", ", pilot.Seen)}; buttons in sight: {ScreenReader.Describe()}");
    }

    sealed class ErrorSink(List<string> lines) : Log.ISink
    {
        public void Write(Log.Level level, string message)
        {
            if (level == Log.Level.Error && !message.StartsWith("=> Adjust ", StringComparison.Ordinal)) lines.Add(message);
        }
    }
}
