/// <summary>
/// What the track brings besides enemies: which keys, chest drones and hire stops a stage shows, the hired
/// hands that fill the train's spare seats, and the coins picked up along the way.
/// </summary>
public partial class RunnerGameController
{
    /// <summary>The support gun a hired hand brings when the seat has none of the player's own.</summary>
    public const string HiredGun = "Gun_0_0";

    /// <summary>Stage index whose key has been shown in this run; a key comes once for each stage.</summary>
    public int keyShownStage = -1;

    /// <summary>Whether a key appears on this run: from the configured stage on, once, and not for a stage whose key is taken.</summary>
    public bool TakeKeyTurn()
    {
        if (levelData?.gameMode != Game.GameMode.Normal || keyShownStage == stage) return false;
        if (!KeyStage(stage, Config.keyStartStage) || User.progressData!.GetKeyState(stage)) return false;
        keyShownStage = stage;
        return true;
    }

    /// <summary>Key stages: stage numbers from the configured start on.</summary>
    public static bool KeyStage(int stage, int keyStartStage) => stage + 1 >= keyStartStage;

    /// <summary>Whether a stage number is one of a series starting at <paramref name="start"/> and repeating every <paramref name="every"/>.</summary>
    public static bool InSeries(int stage, int start, int every) =>
        stage + 1 >= start && (stage + 1 - start) % Math.Max(1, every) == 0;

    /// <summary>Whether a chest drone flies on this run's stage: a series of stages, each with the configured chance.</summary>
    public bool DroneTurn() =>
        levelData?.gameMode == Game.GameMode.Normal && InSeries(stage, Config.inGameChestStartStage, Config.inGameChestDropEveryXLevel)
        && Rng.Shared.Value() <= Config.inGameChestDropRate;

    /// <summary>The coins in a drone's chest: its own, times the configured multiplier, growing a tenth a stage.</summary>
    public float DroneCoin(int baseCoin) => baseCoin * Config.inGameChestCoinMultiplier * (1 + stage * 0.1f);

    /// <summary>Whether a hire stop stands on this run's stage: a series of stages, and only while a seat is free.</summary>
    public bool HireStopTurn() =>
        levelData?.gameMode == Game.GameMode.Normal && InSeries(stage, Config.inGameMiniShopStartStage, Config.inGameMiniShopDropEveryXLevel)
        && SpareSeats() > 0;

    /// <summary>The train's seats that no figure holds.</summary>
    public int SpareSeats() => train is null ? 0 : train.allySeats.Count(seat => !seat.ActiveSelf);

    /// <summary>Hired hands take as many spare seats as there are, for the rest of the run; the saved inventory is left alone.</summary>
    public void HireAllies(int count) => HireAsync(count).Forget();

    async Task HireAsync(int count)
    {
        if (train is null || playerOP is null || weapons is null) return;
        var behaviour = await Assets.LoadAsync<AttackEnemyInRange>(DefenceAttackAddress);
        try
        {
            var inventory = User.inventory!;
            foreach (var seat in train.allySeats)
            {
                if (count <= 0 || train is null) break;
                if (seat.ActiveSelf) continue;
                var index = players.Count - 1;
                var gun = index < DataManagement.Inventory.SupportSlots && inventory.IsSupportGunAvailable(index)
                    ? inventory.supportGuns[index]!.id!
                    : HiredGun;
                seat.SetActive(true);
                var ally = await PrepareAlly(index, false, weapons[gun]);
                ally.AddBehaviour(behaviour);
                Seat(ally, seat);
                ally.SetActive(true);
                ally.GetAttackHandler().Active();
                foreach (var b in ally.behaviourInstances) b.OnActive(ally);
                players.Add(ally);
                count--;
            }
        }
        finally
        {
            Assets.Release(DefenceAttackAddress);
        }
    }

    /// <summary>What a coin on the track pays: a tenth more each stage, and three times as much on a bonus stage, which is a treat of coins.</summary>
    public float TrackCoinValue(float baseValue) =>
        baseValue * (1 + stage * 0.1f) * (levelData?.gameMode == Game.GameMode.Bonus ? 3 : 1);

    /// <summary>A coin on the track was picked up: it pays like a coin orb reaching the gunner.</summary>
    public void CollectTrackCoin(float value)
    {
        if (players.Count > 0) CollectCoin(players[0], value);
    }
}
