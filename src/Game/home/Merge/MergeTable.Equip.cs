using DataManagement;

public sealed partial class MergeTable
{
    /// <summary>The object spawner's template of a gun flying to the train.</summary>
    public const int FlightTemplate = 2;

    /// <summary>Effect of a gun reaching its figure.</summary>
    public const int ArrivalEffect = 3;

    public const float FlightSpeed = 3;

    /// <summary>Flights in the air; the workshop stays open until the last has landed.</summary>
    int flying;

    /// <summary>The latest flight to each seat (-1 the gunner, 0 and up the allies); an older one landing later changes nothing.</summary>
    readonly Dictionary<int, int> latestFlight = [];
    int flightCount;

    /// <summary>
    /// Equips the train from the table: the best main gun goes to the gunner and the best support guns, best
    /// first, to the allies whose seats the train has open. A gun that is not already there flies to its figure.
    /// </summary>
    public void SearchAndEquipGun()
    {
        SetProcessing(true);
        foreach (var slot in slots) slot.SetEquip(false);
        var started = false;
        if (FindTopGunSlot(MergeCore.Category.MachineGun) is { } main)
        {
            main.SetEquip(true);
            if (Inventory.SelectedMainGun?.id != main.item.id) started |= Fly(main, MainSeat);
        }
        for (var i = 0; i < Inventory.supportGuns.Length; i++)
        {
            if (!Inventory.IsSupportGunAvailable(i) || FindTopGunSlot(MergeCore.Category.Gun) is not { } support) continue;
            support.SetEquip(true);
            if (Inventory.GetSupportItem(i).id != support.item.id) started |= Fly(support, i);
        }
        DataManager.Instance.Save();
        if (!started && flying == 0) SetProcessing(false);
    }

    /// <summary>The best cell of the kind not yet equipped; of equal guns the later cell.</summary>
    public MergeSlot? FindTopGunSlot(MergeCore.Category category)
    {
        MergeSlot? best = null;
        foreach (var slot in slots)
        {
            if (slot.slotData is not { } record || !record.IsUsing() || record.isEquiped) continue;
            if (!slot.item.IsValid() || slot.item.category != category) continue;
            if (best is null || slot.item.Compare(best.item) >= 0) best = slot;
        }
        return best;
    }

    const int MainSeat = -1;

    /// <summary>
    /// Sends the cell's gun to the seat's figure. The gun is taken now: the flight brings this gun even when the
    /// cell changes while it is in the air. Without a figure or spawner to fly to, the gun is equipped at once.
    /// </summary>
    bool Fly(MergeSlot cell, int seat)
    {
        var gun = cell.item;
        if (!gun.IsValid()) return false;
        var flight = ++flightCount;
        latestFlight[seat] = flight;
        var figure = Figure(seat);
        if (ObjectSpawner.Instance is not { } spawner || figure is null)
        {
            Land(cell, gun, seat, flight, figure);
            return false;
        }
        flying++;
        var from = WorldPoint(cell.Node);
        var landed = false;
        void Once()
        {
            if (landed) return;
            landed = true;
            Arrive(cell, gun, seat, flight, figure);
        }
        gun.GetIcon(sprite => spawner.Get(FlightTemplate, node =>
        {
            if (node.GetComponent<EquipGunEffect>() is not { } effect || !figure.Exists()) Once();
            else effect.SetUp(from, figure, sprite, FlightSpeed, _ => Once());
        }));
        // A flight that cannot finish (its picture or its object failed to load, its figure went) still equips.
        After(FlightLimit, CancellationToken.None, Once);
        return true;
    }

    /// <summary>Seconds after which a flight counts as arrived whatever became of it.</summary>
    const float FlightLimit = 3f;

    void Arrive(MergeSlot cell, MergeCore.Item gun, int seat, int flight, Node? figure)
    {
        flying = Math.Max(0, flying - 1);
        Land(cell, gun, seat, flight, figure);
        if (flying == 0) SetProcessing(false);
    }

    void Land(MergeSlot cell, MergeCore.Item gun, int seat, int flight, Node? figure)
    {
        if (latestFlight.GetValueOrDefault(seat) != flight) return;
        var owned = new Item(gun.id, 1);
        if (seat == MainSeat) Inventory.SelectedMainGun = owned;
        else Inventory.SetSupportItem(seat, owned);
        CheckNewGun(cell, gun);
        if (figure.Exists()) EffectAt(ArrivalEffect, figure!.Position);
    }

    /// <summary>The middle of the figure on the seat: the gunner, or ally i.</summary>
    static Node? Figure(int seat)
    {
        if (Game.Controller.Instance.gameController is not RunnerGameController run) return null;
        var index = seat + 1;
        return index < run.players.Count && run.players[index].Exists() ? run.players[index].GetMidTransform() : null;
    }
}
