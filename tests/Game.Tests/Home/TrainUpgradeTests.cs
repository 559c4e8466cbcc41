/*
 * Checks the train's upgrades, the switch to the next train and the main gun slot, all through a
 * WorkshopRig. An upgrade takes coins and raises the level; the one that reaches the train's
 * requirement also starts a switch, which runs over several frames. The level and coins are
 * therefore checked straight after the press, and the new train only after the rig settles.
 * Restarting the rig in between stands for the game ending during the switch.
 */
namespace Game.Tests.Home;

/// <summary>The train view: levels for coins, the switch to the next train, a switch cut short by the game ending, and its gun slots.</summary>
public class TrainUpgradeTests
{
    static TrainDataSO Trains(WorkshopRig rig) => rig.Root.gameConfig.trainUpgradeConfig!.trainDatas!;

    /// <summary>
    /// The price rises by a fixed amount per upgrade already bought, so count 0 gives the base
    /// price and count 2 the base plus two increases.
    /// </summary>
    static int Price(WorkshopRig rig, int count)
    {
        var upgrades = rig.Root.gameConfig.trainUpgradeConfig!;
        return upgrades.upgradeCoinBase + count * upgrades.upgradeCoinIncreasement;
    }

    [Fact]
    public void Upgrades_cost_more_each_time_and_the_one_reaching_the_requirement_brings_the_next_train_once()
    {
        using var rig = new WorkshopRig(player: user => user.inventory!.coin = 100_000);
        var progress = WorkshopRig.User.progressData!;
        var inventory = WorkshopRig.User.inventory!;
        var require = Trains(rig).Get("Train_0").upgradeRequire;
        var expectedCoins = 100_000;
        for (var i = 0; i < require; i++)
        {
            Assert.True(rig.Train.upgradeBtn!.ActiveSelf);
            expectedCoins -= Price(rig, i);
            rig.Train.Upgrade();
            // Compared at once, without running frames: payment and level do not wait for any
            // animation.
            Assert.Equal((i + 1, expectedCoins), (progress.trainLevel, inventory.Coin));
        }
        // The switch runs: presses meanwhile cost nothing and change nothing.
        Assert.True(rig.Train.isProcessing);
        rig.Train.Upgrade();
        Assert.Equal(expectedCoins, inventory.Coin);
        Assert.Equal("Train_0", inventory.SelectedTrain!.id);

        rig.Settle();
        // The level starts again at 0 for the new train, while the upgrade count keeps the total.
        Assert.Equal(("Train_1", 0, require), (inventory.SelectedTrain!.id, progress.trainLevel, progress.trainUpgradeCount));
        Assert.False(rig.Train.isProcessing);
        // The next train opens the first support seat, which carries a first gun.
        Assert.False(rig.Train.supportSlots[0].isLock);
        Assert.Equal("Gun_0_0", inventory.supportGuns[0]!.id);
        Assert.All(rig.Train.supportSlots[1..], slot => Assert.True(slot.isLock));
    }

    [Fact]
    public void Too_few_coins_change_nothing()
    {
        // 10 coins are less than the first upgrade costs.
        using var rig = new WorkshopRig(player: user => user.inventory!.coin = 10);
        rig.Train.Upgrade();
        rig.Settle();
        var progress = WorkshopRig.User.progressData!;
        Assert.Equal((0, 0, 10), (progress.trainLevel, progress.trainUpgradeCount, WorkshopRig.User.inventory!.Coin));
        Assert.False(rig.Train.isProcessing);
    }

    [Fact]
    public void A_switch_paid_for_and_cut_short_by_the_game_ending_completes_at_the_next_visit()
    {
        // Restart gives back a new rig, so the variable is reassigned and the finally block
        // disposes whichever rig is current.
        var rig = new WorkshopRig(player: user => user.inventory!.coin = 100_000);
        try
        {
            var require = Trains(rig).Get("Train_0").upgradeRequire;
            // One level short of the requirement, so a single upgrade starts the switch.
            WorkshopRig.User.progressData!.TrainLevel = require - 1;
            rig.Train.Upgrade();
            var paid = WorkshopRig.User.inventory!.Coin;
            // Five frames let the switch begin but not finish.
            rig.Frames(5);
            rig = rig.Restart();

            Assert.Equal(("Train_1", 0, paid), (WorkshopRig.User.inventory!.SelectedTrain!.id, WorkshopRig.User.progressData!.trainLevel, WorkshopRig.User.inventory.Coin));
            // A second restart shows that the completed switch is not applied again, which would
            // bring the train after Train_1.
            rig = rig.Restart();
            Assert.Equal("Train_1", WorkshopRig.User.inventory!.SelectedTrain!.id);
        }
        finally
        {
            rig.Dispose();
        }
    }

    [Fact]
    public void The_last_train_fully_upgraded_stays_and_shows_no_next_train()
    {
        var last = "";
        using var rig = new WorkshopRig(player: user =>
        {
            // This runs while the rig is still being built, so the trains come from the controller
            // and not from the rig. It also sets last before the checks below read it.
            var trains = Game.Controller.Instance.gameConfig.trainUpgradeConfig!.trainDatas!.trainDatas;
            last = trains[^1].id;
            user.inventory!.SelectedTrain = new DataManagement.Item(last, 1);
            user.progressData!.trainLevel = trains[^1].upgradeRequire;
        });
        var progress = rig.Train.upgradeProgress!;
        Assert.Equal(last, WorkshopRig.User.inventory!.SelectedTrain!.id);
        Assert.False(rig.Train.upgradeBtn!.ActiveSelf);
        Assert.True(progress.normalObj!.ActiveSelf && progress.nextMaxObj!.ActiveSelf);
        Assert.Equal("100%", progress.progressText!.Text);
    }

    [Fact]
    public void A_gun_set_on_the_main_slot_merges_with_an_equal_gun_and_replaces_any_other()
    {
        using var rig = new WorkshopRig();
        var slot = rig.Train.mainGun!;
        var inventory = WorkshopRig.User.inventory!;
        MergeCore.Item Gun(string id) => rig.Root.gunDictionary.GetItem(id);

        slot.ClearSlot();
        // An empty slot takes nothing through OnSetItem and hands nothing back; ApplyItem below is
        // what fills it.
        Assert.Equal((default(MergeCore.Item), false), slot.OnSetItem(Gun("MachineGun_0_1")));
        Assert.False(slot.item.IsValid());

        slot.ApplyItem(Gun("MachineGun_0_1"), 0);
        var (replaced, merged) = slot.OnSetItem(Gun("MachineGun_0_1"));
        // A merge uses up both guns, so no gun comes back to the caller: only the merged flag is
        // set.
        Assert.Equal((false, true), (replaced.IsValid(), merged));
        Assert.Equal(("MachineGun_0_2", "MachineGun_0_2"), (slot.item.id, inventory.SelectedMainGun!.id));

        (replaced, merged) = slot.OnSetItem(Gun("MachineGun_1_0"));
        // A different gun pushes out the old one, which is returned so that the caller can put it
        // somewhere and not lose it.
        Assert.Equal(("MachineGun_0_2", false), (replaced.id, merged));
        Assert.Equal(("MachineGun_1_0", "MachineGun_1_0"), (slot.item.id, inventory.SelectedMainGun!.id));
    }
}
