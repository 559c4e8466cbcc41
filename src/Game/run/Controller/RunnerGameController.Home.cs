/*
 * Carries choices made at the home screen over to a stage that is already prepared. A start
 * booster is only noted here and takes effect when RunStart calls ApplyBooster, while inventory
 * events for a new train or support gun change the standing crew at once. That work is started
 * with Forget, so the handlers return before it is done. The crew code counts on players[0] being
 * the gunner and on support slot n belonging to players[n + 1].
 */
using Booster;

public partial class RunnerGameController
{
    /// <summary>A start booster chosen before the run; only the first choice after a set-up counts.</summary>
    public void OnSelectStartBooster(BoosterType booster, int boosterId)
    {
        if (isBoosterSelected) return;
        this.booster = booster;
        this.boosterId = boosterId;
        isBoosterSelected = true;
    }

    /// <summary>A gun booster replaces the gunner's gun with the weapon of its id.</summary>
    void ApplyBooster()
    {
        if (booster != BoosterType.Gun) return;
        LoadBoosterGun().Forget();
    }

    async Task LoadBoosterGun()
    {
        var loaded = await Assets.LoadAllAsync<WeaponBase>(GunLabel);
        var weapon = loaded.FirstOrDefault(w => w.id == boosterId);
        // An id that matches no loaded weapon leaves the gunner's own gun in place.
        if (weapon is not null && players.Count > 0)
        {
            var gunner = players[0];
            if (gunner.weapons.Count > 0) gunner.weapons[0] = weapon;
            else gunner.weapons.Add(weapon);
            await gunner.SetWeapon(weapon, 0, "attack");
        }
        Assets.Release(GunLabel);
    }

    public Task StartBonusStage() => Task.CompletedTask;

    void OnTrainUpdate(DataManagement.Inventory inventory, DataManagement.Item item) => UpdateNewTrain().Forget();

    /// <summary>A train chosen at the home screen replaces the waiting one, with the crew moved across.</summary>
    async Task UpdateNewTrain()
    {
        var old = train;
        // The crew leaves the old train first, because its node is released at the end and would
        // take its children along.
        foreach (var player in players) player.Node.SetParent(null, true);
        old?.Node.SetActive(false);
        foreach (var mechanic in mechanics) mechanic.SetActive(false);
        mechanics.Clear();

        train = await PrepareTrain();
        train.ImpactShake().Forget();
        if (players.Count > 0) Seat(players[0], train.mainPlayerSeat);
        train.GetAttackHandler().onShoot += PlayGunnerShoot;
        if (stage > 0) SpawnMechanics(train);
        for (var i = 0; i + 1 < players.Count; i++) Seat(players[i + 1], train.allySeats[i]);

        var behaviour = await Assets.LoadAsync<AttackEnemyInRange>(DefenceAttackAddress);
        // Continues the support slot count: with a gunner and two allies k starts at 2, and seats
        // already holding a figure are skipped, so only the new train's extra seats get new
        // allies.
        var k = players.Count - 1;
        foreach (var seat in train.allySeats)
        {
            if (!seat.ActiveSelf || seat.Children.Count > 0) continue;
            var ally = await PrepareAlly(k, false);
            ally.AddBehaviour(behaviour);
            Seat(ally, seat);
            ally.SetActive(true);
            players.Add(ally);
            k++;
        }
        Assets.Release(DefenceAttackAddress);
        if (old is not null) Assets.ReleaseInstance(old.Node);
    }

    void OnSupportWeaponChange(DataManagement.Inventory inventory, DataManagement.Item item, MergeCore.Category category, int index)
    {
        GameUtility.Log(string.Format("SUPPORT CHANGE {0} {1}", category, index));
        if (category == MergeCore.Category.Gun) SetSupportWeapon(item, index).Forget();
    }

    async Task SetSupportWeapon(DataManagement.Item item, int index)
    {
        // A seat the current train has no figure for has no one to arm.
        if (index + 1 >= players.Count) return;
        var figure = players[index + 1];
        figure.weapons.Clear();
        // The table is filed by weapon name, so the item's id has to equal one; an unknown id
        // throws.
        figure.weapons.Add(weapons![item.id!]);
        await figure.SetUpWeapon();
        figure.GetAnimationHandler().SetIdle();
    }
}
