using Buff;
using UI;

/// <summary>The card offer at a station and the train's departure after it.</summary>
public partial class RunnerGameController
{
    /// <summary>Enemy ids from 30 to 39 are bosses; a track with one is announced before its cards.</summary>
    public static bool IsBoss(int enemyId) => enemyId is >= 30 and <= 39;

    /// <summary>Whether any row of any wave of the configuration spawns a boss.</summary>
    public static bool HasBoss(EnemySpawn.SpawnConfig config) =>
        config.waveConfigs.Any(wave => wave.enemySpawnConfig.Any(row => IsBoss(row.eremyId)));

    /// <summary>The boss warning when the track has a boss, then one card of three; ends when the card screen is gone.</summary>
    public async Task ShowBuffCardSelection()
    {
        var token = Token;
        if (HasBoss(CurrentSpawnConfig()))
        {
            var banner = await PanelManager.CreateAsync<BossBanner>();
            banner.Show();
            await Wait.Until(() => !banner.Node.Exists(), token);
        }
        var taken = false;
        var panel = await PanelManager.CreateAsync<BuffSelectPanel>();
        panel.SetUp(stage, track, 1, 3, buffs =>
        {
            taken = true;
            OnGetBuff(buffs);
        });
        await Wait.Until(() => !panel.Node.Exists(), token);
        // A screen that closes without a choice (no card left to draw, a failed set-up) still lets the train
        // leave a midway station; at the start station the run start drives on by itself.
        if (!taken && track > 0) ContinueTrain();
    }

    /// <summary>The chosen cards: each is copied for the train and applied, then the train drives on.</summary>
    public void OnGetBuff(List<BuffCardSO> buffs)
    {
        var ads = Game.Controller.Instance.gameConfig.adConfig;
        if (track == 0 && ads is not null && stage + 1 >= ads.adLevel && ads.adFirstStation && AD.Controller.Instance is { } ad)
        {
            ad.ShowInterstitial(() => ApplyBuffs(buffs));
            return;
        }
        ApplyBuffs(buffs);
    }

    void ApplyBuffs(List<BuffCardSO> buffs)
    {
        foreach (var card in buffs)
        {
            if (train is null) break;
            var copy = card.Init(card, train);
            currentBuffs.Add(copy);
            try
            {
                copy.ApplyBuff(train);
            }
            catch (Exception e)
            {
                // A card that fails to apply must not keep the train at the station.
                GameUtility.LogError(e);
            }
        }
        ContinueTrain();
    }

    /// <summary>The anchor jumps to the train, the camera follows it again and the train ramps up to full speed.</summary>
    public void ContinueTrain() => ContinueTrainAsync().Forget();

    async Task ContinueTrainAsync()
    {
        if (train is null) return;
        var token = Token;
        pos = new Vector3(train.GetPosition().X, pos.Y, pos.Z);
        if (camera is not null) camera.LocalPosition = pos;
        CameraController.Instance?.Follow(camera, false);
        ZoomCameraOnStart().Forget();
        isReady = true;
        var move = train.GetMoveHandler();
        move.Move(-1);
        var ramp = 0f;
        while (true)
        {
            ramp = Math.Min(ramp + Clock.FixedDeltaTime, 1f);
            moveVel = train.stat.moveSpeed * ramp;
            move.speedMultiply = ramp;
            if (ramp >= 1f) break;
            await Wait.NextPhysicsStep(token);
        }
    }

    /// <summary>The camera turns to the train and eases its offset to the station view.</summary>
    public async Task CenterCameraOnPlayer()
    {
        if (CameraController.Instance is not { } cam) return;
        var token = Token;
        var target = new Vector3(0, 3, -25);
        var offset = cam.GetOffset();
        if (train is not null) cam.Follow(train.Node, false);
        while (Vector3.Distance(offset, target) > 0.05f)
        {
            offset += (target - offset) * 0.025f;
            cam.SetOffset(offset);
            await Wait.NextPhysicsStep(token);
        }
        cam.SetOffset(target);
    }

    /// <summary>
    /// A road block stops the train 35 on. The waves keep their own order (the generator starts each one when
    /// the last has ended), so the block only hears when the train stands.
    /// </summary>
    public void PrepareRoadBlock(Action? onStopped = null) =>
        train?.GetMoveHandler().SlowThenStop(35, onStopped, 1f).Forget();

    public void DestroyRoadBlock() => ContinueTrain();
}
