using Desktop.Headless;

namespace DevKit.Autoplay;

/// <summary>What one game played by the autopilot came to.</summary>
public sealed record AutoplayResult(ulong Seed, int Wins, int Losses, int Cards, int Stage, double GameMinutes, int Errors, string? Stall, IReadOnlyList<string> Seen)
{
    public PilotMode Mode { get; init; }

    /// <summary>Seconds of the wall clock the game took to play.</summary>
    public double WallSeconds { get; init; }

    /// <summary>Every run played, in order, for the per-stage report.</summary>
    public IReadOnlyList<StageTry> Tries { get; init; } = [];

    public StageSummary Summary { get; init; } = new();

    /// <summary>The saved state of the home tutorial at the end: 0 not started, 1 running, 2 finished.</summary>
    public int HomeTut { get; init; }

    /// <summary>The saved train at the end.</summary>
    public string? Train { get; init; }

    public int WorkshopVisits { get; init; }
    public int QuickWorkshops { get; init; }
    public int TrainUpgrades { get; init; }
    public int GunsBought { get; init; }
    public int Supplies { get; init; }
    public int Merges { get; init; }
    public int StatUpgrades { get; init; }

    public bool Ok => Errors == 0 && Stall is null;
}

/// <summary>
/// One game from an empty data folder, played by the autopilot until it has won the stages asked for, or until
/// the player gives up: <see cref="GiveUpAfter"/> lost runs of one stage stop a player who leaves something
/// out (<see cref="PilotMode"/>); the newcomer plays on, so that the report shows the rest. A game that stops
/// going anywhere (the same screen and the same place for two minutes of game time) is a stall.
/// </summary>
public static class AutoplayRun
{
    const double StallSeconds = 120;

    /// <summary>Lost runs of one stage after which a player stops trying.</summary>
    public const int GiveUpAfter = 5;

    /// <summary>The stages of the campaign; the endless ones come after them.</summary>
    public const int CampaignStages = 45;

