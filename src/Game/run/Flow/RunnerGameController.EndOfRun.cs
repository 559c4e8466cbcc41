using DataManagement;
using Effect;
using TimeHandler;
using UI;

/// <summary>The train's destruction, the one revive, the loss and the win.</summary>
public partial class RunnerGameController
{
    /// <summary>The stored preference of the last run's result: 1 won, 2 lost.</summary>
    public const string LastResult = "LastResult";

    /// <summary>Effect of the revive on the train.</summary>
    public const int ReviveEffect = 50;

    /// <summary>Bullet-time ratio at which the destroyed train's slow motion settles before the lose screen.</summary>
    public const float WreckSlowMotion = 18f;

    /// <summary>Levels up to this one send the level-end analytics.</summary>
    const int AnalyticsLevels = 50;

    /// <summary>The train is down: the fight stops, time slows, and the first time the lose screen offers a revive.</summary>
    public void OnTrainDestroyed() => TrainDestroyedAsync().Forget();

    async Task TrainDestroyedAsync()
    {
        if (isFinished) return;
        isFinished = true;
        StopFiring();
        CameraController.Instance?.ShakeCam(10, 5, 2);
        GameUIPanel.Instance?.Close();
        if (reviveCount != 0)
        {
            train?.Dead();
            Lose();
            return;
        }
        var token = Token;
        for (var ratio = 1f; ratio < WreckSlowMotion; ratio += Clock.RealDeltaTime * 10f)
        {
            TimeControl.SetBulletTime(ratio);
            await Wait.NextFrame(token);
        }
        await Wait.RealDelay(100, token);
        PanelManager.Create<LosePanel>(panel => panel.SetUp(this, answer =>
        {
            GameUtility.Log("REV " + answer);
            if (answer)
            {
                Revive();
                return;
            }
            GameUtility.Log("train lose");
            train?.Dead();
            Lose();
        }));
    }

    /// <summary>Brings the train back after a count-down; it cannot be hurt for three seconds more.</summary>
    public void Revive() => ReviveAsync().Forget();

    async Task ReviveAsync()
    {
        if (reviveCount != 0 || train is null) return;
        var token = Token;
        VisibleListenner.VISIBLE_CHECK = false;
        train.Revive();
        reviveCount++;
        CountDownPanel.Instance?.CountDown(3);
        await Wait.RealDelay(3000, token);

        TimeControl.Continue();
        Sound.Controller.Instance?.soundData?.PlayGameTheme();
        var move = train.GetMoveHandler();
        move.speedMultiply = 1;
        move.Move(-1);
        enemyGenerator.Continue();
        isFinished = false;
        isReady = true;
        TargetAim.Instance?.SetUp();
        train.canTrigger = false;
        train.GetAttackHandler().Active();
        GameUIPanel.Instance?.Show();
        ScreenMovieEffect.Instance?.Hide();
        foreach (var member in players) member.GetAttackHandler().Active();
        VisibleListenner.VISIBLE_CHECK = true;
        RaiseRevive();

        var revived = train;
        EffectSpawner.Instance?.Get(ReviveEffect, effect =>
        {
            if (revived.Node.Exists()) effect.Active(revived.GetMidTransform().Position).SetParent(revived.Node);
        });
        await Wait.RealDelay(3000, token);
        revived.isVunerable = true;
        TimeControl.Continue();
    }

    /// <summary>The run is lost: the wreck stays in view, then the lose-reward screen pays the run's coins.</summary>
    public void Lose()
    {
        var ads = Game.Controller.Instance.gameConfig.adConfig;
        if (ads is not null && stage + 1 >= ads.adLevel && ads.adLose && AD.Controller.Instance is { } ad)
            ad.ShowInterstitial(() => ShowLose().Forget());
        else ShowLose().Forget();
    }

    async Task ShowLose()
    {
        var token = Token;
        Device.Preferences.SetInt(LastResult, 2);
        TimeControl.Continue();
        isReady = false;
        if (CameraController.Instance is { } cam)
        {
            if (train is not null) cam.Follow(train.Node, false);
            cam.LerpOffset(new Vector3(0, 5, -25), 0.03f).Forget();
            cam.SetSize(0.8f, 0.04f).Forget();
        }
        enemyGenerator.StopAll();
        await Wait.RealDelay(4000, token);

        onStageEnd?.Invoke();
        isReady = false;
        isFinished = true;
        Sound.Controller.Instance?.StopMusic();
        if (stage + 1 <= AnalyticsLevels) FirebaseAnalysticController.Instance?.LogLevelEnd(GameModeOf(), stage + 1, 1);
        ScreenMovieEffect.Instance?.Hide();
        GameUtility.Log("SHOW END REWARD");
        PanelManager.Create(EndRewardPanel.LoseAddress, (panel, _) => ((EndRewardPanel)panel).SetUp(this).Forget());
    }

    /// <summary>The final station is reached: progress is saved and the end-reward screen pays the run's coins.</summary>
    public async Task Finish()
    {
        var ads = Game.Controller.Instance.gameConfig.adConfig;
        if (ads is not null && stage + 1 >= ads.adLevel && ads.adFinalStation && AD.Controller.Instance is { } ad)
        {
            var shown = new TaskCompletionSource();
            ad.ShowInterstitial(() => shown.TrySetResult());
            await shown.Task;
        }
        await ShowFinish();
    }

    async Task ShowFinish()
    {
        var token = Token;
        Device.Preferences.SetInt(LastResult, 1);
        GameUtility.Log("FINISH");
        isReady = false;
        isFinished = true;
        onStageEnd?.Invoke();
        Sound.Controller.Instance?.StopMusic();
        if (stage + 1 <= AnalyticsLevels) FirebaseAnalysticController.Instance?.LogLevelEnd(GameModeOf(), stage + 1, 2);
        AdvanceProgress();
        runWon = true;

        var reward = await PanelManager.CreateAsync<EndRewardPanel>();
        reward.SetUp(this).Forget();
        await Wait.Until(() => !reward.Node.Exists(), token);
        foreach (var member in players) member.weaponInstance?.Destroy();
        TrapSpawner.Instance?.DestroyAll();
        ObjectSpawner.Instance?.DestroyAll();
        EnemySpawner.Instance?.DestroyAll();
        EffectSpawner.Instance?.DestroyAll();
    }

    /// <summary>A won normal stage moves the saved stage on; a won bonus stage the bonus count.</summary>
    void AdvanceProgress()
    {
        var progress = DataManager.Instance.userData.progressData!;
        // At the end of the whole numbers the last stage is played again rather than wrapping round to a negative one.
        if (GameModeOf() == Game.GameMode.Bonus) progress.currentBonusStage = Math.Min(progress.currentBonusStage, int.MaxValue - 1) + 1;
        else progress.currentStage = Math.Min(progress.currentStage, ProgressData.LastStage - 1) + 1;
        DataManager.Instance.Save();
    }

    Game.GameMode GameModeOf() => levelData?.gameMode ?? Game.GameMode.Normal;
}
