using CsCheck;
using DataManagement;

namespace Game.Tests.Home;

/// <summary>Whatever the player does on the table, and however often the game restarts, no gun is lost or made from nothing.</summary>
public class MergePropertyTests
{
    public enum Kind { Buy, Drop, Unlock, Supply, Upgrade, Restart }

    /// <summary>One thing done, with the frames that pass before the next: few enough that drops fall into merges.</summary>
    public readonly record struct Step(Kind Kind, int A, int B, int Frames);

    static readonly Gen<Step> Steps = Gen.Select(Gen.Int[0, 12], Gen.Int[0, 24], Gen.Int[0, 31], Gen.Int[0, 40], (k, a, b, f) => new Step(k switch
    {
        <= 2 => Kind.Buy,
        <= 7 => Kind.Drop,
        8 => Kind.Unlock,
        <= 10 => Kind.Supply,
        11 => Kind.Upgrade,
        _ => Kind.Restart,
    }, a, b, f));

    [Fact]
    public void Buys_supplies_drops_unlocks_upgrades_and_restarts_keep_the_guns_worth_and_the_best_guns_on_the_train() =>
        Steps.Array[1, 30].Sample(Play, iter: 60, threads: 1, print: steps => string.Join(", ", steps));

    static void Play(Step[] steps)
    {
        var rig = new WorkshopRig(player: user => user.inventory!.coin = 1_000_000);
        try
        {
            var expected = rig.Worth;
            foreach (var step in steps)
            {
                switch (step.Kind)
                {
                    case Kind.Buy:
                        if (rig.Table.FindAvailableSlot() is not null) expected++;
                        rig.Table.BuyGun();
                        break;
                    case Kind.Drop:
                        var from = Picked(rig, step.A);
                        rig.Drag(from, Target(rig, from, step.B));
                        break;
                    case Kind.Unlock:
                        if (rig.Records[step.A].CanUnlock()) rig.Table.slots[step.A].Unlock();
                        break;
                    case Kind.Supply:
                        var gun = Supplied(rig, step.A, step.B);
                        WorkshopRig.User.inventory!.supplies.Add(new Item(gun.id, 1));
                        if (rig.Table.FindAvailableSlot() is not null) expected += 1L << gun.level;
                        else WorkshopRig.User.inventory.supplies.Clear();
                        rig.Table.OpenSupply();
                        break;
                    case Kind.Upgrade:
                        rig.Train.Upgrade();
                        break;
                    case Kind.Restart:
                        rig = rig.Restart();
                        AssertBestOnTheTrain(rig);
                        break;
                }
                rig.Frames(step.Frames);
                Assert.Equal(expected, rig.Worth);
            }
            rig.Settle();
            Assert.Equal(expected, rig.Worth);
            AssertBestOnTheTrain(rig);
        }
        finally
        {
            rig.Dispose();
        }
    }

    /// <summary>The a-th cell that holds a gun, so that most drops pick a gun up.</summary>
    static int Picked(WorkshopRig rig, int a)
    {
        var held = Enumerable.Range(0, rig.Records.Length).Where(i => rig.Records[i].IsUsing()).ToList();
        return held.Count == 0 ? a : held[a % held.Count];
    }

    /// <summary>
    /// Cells 0 to 24 (below 10 the first cell with the same gun, where there is one, so that merges happen often),
    /// the train's main slot, its support slots, and twice nothing at all.
    /// </summary>
    static Node? Target(WorkshopRig rig, int from, int b)
    {
        if (b < 10 && Array.FindIndex(rig.Records, r => r.id != from && r.IsUsing() && r.itemId == rig.Records[from].itemId) is >= 0 and var partner)
            return rig.Table.slots[partner].Node;
        return b switch
        {
            < 25 => rig.Table.slots[b].Node,
            25 => rig.Train.mainGun!.Node,
            < 30 => rig.Train.supportSlots[b - 26].Node,
            _ => null,
        };
    }

    /// <summary>A gun of the catalogue for the supply, the last step of a kind as often as not, so that those meet.</summary>
    static MergeCore.Item Supplied(WorkshopRig rig, int a, int b)
    {
        var all = rig.Root.gunDictionary.items;
        if (b % 2 == 0) return all.Last(g => g.category == (a % 2 == 0 ? MergeCore.Category.Gun : MergeCore.Category.MachineGun));
        return all[(a * 7 + b) % all.Length];
    }

    /// <summary>The best main gun and as many of the best support guns as the train has seats are marked and carried.</summary>
    static void AssertBestOnTheTrain(WorkshopRig rig)
    {
        rig.Settle();
        var inventory = WorkshopRig.User.inventory!;
        var cells = rig.Table.slots.Where(s => s.slotData!.IsUsing()).ToList();
        var seats = Enumerable.Range(0, Inventory.SupportSlots).Where(inventory.IsSupportGunAvailable).ToList();
        foreach (var (kind, count) in new[] { (MergeCore.Category.MachineGun, 1), (MergeCore.Category.Gun, seats.Count) })
        {
            var ofKind = cells.Where(c => c.item.category == kind).ToList();
            var equipped = ofKind.Where(c => c.slotData!.isEquiped).ToList();
            Assert.Equal(Math.Min(count, ofKind.Count), equipped.Count);
            foreach (var other in ofKind.Except(equipped))
                Assert.All(equipped, best => Assert.True(other.item.Compare(best.item) <= 0, other.item.id + " is left while " + best.item.id + " is carried"));
            var carried = kind == MergeCore.Category.MachineGun
                ? equipped.Count == 0 ? [] : [inventory.SelectedMainGun!.id]
                : seats.Select(i => inventory.GetSupportItem(i).id).Take(equipped.Count).ToList();
            Assert.Equal(equipped.Select(c => c.item.id).Order(), carried.Order());
        }
    }
}
