public partial class RunnerGameController
{
    /// <summary>Share of the way to the play zoom and offset covered each physics step.</summary>
    const float ZoomRate = 0.025f;

    /// <summary>Starts the prepared stage without waiting: the train pulls away, the camera zooms out and the first wave comes.</summary>
    public void StartGame() => RunStart().Forget();

    /// <summary>The start sequence; it waits for the stage to be prepared first.</summary>
    public async Task RunStart()
    {
        // Cancelled when the controller is disabled, which ends the waits below that take it.
        var token = cancellation!.Token;
        await Wait.Until(() => isLevelInit, token);
        startAmbienceAudio?.Stop();

        var spawnData = Sheet.SheetDataManager.Instance!.gameData.enemySpawnData!;
        levelConfigData = spawnData.GetLevelData(stage, levelData!.gameMode);
        GameUtility.Log("CONFIG DATA: " + stage + " => " + levelConfigData);
        // Adds up all tracks of the level, not just the current one.
        totalTargetEnemy = CountEnemies(spawnData, levelConfigData);

        // Paid upgrades count from the moment the run starts, whatever was bought at the home screen.
        var train = this.train!;
        var health = ComputeTrainHealth();
        train.defaultHealthPoint = health;
        train.HealthPoint = health;
        ApplyUpgrades(train);
        foreach (var player in players) ApplyUpgrades(player);

        // A track is looked up by the pair of config and type, which together select its waves.
        var trackId = levelConfigData.GetTrackID(track);
        enemyGenerator.SetUp(this, spawnData.GetSpawnConfig(trackId.config, trackId.type), levelConfigData.enemyLevel);
        ScreenMovieEffect.Instance?.Show();
        Sound.Controller.Instance?.StopMusic();
        LogStart();

        VisibleListenner.VISIBLE_CHECK = false;
        // The configured stage is a number counted from 1 and stage an index from 0: a start of 3
        // shows the cards from index 2 on. Without a config the limit is -1, so they are shown on
        // every stage.
        if (stage >= (Config.boosterConfig?.startStage ?? 0) - 1) await ShowBuffCardSelection();
        onStageStart?.Invoke();
        // Not awaited, so the zoom runs alongside the train's acceleration.
        ZoomCameraOnStart().Forget();
        Sound.Controller.Instance?.soundData?.PlayGameTheme();

        VisibleListenner.VISIBLE_CHECK = true;
        // From here FixedUpdate scrolls the camera anchor; it has to be set before the ramp, or
        // the train would pull away from the view.
        isReady = true;
        await RampSpeed(train, token);
        await Wait.Delay(500, token);
        if (levelData.gameMode == Game.GameMode.Normal)
        {
            StageBanner.Instance?.SetUp(stage);
            // A missing or already hidden banner ends the wait at once, so the run does not depend
            // on it.
            await Wait.Until(() => !StageBanner.Instance.Exists() || !StageBanner.Instance!.Node.ActiveSelf, token);
        }
        else
        {
            BonusStageBanner.Instance?.SetUp();
            await Wait.Until(() => !BonusStageBanner.Instance.Exists() || !BonusStageBanner.Instance!.Node.ActiveSelf, token);
        }
        GameUIPanel.Instance?.SetUp(this);
        GameUIPanel.Instance?.SetUpTravelProgressBar(this);
        // The handlers must be in place before SpawnNewWave, or the first wave's spawns would go
        // unheard.
        Subscribe();
        ApplyBooster();
        // Behaviours were attached while the stage was prepared but are activated only now, just
        // before enemies appear.
        foreach (var player in players)
            foreach (var behaviour in player.behaviourInstances) behaviour.OnActive(player);
        enemyGenerator.SpawnNewWave();
        ScreenMovieEffect.Instance?.Hide();
        // Holds the clock reading at the start, not a duration; the debug text subtracts it from
        // the current time.
        elapsedTime = (float)Clock.Time;
        if (stage == 0 && track == 0 && !isShootTut) train.GetComponent<InputListenner>()?.SetActive(false);
        else ShowShootTut();
    }

