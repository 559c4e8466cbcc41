/*
 * Takes a run apart at two depths. Clear is awaited by Initialize before a new stage is built in
 * the same scene: it resets the run's counters and removes its objects, but keeps the figure
 * template, the weapon table and the collected buff cards. Destroy ends the controller's work,
 * also releasing the template, emptying the spawners with ClearAll and clearing the cards.
 */
using Booster;
using TimeHandler;

public partial class RunnerGameController
{
    /// <summary>Clears what a previous stage of this scene left, the old train included.</summary>
    async Task Clear()
    {
        TimeControl.Continue();
        VisibleListenner.VISIBLE_CHECK = false;
        if (CameraController.Instance is { } cam) await cam.SetSize(1f, 1f);
        TargetAim.Instance?.Clear();
        if (enemyGenerator is not null) enemyGenerator.onSpawn -= OnSpawn;
        PointBase.onDie -= OnDie;
        isFinished = false;
        TrapSpawner.Instance?.DestroyAll();
        ObjectSpawner.Instance?.DestroyAll();
        EnemySpawner.Instance?.DestroyAll();
        Effect.EffectSpawner.Instance?.DestroyAll();
        if (train is not null)
        {
            // The hit event can be dropped even if the train's node is gone, but its attack
            // handler is reached only while the train exists.
            train.onGetHit -= OnTrainGetHit;
            if (train.Exists()) train.GetAttackHandler().onShoot -= PlayGunnerShoot;
            // A second set-up builds its own train; the old one goes with its stage.
            if (train.Exists()) Assets.ReleaseInstance(train.Node);
            train = null;
        }
        mechanics.Clear();
        levelBuilder?.Destroy();
        highSpeedWindPS?.Stop();
        totalCoin = 0;
        booster = BoosterType.None;
        boosterId = 0;
        track = 0;
        reviveCount = 0;
        isReady = false;
        // Lets OnSelectStartBooster accept a choice again for the next run.
        isBoosterSelected = false;
        pos.X = 0;
        // Figures sit under the train's seats and may already have gone with it, so each is
        // checked first.
        foreach (var player in players)
            if (player.Exists()) Node.Destroy(player.Node);
        enemyGenerator?.Destroy();
        players.Clear();
    }

    /// <summary>Tears the run down before the main scene is reloaded; calling it again changes nothing.</summary>
    public override void Destroy()
    {
        isReady = false;
        GunBuffPoint.onBuffCollected -= OnWeaponCollected;
        BuffPoint.onBuffCollected -= OnBuffCollected;
        PointBase.onItemCollected -= OnItemCollected;
        PointBase.onDie -= OnDie;
        onStageStart = null;
        onCoinCollected = null;
        if (Game.Controller.Instance is { } root) root.gameController = null;
        // Nulling the template after its release keeps one release for each load.
        if (playerOP is not null)
        {
            Assets.Release(PlayerAddress);
            playerOP = null;
        }
        TrapSpawner.Instance?.ClearAll();
        ObjectSpawner.Instance?.ClearAll();
        EnemySpawner.Instance?.ClearAll();
        Effect.EffectSpawner.Instance?.ClearAll();
        foreach (var player in players)
            if (player.Exists()) Node.Destroy(player.Node);
        foreach (var card in currentBuffs) card.Clear();
        currentBuffs.Clear();
        players.Clear();
        enemyGenerator?.Destroy();
    }
}
