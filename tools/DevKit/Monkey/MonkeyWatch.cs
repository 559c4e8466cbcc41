using DataManagement;
using DevKit.Autoplay;
using UI;

namespace DevKit.Monkey;

/// <summary>
/// Watches a game under random input for what must never happen: an error in the log, coins below zero, a gun
/// that disappears, a clock stopped with nothing on screen to start it again, a game that goes nowhere with
/// nothing to press, and a save file that does not load. Every fault is kept with the game time it came at.
/// </summary>
public sealed class MonkeyWatch : Log.ISink, IDisposable
{
    /// <summary>Game time without any change, with nothing to press, after which a game counts as stalled.</summary>
    public const double StallSeconds = 120;

    /// <summary>Real seconds a stopped clock may last with no panel or overlay open.</summary>
    const double FrozenSeconds = 5;

    readonly string savePath;
    readonly List<string> faults = [];
    DateTime saveWritten;
    long? worth;
    int? coinsSeen;
    double frozenSince = -1;
    string? lastSign;
    double lastChange;
    int? stageSeen;
    bool wasLost;

    public MonkeyWatch(string folder) => savePath = Path.Combine(folder, SaveUtility.FileName);

    /// <summary>Everything that went wrong, in order, each with the game minute it came at.</summary>
    public IReadOnlyList<string> Faults => faults;

    public int Errors { get; private set; }
    public int Stalls { get; private set; }
    public int Wins { get; private set; }
    public int Losses { get; private set; }
    public int SavesChecked { get; private set; }

    /// <summary>
    /// Seconds played in the main scene, over every start. Start-up does not count: it waits on bakes by the wall
    /// clock, which frames that draw nothing outrun many times over.
    /// </summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Game seconds of the earlier starts, so that faults are placed on one clock.</summary>
    public double Offset { get; set; }

    double Now => Offset + Clock.RealTime;

    public void Write(Log.Level level, string message)
    {
        // The open-app advertisement's revenue is written to the error log by design, and is no fault.
        if (level != Log.Level.Error || message.StartsWith("=> Adjust ", StringComparison.Ordinal)) return;
        Errors++;
        Fault($"error logged: {FirstLine(message)}");
    }

    /// <summary>
    /// A new start of the game, whose host has just begun a fresh log: the watch listens to it, and the
    /// belongings it loads become the measure for what follows.
    /// </summary>
    public void Restarted()
    {
        Log.RemoveSink(this);
        Log.AddSink(this);
        worth = null;
        coinsSeen = null;
        frozenSince = -1;
        lastSign = null;
        lastChange = Now;
        stageSeen = null;
        wasLost = false;
    }

    /// <summary>Looks at the game after a frame.</summary>
    public void Frame()
    {
        CheckSaveFile();
        if (SceneManager.ActiveScene.Name != "MainScene" || DataManager.Instance.userData is not { inventory: { } inventory } user) return;
        PlayedSeconds += 1.0 / 60;
        if (inventory.coin < 0 && coinsSeen != inventory.coin) Fault($"coins fell below zero: {inventory.coin}");
        coinsSeen = inventory.coin;
        var now = Worth(user);
        if (worth is { } before && now < before) Fault($"guns lost: the merge worth fell from {before} to {now}");
        worth = now;
        CheckClock();
        CountEnds(user);
    }

    /// <summary>Looks at whether the game went anywhere; true when it stalled.</summary>
    public bool Stalled()
    {
        // Start-up is timed on the wall clock by the caller: frames that draw nothing outrun its bakes.
        var sign = Signature();
        if (SceneManager.ActiveScene.Name != "MainScene" || sign != lastSign || ScreenReader.Pressables().Any())
        {
            lastSign = sign;
            lastChange = Now;
            return false;
        }
        if (Now - lastChange < StallSeconds) return false;
        Stalls++;
        Fault($"stalled for {StallSeconds} s with nothing to press at {sign} ({Situation()})");
        lastChange = Now;
        return true;
    }

    public void Fault(string what)
    {
        if (faults.Count < 200) faults.Add($"{Now / 60:0.00} min: {what}");
    }

