/// <summary>
/// What the player's paid upgrades give the fighters of a run: the attack and fire-rate bonuses for the train
/// and every figure of the crew, and the train's health with its health upgrades.
/// </summary>
public static class RunUpgrades
{
    /// <summary>
    /// The train's health: the test value when it is set; otherwise the train's base health, its levels, and
    /// the player's health upgrades times the health each one gives.
    /// </summary>
    public static int TrainHealth(TrainDataSO.TrainData train, int trainLevel, int healthUpgrades, GameConfig config, int testHealth = 0) =>
        testHealth != 0
            ? testHealth
            : train.healthPointBase + trainLevel * train.upgradePoint + healthUpgrades * config.healthPointPerUpgrade;

    /// <summary>The train's health for the player's current train, levels and upgrades.</summary>
    public static int TrainHealth(DataManagement.UserData user, GameConfig config, int testHealth = 0)
    {
        var id = user.inventory?.SelectedTrain?.id ?? "Train_0";
        var train = (config.trainUpgradeConfig?.trainDatas ?? throw new InvalidOperationException("The configuration has no trains")).Get(id);
        return TrainHealth(train, user.progressData?.trainLevel ?? 0, user.healthPoint, config, testHealth);
    }

    /// <summary>Gives the fighter the current attack and fire-rate bonuses; its other bonuses stay.</summary>
    public static void ApplyBonuses(Character fighter, DataManagement.UserData user, GameConfig config)
    {
        var bonus = fighter.statBonusHandler ??= new StatBonusHandler();
        bonus.bonusAttack = user.attackPoint * config.attackPointPerUpgrade;
        bonus.bonusFireRate = user.attackSpeedPoint;
    }
}
