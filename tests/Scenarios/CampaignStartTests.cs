using DataManagement;
using Desktop.Headless;
using DevKit.Autoplay;

namespace Scenarios;

/// <summary>
/// A newcomer's first evening from an empty data folder, by pointer: the first win, the home tutorial (workshop,
/// train upgrade, two guns bought, the merge by dragging), and the next run with the new train whose ally fires
/// the merged gun. The game is closed at one point of that evening and started again on the same folder: what was
/// saved is all there, and the evening carries on.
/// </summary>
public sealed class CampaignStartTests : IDisposable
{
    const double GameSecondsBudget = 12 * 60;

    readonly string data = Path.Combine(Path.GetTempPath(), $"cinderline-campaign-{Guid.NewGuid():N}");
    HeadlessHost? host;
    Autopilot? pilot;
    ulong seed = 5;
    readonly Errors errors = new();

    /// <summary>What the autopilots of the earlier starts met.</summary>
    readonly List<string> seen = [];

    /// <summary>The last state of the player that the game had reason to keep: frozen while the tutorial runs.</summary>
    Belongings? kept;

    public enum Quit { Nowhere, AtHomeAfterTheWin, AfterTheTrainUpgrade, AfterTheGunsAreBought, AfterTheMerge, InTheNextRun }

    public void Dispose()
    {
        host?.Dispose();
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    [Theory]
    [InlineData(Quit.Nowhere)]
    [InlineData(Quit.AtHomeAfterTheWin)]
    [InlineData(Quit.AfterTheTrainUpgrade)]
    [InlineData(Quit.AfterTheGunsAreBought)]
    [InlineData(Quit.AfterTheMerge)]
    [InlineData(Quit.InTheNextRun)]
    public void The_first_win_leads_through_the_tutorial_into_a_run_with_the_new_train_and_a_quit_loses_nothing_saved(Quit quit)
    {
        Start();
        if (quit != Quit.Nowhere)
        {
            PlayUntil(() => Reached(quit), quit.ToString());
            var expected = kept!;
            var tutorialWasRunning = Progress.homeTut == 1;
            Restart();
            Assert.Equal(expected with { HomeTut = 0 }, Belongings.Now() with { HomeTut = 0 });
            // A tutorial cut short was never saved: it starts again from the home screen.
            if (tutorialWasRunning)
            {
                Assert.Equal(0, expected.HomeTut);
                PlayUntil(() => MainMenuPanel.Instance is { } home && ScreenReader.Shown(home.workShopTut), "the tutorial again");
            }
            else Assert.Equal(expected.HomeTut, Progress.homeTut);
        }

        PlayUntil(AllyFiresTheMergedGun, "the ally firing the merged gun");
        Assert.Equal(2, Progress.homeTut);
        Assert.Equal("Train_1", User.inventory!.SelectedTrain?.id);
        Assert.Empty(errors.Lines);
        string[] steps = ["tutorial: workshop button", "tutorial: upgrade", "tutorial: buy", "tutorial: merge", "drag"];
        Assert.All(steps, step => Assert.Contains(step, seen.Concat(pilot!.Seen)));
    }

    [Fact]
    public void A_lost_run_offers_the_quick_workshop_whose_back_key_ends_the_run_lost_and_a_restart_keeps_what_was_saved()
    {
        Start();
        PlayUntil(() => Reached(Quit.InTheNextRun), "the run after the tutorial");
        pilot!.HoldFire = true;
        PlayUntil(() => WorkshopPanel.Instance is { isQuick: true } quick && quick.IsActiveAndEnabled, "the quick workshop");
        var stage = Progress.currentStage;
        // Continue only: no way from here into a run or onto the home screen.
        Assert.Null(ScreenReader.ButtonIn(WorkshopPanel.Instance!.playBtn));
        PlayUntil(() => ScreenReader.Roots().Any(r => r.ActiveInHierarchy && r.GetComponentInChildren<EndRewardPanel>() is { IsActiveAndEnabled: true } end &&
            end.Node.Name.StartsWith(EndRewardPanel.LoseAddress, StringComparison.Ordinal)), "the lost run's reward screen");
        // The revive costs an advertisement and is let pass; the run went on to the quick workshop.
        Assert.Equal(1, pilot.QuickWorkshops);
        Assert.Equal(stage, Progress.currentStage);
        Assert.Contains("quick workshop", pilot.Seen);

        // Whatever was done there is kept through a restart.
        var expected = Belongings.Now();
        Restart();
        Assert.Equal(expected, Belongings.Now());
        Assert.Empty(errors.Lines);
    }

    static UserData User => DataManager.Instance.userData;
    static ProgressData Progress => User.progressData!;

    static bool InMainScene => SceneManager.ActiveScene.Name == "MainScene" && Game.Controller.Instance?.gameController is RunnerGameController;

    static bool Reached(Quit point) => InMainScene && point switch
    {
        Quit.AtHomeAfterTheWin => Progress.currentStage == 1 && MainMenuPanel.Instance is { IsActiveAndEnabled: true },
        Quit.AfterTheTrainUpgrade => Progress.homeTut == 1 && User.inventory!.SelectedTrain?.id == "Train_1",
        Quit.AfterTheGunsAreBought => Progress.homeTut == 1 && GunsOnTheTable().Count() >= 2,
        Quit.AfterTheMerge => Progress.homeTut == 2 && GunsOnTheTable().Any(IsMerged),
        Quit.InTheNextRun => Progress.homeTut == 2 && Run is { isReady: true } && GameUIPanel.Instance is { IsActiveAndEnabled: true },
        _ => true,
    };

    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    static IEnumerable<string> GunsOnTheTable() =>
        User.mergeTableDataV2!.mergeSlotDatas.Where(c => !string.IsNullOrEmpty(c.itemId)).Select(c => c.itemId!);

    /// <summary>A support gun above the one the shop sells: it came out of a merge.</summary>
    static bool IsMerged(string id) => id.StartsWith("Gun_", StringComparison.Ordinal) && id != "Gun_0_0";

    int allyShots;
    PlayerController? watchedAlly;

    /// <summary>In a run with the new train, the first ally holds the best support gun of the table, a merged one, and fires it.</summary>
    bool AllyFiresTheMergedGun()
    {
        if (!InMainScene || Progress.homeTut != 2 || Run is not { isReady: true, players.Count: > 1 } run) return false;
        if (run.train?.Node.Name.Contains("Train_1", StringComparison.Ordinal) != true) return false;
        var ally = run.players[1];
        if (watchedAlly != ally)
        {
            watchedAlly = ally;
            allyShots = 0;
            ally.GetAttackHandler().onShoot += () => allyShots++;
        }
        var best = User.inventory!.supportGuns[0]?.id;
        return best is not null && IsMerged(best) && run.weapons is { } weapons && weapons.TryGetValue(best, out var gun) &&
            ally.weapons.Contains(gun) && allyShots > 0;
    }

    void Start()
    {
        Directory.CreateDirectory(data);
        host = new HeadlessHost(new HeadlessOptions { DataFolder = data, Draw = false, Seed = seed });
        Log.AddSink(errors);
        Desktop.GameStart.Start(host.Host);
        pilot = new Autopilot(host, seed);
        kept = null;
    }

    /// <summary>Closes the game as a player does, mid-step, and starts it again on the same folder, up to its main scene.</summary>
    void Restart()
    {
        Assert.Empty(errors.Lines);
        seen.AddRange(pilot!.Seen);
        host!.Dispose();
        host = null;
        seed++;
        Start();
        // The intro plays only on the very first start: the game comes back straight to its main scene.
        PlayUntil(() => InMainScene, "the main scene again");
        Assert.DoesNotContain("intro", pilot!.Seen);
    }

    /// <summary>
    /// Lets the autopilot play until the condition holds. Start-up waits on art baked by workers, which frames
    /// that draw nothing outrun, so the budget is game time in the main scene and the wall clock.
    /// </summary>
    void PlayUntil(Func<bool> condition, string what)
    {
        var played = 0.0;
        var wall = System.Diagnostics.Stopwatch.StartNew();
        while (played < GameSecondsBudget && wall.Elapsed < TimeSpan.FromMinutes(4))
        {
            if (InMainScene && Progress.homeTut != 1) kept = Belongings.Now();
            if (condition()) return;
            var before = Clock.RealTime;
            pilot!.Step();
            if (InMainScene) played += Math.Max(0, Clock.RealTime - before);
            Assert.True(errors.Lines.Count == 0, $"an error was logged on the way to {what}: {string.Join("\n", errors.Lines)}");
            Thread.Yield();
        }
        Assert.Fail($"never reached {what} in {played:0} s of game time, {wall.Elapsed.TotalSeconds:0} s of the wall clock; " +
            $"seen: {string.Join(", ", pilot!.Seen)}; buttons in sight: {ScreenReader.Describe()}");
    }

    /// <summary>What a quit must not take away: coins, stage, train, the guns on the table and on the train.</summary>
    sealed record Belongings(int Coins, int Stage, string? Train, int TrainLevel, int HomeTut, string Table, string? MainGun, string Supports)
    {
        public static Belongings Now()
        {
            var inventory = User.inventory!;
            return new Belongings(inventory.coin, Progress.currentStage, inventory.SelectedTrain?.id, Progress.trainLevel, Progress.homeTut,
                string.Join(",", User.mergeTableDataV2!.mergeSlotDatas.Select(c => c.itemId)), inventory.SelectedMainGun?.id,
                string.Join(",", inventory.supportGuns.Select(g => g?.id)));
        }
    }

    /// <summary>
    /// The errors of the log, less the two lines that the attribution of an open-app advertisement's revenue writes
    /// there by design on every later start.
    /// </summary>
    sealed class Errors : Log.ISink
    {
        public List<string> Lines { get; } = [];

        public void Write(Log.Level level, string message)
        {
            if (level == Log.Level.Error && !message.StartsWith("=> Adjust ", StringComparison.Ordinal)) Lines.Add(message);
        }
    }
}