    /// <summary>Checks the save file once more, as the last start left it.</summary>
    public void CheckSaveFile(bool force = false)
    {
        if (!File.Exists(savePath)) return;
        var written = File.GetLastWriteTimeUtc(savePath);
        if (!force && written == saveWritten) return;
        saveWritten = written;
        SavesChecked++;
        if (SaveFileCheck.Problem(savePath) is { } problem) Fault($"the save file does not load: {problem}");
    }

    /// <summary>
    /// The guns the player owns, each weighed as the number of first-level guns merged into it, so a merge keeps
    /// the total and only a gun that goes missing lowers it.
    /// </summary>
    public static long Worth(UserData user)
    {
        var guns = Game.Controller.Instance.gunDictionary;
        long total = 0;
        foreach (var cell in user.mergeTableDataV2?.mergeSlotDatas ?? [])
            if (cell.IsUsing()) total += 1L << Math.Clamp(guns.GetItem(cell.itemId).level, 0, 40);
        foreach (var supply in user.inventory?.supplies ?? [])
            total += 1L << Math.Clamp(guns.GetItem(supply.id).level, 0, 40);
        return total;
    }

    void CheckClock()
    {
        var held = Clock.TimeScale == 0 && !PanelOpen() && !Providers.ServiceOverlay.HoldsBackKey;
        if (!held)
        {
            frozenSince = -1;
            return;
        }
        if (frozenSince < 0) frozenSince = Clock.RealTime;
        else if (Clock.RealTime - frozenSince > FrozenSeconds)
        {
            Fault($"the clock stopped for {FrozenSeconds} s with no panel open");
            frozenSince = Clock.RealTime;
        }
    }

    static bool PanelOpen() =>
        PanelManager.Instance is { stack.Count: > 0 } panels && panels.stack.Any(p => p.Exists() && p.IsActiveAndEnabled);

    // A win moves the saved stage on; a loss shows the lose screen.
    void CountEnds(UserData user)
    {
        var stage = user.progressData!.currentStage;
        if (stageSeen is { } before && stage == before + 1) Wins++;
        stageSeen = stage;
        var lost = LosePanel.Instance is { } lose && lose.IsActiveAndEnabled;
        if (lost && !wasLost) Losses++;
        wasLost = lost;
    }

    static string Signature()
    {
        var top = PanelManager.Instance is { stack.Count: > 0 } panels ? panels.stack.Peek().GetType().Name : "";
        var run = Game.Controller.Instance?.gameController as RunnerGameController;
        var place = run?.train is { } train && train.Node.Exists() ? (int)(train.GetPosition().X / 10) : 0;
        return $"{SceneManager.ActiveScene.Name}/{top}/track {run?.track}/wave {run?.enemyGenerator?.wave}/dead {run?.enemyGenerator?.totalDead}/x {place}";
    }

    // What a stalled game was waiting on, for the one who looks into it.
    static string Situation()
    {
        var run = Game.Controller.Instance?.gameController as RunnerGameController;
        var home = MainMenuPanel.Instance;
        return $"run {(run is null ? "none" : $"init {run.isLevelInit} ready {run.isReady} finished {run.isFinished} stage {run.stage} train {run.train is not null}")}, " +
            $"home {(home is null ? "none" : $"active {home.IsActiveAndEnabled} started {home.isStarted}")}, " +
            $"loading {LevelLoading.Instance?.Node.ActiveInHierarchy} loaded {LevelLoading.Instance?.isLevelLoaded}, time scale {Clock.TimeScale}, " +
            $"panels {string.Join(",", PanelManager.Instance?.stack.Select(p => p.GetType().Name) ?? [])}, " +
            $"shown {string.Join(",", PanelManager.Instance?.Node.GetComponentsInChildren<Panel>().Where(p => p.Node.ActiveInHierarchy).Select(p => p.GetType().Name) ?? [])}, " +
            $"card screen {BuffSelectPanelState()}, banner {StageBanner.Instance?.Node.ActiveSelf}";
    }

    static string BuffSelectPanelState() =>
        PanelManager.Instance?.Node.GetComponentsInChildren<Buff.BuffSelectPanel>(includeInactive: true).FirstOrDefault() is { } cards
            ? $"exists, active {cards.Node.ActiveInHierarchy}" : "none";

    static string FirstLine(string message)
    {
        var end = message.IndexOf('\n');
        return end < 0 ? message : message[..end];
    }

    public void Dispose() => Log.RemoveSink(this);
}