    /// <summary>With no wins asked for, the game is played until its first run has fought a wave.</summary>
    public static AutoplayResult Play(string dataFolder, ulong seed, int wins, double maxGameMinutes, string? shots = null, PilotMode mode = PilotMode.Normal)
    {
        var wall = System.Diagnostics.Stopwatch.StartNew();
        Directory.CreateDirectory(dataFolder);
        using var host = new HeadlessHost(new HeadlessOptions { Width = 1280, Height = 720, DataFolder = dataFolder, Draw = false, Seed = seed });
        var errorsBefore = Log.ErrorCount;
        Desktop.GameStart.Start(host.Host);
        var pilot = new Autopilot(host, seed) { Mode = mode };
        var log = new StageLog();
        var startStage = -1;
        var startBonus = -1;
        var playFrom = -1.0;
        var lastChange = 0.0;
        object? lastSign = null;
        var nextShot = 0.0;
        string? stall = null;
        var foughtAWave = false;
        var lastWall = DateTime.UtcNow;
        while (true)
        {
            pilot.Step();
            log.Observe();
            var now = Clock.RealTime;
            // Start-up frames that wait on baking art run far faster than a player's: the game's minutes count
            // from the first frame of the main scene, and start-up has its own guard on the wall clock below.
            if (playFrom < 0 && SceneManager.ActiveScene.Name == "MainScene") playFrom = now;
            var stage = SavedStage();
            if (startStage < 0 && stage >= 0) (startStage, startBonus) = (stage, SavedBonusStage());
            var won = startStage < 0 ? 0 : stage - startStage;
            var bonusWon = startStage < 0 ? 0 : SavedBonusStage() - startBonus;
            var run = Game.Controller.Instance?.gameController as RunnerGameController;
            foughtAWave |= run?.enemyGenerator is { wave: > 0 } || run?.enemyGenerator?.totalDead > 0;
            // A win is saved before its reward screen opens: it counts once that screen is left and the next stage
            // stands ready. Won bonus stages have end screens of their own.
            var settled = pilot.EndScreensLeft >= won + bonusWon + pilot.Losses && run is { isLevelInit: true };
            if (wins > 0 ? won >= wins && settled : foughtAWave) break;
            if (mode != PilotMode.Normal && StageSummary.StoppedStage(log.Tries, GiveUpAfter) is not null) break;
            if (playFrom >= 0 && (now - playFrom) / 60 > maxGameMinutes)
            {
                stall = $"no end after {maxGameMinutes} minutes";
                break;
            }
            var sign = Signature(run);
            if (SceneManager.ActiveScene.Name != "MainScene")
            {
                // Start-up waits on art baked by workers, which frames that draw nothing outrun: it is timed on
                // the wall clock.
                if (DateTime.UtcNow - lastWall > TimeSpan.FromSeconds(90))
                {
                    stall = $"stuck for 90 s of the wall clock at {sign}";
                    break;
                }
                lastChange = now;
            }
            else lastWall = DateTime.UtcNow;
            if (!Equals(sign, lastSign))
            {
                lastSign = sign;
                lastChange = now;
                lastWall = DateTime.UtcNow;
            }
            else if (now - lastChange > StallSeconds)
            {
                stall = $"stuck for {StallSeconds} s at {sign}; buttons in sight: {ScreenReader.Describe()}";
                break;
            }
            if (shots is not null && now >= nextShot)
            {
                host.Screenshot(Path.Combine(shots, $"autoplay-{seed}-{(int)now:D5}.png"));
                nextShot = now + 15;
            }
            Thread.Yield();
        }
        log.Finish();
        var final = SavedStage();
        var saved = SceneManager.ActiveScene.Name == "MainScene" ? DataManagement.DataManager.Instance.userData : null;
        return new AutoplayResult(seed, startStage < 0 ? 0 : final - startStage, pilot.Losses, pilot.CardsTaken,
            final, Math.Round((Clock.RealTime - Math.Max(0, playFrom)) / 60, 2), Log.ErrorCount - errorsBefore, stall, [.. pilot.Seen])
        {
            Mode = mode,
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
            Tries = log.Tries,
            Summary = StageSummary.Of(log.Tries, CampaignStages, GiveUpAfter, LastTrain()),
            HomeTut = saved?.progressData?.homeTut ?? 0,
            Train = saved?.inventory?.SelectedTrain?.id,
            WorkshopVisits = pilot.WorkshopVisits,
            QuickWorkshops = pilot.QuickWorkshops,
            TrainUpgrades = pilot.TrainUpgrades,
            GunsBought = pilot.GunsBought,
            Supplies = pilot.Supplies,
            Merges = pilot.Merges,
            StatUpgrades = pilot.StatUpgrades,
        };
    }

    static int SavedBonusStage() =>
        SceneManager.ActiveScene.Name == "MainScene" ? DataManagement.DataManager.Instance.userData.progressData?.currentBonusStage ?? 0 : 0;

    static string? LastTrain() => Game.Controller.Instance?.gameConfig.trainUpgradeConfig?.trainDatas?.trainDatas.LastOrDefault()?.id;

    /// <summary>The stage the player has reached; asked only once the main scene is up, when the player's data is loaded.</summary>
    static int SavedStage() =>
        SceneManager.ActiveScene.Name == "MainScene" ? DataManagement.DataManager.Instance.userData.progressData?.currentStage ?? -1 : -1;

    /// <summary>
    /// What a change of which counts as going somewhere: the scene, the screen on top, the run's place, and
    /// between runs the player's coins, train and guns.
    /// </summary>
    static string Signature(RunnerGameController? run)
    {
        var top = UI.PanelManager.Instance is { stack.Count: > 0 } panels ? panels.stack.Peek().GetType().Name : "";
        var place = run?.train is { } train && train.Node.Exists() ? (int)(train.GetPosition().X / 10) : 0;
        return $"{SceneManager.ActiveScene.Name}/{top}/track {run?.track}/wave {run?.enemyGenerator?.wave}/dead {run?.enemyGenerator?.totalDead}/x {place}/{Belongings()}";
    }

    static string Belongings()
    {
        if (SceneManager.ActiveScene.Name != "MainScene" || DataManagement.DataManager.Instance.userData is not { inventory: { } inventory } user) return "";
        var guns = user.mergeTableDataV2?.mergeSlotDatas is { } cells ? string.Join(',', cells.Select(c => c.itemId)) : "";
        return $"coins {inventory.coin}/train {inventory.SelectedTrain?.id} {user.progressData?.trainLevel}/guns {guns}";
    }
}