    /// <summary>The enemies of every wave of every track of the level.</summary>
    static int CountEnemies(EnemySpawnDataSO spawnData, EnemySpawn.LevelData level)
    {
        // Obstacle rows do not count: waves of 5 and 8 enemies with a row of 3 obstacles add 13.
        var total = 0;
        for (var t = 0; t < level.TotalTrack(); t++)
        {
            var id = level.GetTrackID(t);
            foreach (var wave in spawnData.GetSpawnConfig(id.config, id.type).waveConfigs)
                foreach (var row in wave.enemySpawnConfig)
                    if (!row.IsObstacle) total += row.totalSpawn;
        }
        return total;
    }

    void LogStart()
    {
        var analytics = FirebaseAnalysticController.Instance;
        if (analytics is null) return;
        if (levelData!.gameMode == Game.GameMode.Normal)
        {
            // Normal stages are logged up to number 50: index 49 is the last one sent.
            if (stage + 1 <= 50) analytics.LogLevelStart(Game.GameMode.Normal, stage + 1);
        }
        else analytics.LogLevelStart(Game.GameMode.Bonus, levelData.stage);
    }

    /// <summary>The train drives off and reaches full speed after one second of physics steps.</summary>
    async Task RampSpeed(Train train, CancellationToken token)
    {
        var move = train.GetMoveHandler();
        move.Move(-1f);
        var a = 0f;
        while (true)
        {
            // With a physics step of 0.02 this takes about 50 steps. The cap makes the last value
            // exactly 1, which ends the loop after full speed has been applied.
            a = MathF.Min(a + Clock.FixedDeltaTime, 1f);
            moveVel = train.stat.moveSpeed * a;
            // GetCameraVelocity reads this factor too, so the anchor speeds up in step with the
            // train.
            move.speedMultiply = a;
            if (a >= 1f) break;
            await Wait.NextPhysicsStep(token);
        }
    }

    void Subscribe()
    {
        // These events are static and outlive a stage; removing before adding keeps a single
        // subscription when another run starts.
        PointBase.onDie -= OnDie;
        PointBase.onDie += OnDie;
        GunBuffPoint.onBuffCollected -= OnWeaponCollected;
        GunBuffPoint.onBuffCollected += OnWeaponCollected;
        BuffPoint.onBuffCollected -= OnBuffCollected;
        BuffPoint.onBuffCollected += OnBuffCollected;
        PointBase.onItemCollected -= OnItemCollected;
        PointBase.onItemCollected += OnItemCollected;
        // Needs no removal first, since each set-up builds a new train and Clear detaches from the
        // old one.
        train!.onGetHit += OnTrainGetHit;
        enemyGenerator.onSpawn -= OnSpawn;
        enemyGenerator.onSpawn += OnSpawn;
    }

    /// <summary>Zooms out from the station view to the play view over the first seconds of the run.</summary>
    async Task ZoomCameraOnStart()
    {
        if (CameraController.Instance is not { } cam) return;
        var size = cam.GetSize();
        var offset = cam.GetOffset();
        var targetOffset = Config.playCameraOffset.Vector3();
        var targetSize = Config.playCameraSize;
        // Each step covers a fortieth of what is left, so a gap of 10 shrinks by 0.25, then by
        // about 0.24, and never quite closes. The loop therefore stops within 0.05 and the exact
        // values are set afterwards. The camera may be destroyed during a wait, hence the check
        // each round.
        while (cam.Exists() && (cam.GetSize() < targetSize - 0.05f || Vector3.Distance(offset, targetOffset) > 0.05f))
        {
            size += (targetSize - size) * ZoomRate;
            offset = Vector3.Lerp(offset, targetOffset, ZoomRate);
            cam.SetSize(size);
            cam.SetOffset(offset);
            await Wait.NextPhysicsStep();
        }
        if (!cam.Exists()) return;
        cam.SetOffset(targetOffset);
        cam.SetSize(targetSize);
    }
}
