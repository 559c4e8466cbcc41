/*
 * Builds the train and crew of a stage and works out the health and upgrades they start with.
 * PrepareLevel sets up the scenery, then the train, and only then the mechanics, gunner and
 * allies, because these are placed on the train's points and seats. Setting isLevelInit at its end
 * releases RunStart, which waits for that flag. PrepareTrain, PrepareAlly, SpawnMechanics and Seat
 * also serve a train change at the home screen.
 */
using Engine.Physics;

public partial class RunnerGameController
{
    /// <summary>
    /// The train's health at the start of a run: the test override or the train's data at its level, plus the
    /// paid health upgrades.
    /// </summary>
    public static int TrainHealth(int trainHPTest, TrainDataSO.TrainData data, int trainLevel, int healthUpgrades, int healthPointPerUpgrade) =>
        (trainHPTest != 0 ? trainHPTest : data.healthPointBase + trainLevel * data.upgradePoint) + healthUpgrades * healthPointPerUpgrade;

    /// <summary>
    /// With no train selected, the fallback id serves both as the key of the train's data and as
    /// the address of its asset.
    /// </summary>
    static string SelectedTrainId => User.inventory!.SelectedTrain?.id ?? "Train_0";

    int ComputeTrainHealth()
    {
        var data = Config.trainUpgradeConfig!.trainDatas!.Get(SelectedTrainId);
        // With base 100, 20 points a level, level 3 and two upgrades of 10 this gives 100 + 60 +
        // 20 = 180; a test override of 500 gives 520, since upgrades are added to it as well.
        return TrainHealth(trainHPTest, data, User.progressData!.trainLevel, User.healthPoint, Config.healthPointPerUpgrade);
    }

    /// <summary>
    /// An exception is logged and not passed on; isLevelInit then stays false, so RunStart keeps
    /// waiting until its token is cancelled.
    /// </summary>
    async Task PrepareLevel(Game.LevelData data)
    {
        try
        {
            GameUtility.Log("SET UP LEVEl " + data.stage);
            levelData = data;
            await levelBuilder!.SetUp(this, data, stage);

            GameUtility.Log("SET UP LEVEl: train ");
            train = await PrepareTrain();
            // The main gun waits for the player's first touch.
            train.canTrigger = false;

            GameUtility.Log("SET UP LEVEl: machanic ");
            if (stage >= 1)
            {
                if (Sound.Controller.sfxEnable) startAmbienceAudio?.Play();
                mechanics.Clear();
                SpawnMechanics(train);
            }

            GameUtility.Log("SET UP LEVEl: mainplayer ");
            var gunner = await PrepareAlly(0, true);
            Seat(gunner, train.mainPlayerSeat);
            gunner.SetActive(true);
            // The gunner goes in before the allies, since shooting, seating and support slots all
            // rely on index 0 being the gunner.
            players.Add(gunner);
            train.GetAttackHandler().onShoot += PlayGunnerShoot;

            GameUtility.Log("SET UP LEVEl: ally ");
            var behaviour = await Assets.LoadAsync<AttackEnemyInRange>(DefenceAttackAddress);
            // Counts active seats, not seat positions: if the middle one of three seats is
            // inactive, the outer two use support slots 0 and 1.
            var k = 0;
            foreach (var seat in train.allySeats)
            {
                GameUtility.Log("SET UP LEVEl: ally seat");
                if (!seat.ActiveSelf) continue;
                var ally = await PrepareAlly(k, false);
                ally.AddBehaviour(behaviour);
                Seat(ally, seat);
                ally.SetActive(true);
                players.Add(ally);
                k++;
            }

            GameUtility.Log("SET UP LEVEl: done");
            Assets.Release(DefenceAttackAddress);
            LevelLoading.Instance?.Close();
            isLevelInit = true;
        }
        catch (Exception e)
        {
            GameUtility.LogError(e);
        }
    }

    void PlayGunnerShoot()
    {
        if (players.Count > 0) players[0].GetAnimationHandler().SetShoot();
    }

    void SpawnMechanics(Train forTrain)
    {
        for (var i = 0; i < forTrain.machanicPoints.Count; i++)
        {
            var point = forTrain.machanicPoints[i];
            if (!point.ActiveSelf) continue;
            // The callback may run after the loop has moved on, and a for variable is shared by
            // all rounds, so each round keeps its own copy.
            var index = i;
            // Point 2 asks for template 28 + 2 = 30 and is numbered 3; an inactive point still
            // uses up its number.
            ObjectSpawner.Instance?.Get(MechanicTemplate + i, mechanic =>
            {
                mechanics.Add(mechanic);
                mechanic.GetComponent<PlayerMechanic>()?.SetUp(point.Position, point.LocalScale.X, index + 1);
            });
        }
    }

    static void Seat(Character figure, Node? seat)
    {
        figure.Node.SetParent(seat, false);
        // Zeroing the local position after parenting puts the figure exactly on the seat, wherever
        // it stood before.
        figure.Node.LocalPosition = Vector3.Zero;
    }

    async Task<Train> PrepareTrain()
    {
        var id = SelectedTrainId;
        Config.trainUpgradeConfig!.trainDatas!.Get(id);
        var node = await Assets.InstantiateAsync(id);
        var made = node.GetComponent<Train>() ?? throw new InvalidOperationException($"'{id}' has no train");
        var health = ComputeTrainHealth();
        await made.SetUp(new CharacterStat(health, Config.playerSpeed, 0, 0, 0));
        made.SetPosition(Vector3.Zero);
        made.SetActive(true);
        return made;
    }

    /// <summary>
    /// Returns a figure that is set up but neither seated, activated nor listed in players; the
    /// caller does that. A gun passed in takes the place of the inventory's support item for the
    /// slot, and the gunner keeps the template's weapons.
    /// </summary>
    async Task<PlayerController> PrepareAlly(int allyIndex, bool mainPlayer, WeaponBase? gun = null)
    {
        var node = playerOP!.Instantiate();
        var figure = node.GetComponent<PlayerController>() ?? throw new InvalidOperationException("The figure template has no PlayerController");
        if (!mainPlayer)
        {
            figure.weapons.Clear();
            figure.weapons.Add(gun ?? weapons![User.inventory!.GetSupportItem(allyIndex).id!]);
        }
        ApplyUpgrades(figure);
        // Move speed is 0 because the figure rides on its seat and does not travel by itself.
        await figure.SetUp(new CharacterStat(100, 0, 0, 0, 0));
        figure.allyIndex = allyIndex;
        if (figure.GetRigidbody() is { } body)
        {
            body.IsKinematic = true;
            body.Constraints = RigidbodyConstraints.FreezeAll;
            // The seat carries the figure; a body of its own would hold it where it was placed.
            body.Simulated = false;
        }
        figure.isVunerable = false;
        if (mainPlayer && figure.GetAnimationHandler() is PlayerAnimationHandler gunnerLook) gunnerLook.WearPlayerLook();
        else figure.GetAnimationHandler().SetSkin(mainPlayer ? WearableLook.GunnerSkin : "1");
        GameUtility.Log("PREPAREALLY: 7");
        return figure;
    }

    /// <summary>The paid attack and fire-rate upgrades, as bonuses of a fighter.</summary>
    static void ApplyUpgrades(Character fighter)
    {
        // The bonuses are assigned, not added, so applying them at preparation and again at the
        // start of the run does not count an upgrade twice.
        var bonus = fighter.statBonusHandler ??= new StatBonusHandler();
        bonus.bonusAttack = User.attackPoint * Config.attackPointPerUpgrade;
        bonus.bonusFireRate = User.attackSpeedPoint;
    }
}
