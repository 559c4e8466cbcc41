using DataManagement;
using UI;

namespace DevKit.Autoplay;

/// <summary>
/// Watches a game frame by frame and writes down every run: when it started and ended, the coins that came in,
/// and the stretches in which the player had nothing to do (no enemy in view, no station, card, boss or
/// pop-up going on). It is the report's eye and reads the game's own state; the autopilot never sees it.
/// </summary>
public sealed class StageLog
{
    readonly List<StageTry> tries = [];
    RunnerGameController? run, lastRun;
    int stage, earned, lastCoins = -1;
    bool bonus, ended, won;
    double startedAt, endedAt, dullSince = -1, longestDull;

    public IReadOnlyList<StageTry> Tries => tries;

    /// <summary>Looks at the game once a frame.</summary>
    public void Observe()
    {
        var now = Clock.RealTime;
        var user = SceneManager.ActiveScene.Name == "MainScene" ? DataManager.Instance.userData : null;
        if (user?.inventory is { } inventory)
        {
            if (run is not null && lastCoins >= 0 && inventory.coin > lastCoins) earned += inventory.coin - lastCoins;
            lastCoins = inventory.coin;
        }
        var current = Game.Controller.Instance?.gameController as RunnerGameController;
        if (run is null)
        {
            if (current is { isReady: true, isFinished: false } && current != lastRun) Begin(current, now);
            return;
        }
        if (!ended)
        {
            if (EndScreen() is { } end)
            {
                ended = true;
                won = !end.Node.Name.StartsWith(EndRewardPanel.LoseAddress, StringComparison.Ordinal);
                endedAt = now;
                Calm(now);
                return;
            }
            if (Idle(run)) dullSince = dullSince < 0 ? now : dullSince;
            else Calm(now);
            return;
        }
        // The run is written down once the player is back on the home screen or in the next run.
        var home = MainMenuPanel.Instance is { isStarted: false } menu && menu.IsActiveAndEnabled && current != run;
        if (home || current is { isReady: true } && current != run) Close(user);
    }

    /// <summary>Writes down a run that has ended but whose aftermath the game did not reach.</summary>
    public void Finish()
    {
        if (run is not null && ended) Close(SceneManager.ActiveScene.Name == "MainScene" ? DataManager.Instance.userData : null);
    }

    void Begin(RunnerGameController started, double now)
    {
        run = lastRun = started;
        bonus = started.levelData?.gameMode == Game.GameMode.Bonus;
        stage = started.stage + 1;
        startedAt = now;
        earned = 0;
        ended = won = false;
        dullSince = -1;
        longestDull = 0;
    }

    void Calm(double now)
    {
        if (dullSince >= 0) longestDull = Math.Max(longestDull, now - dullSince);
        dullSince = -1;
    }

    void Close(UserData? user)
    {
        tries.Add(new StageTry(stage, bonus, won, (endedAt - startedAt) / 60, earned, user?.inventory?.coin ?? lastCoins,
            Math.Round(longestDull, 1), user is null ? null : CheapestBuy(user, Game.Controller.Instance!.gameConfig))
        {
            Train = user?.inventory?.SelectedTrain?.id,
            GunTier = user is null ? -1 : HighestTier(user, "Gun"),
            MachineGunTier = user is null ? -1 : HighestTier(user, "MachineGun"),
        });
        run = null;
    }

    /// <summary>The train drives on with no enemy in view and nothing else on the screen.</summary>
    static bool Idle(RunnerGameController run)
    {
        if (run is not { isReady: true, isFinished: false } || run.train is not { } train || !train.Node.Exists()) return false;
        if (!train.GetMoveHandler().isMoving) return false;
        if (PanelManager.Instance is { stack.Count: > 0 } panels && panels.stack.Peek() is not GameUIPanel) return false;
        if (WinBanner.Instance is { } banner && banner.IsActiveAndEnabled) return false;
        return !ScreenReader.VisibleEnemies(run).Any();
    }

    static EndRewardPanel? EndScreen()
    {
        foreach (var root in ScreenReader.Roots())
            if (root.ActiveInHierarchy && root.GetComponentInChildren<EndRewardPanel>() is { IsActiveAndEnabled: true } end) return end;
        return null;
    }

    /// <summary>The highest tier among the guns of one kind on the table and on the train; -1 when there is none.</summary>
    static int HighestTier(UserData user, string kind)
    {
        var ids = (user.mergeTableDataV2?.mergeSlotDatas.Select(s => s.itemId) ?? [])
            .Append(user.inventory?.SelectedMainGun?.id)
            .Concat(user.inventory?.supportGuns.Select(g => g?.id) ?? []);
        var tiers = ids.Select(id => id?.Split('_') is [var k, var tier, _] && k == kind && int.TryParse(tier, out var t) ? t : -1);
        return tiers.DefaultIfEmpty(-1).Max();
    }

    /// <summary>
    /// The cheapest of what a player can spend coins on between runs: a new gun while a cell of the table is free,
    /// the three stat upgrades, and the train upgrade while the last train is not complete.
    /// </summary>
    public static int? CheapestBuy(UserData user, GameConfig config)
    {
        int? cheapest = null;
        void Offer(int price) => cheapest = Math.Min(cheapest ?? int.MaxValue, price);
        if (user.mergeTableDataV2?.mergeSlotDatas.Any(s => s.IsReady()) == true) Offer(config.mergeConfig.buyPrice);
        Offer(config.attackUpgradeBase + user.attackPoint * config.attackUpgradeIncresement);
        Offer(config.attackSpeedUpgradeBase + user.attackSpeedPoint * config.attackSpeedUpgradeIncreasement);
        Offer(config.healthUpgradeBase + user.healthPoint * config.healthUpgradeIncreasement);
        if (user.progressData is { } progress && config.trainUpgradeConfig?.trainDatas is { } trains &&
            trains.trainDatas.FirstOrDefault(t => t.id == (user.inventory?.SelectedTrain?.id ?? "Train_0")) is { } train &&
            progress.trainLevel < train.upgradeRequire)
            Offer(config.trainUpgradeConfig.upgradeCoinBase + progress.trainUpgradeCount * config.trainUpgradeConfig.upgradeCoinIncreasement);
        return cheapest;
    }
}
