using Desktop.Headless;
using Engine.UI;

namespace DevKit.Autoplay;

/// <summary>
/// The workshop: the train upgrade when the coins reach it, the supply, merges by dragging one cell onto an equal
/// one, guns bought while a cell is free, and then back or Play. It waits while guns fly to the train.
/// </summary>
public sealed partial class Autopilot
{
    WorkshopPanel? workshopVisit;
    int? cheapestWorkshopPrice;
    bool upgradeRefused;

    /// <summary>The upgrade price shown when the upgrade was last pressed; null when no press waits to be judged.</summary>
    string? upgradePressedAt;
    (MergeSlot From, MergeSlot To, string Gun)? lastDrag;
    readonly HashSet<(MergeSlot, MergeSlot, string)> refusedDrops = [];
    readonly HashSet<MergeSlot> unlocksTried = [];

    public int TrainUpgrades { get; private set; }
    public int GunsBought { get; private set; }
    public int Supplies { get; private set; }
    public int Merges { get; private set; }

    bool AnswerWorkshop(WorkshopPanel workshop)
    {
        Visit(workshop);
        var table = workshop.mergeTable;
        var train = workshop.trainModifyHandler;
        RememberPrices(table, train);
        JudgeLastDrag();
        JudgeUpgrade(train);
        // Guns are flying to the train, or the train is being switched: wait and watch.
        if (workshop.isProcessing || train is { isProcessing: true }) return false;
        if (!Spends) return Leave(workshop);

        if (train is not null && !upgradeRefused && ScreenReader.ButtonIn(train.upgradeBtn) is { } upgrade &&
            Affordable(ScreenReader.Number(train.upgradePrice?.Text)))
        {
            upgradePressedAt = train.upgradePrice?.Text;
            return Press(upgrade);
        }

        if (table is null) return Leave(workshop);
        var free = FreeCell(table) is not null;
        if (free && ScreenReader.ButtonIn(table.supplyButton) is { } supply && Press(supply))
        {
            Supplies++;
            return true;
        }
        if (MergePair(table) is var (from, to, gun))
        {
            Drag(from, to, gun);
            return true;
        }
        if (free && ScreenReader.ButtonIn(table.buyButton) is { } buy && Affordable(ScreenReader.Number(table.priceText?.Text)) && Press(buy))
        {
            GunsBought++;
            Saw("gun bought");
            return true;
        }
        // A full table with nothing to merge: open a cell for coins, when the coins reach its price.
        if (!free && table.slots.FirstOrDefault(s => ScreenReader.Shown(s.lockCoinObj) && !ScreenReader.Shown(s.slotLockObj) && unlocksTried.Add(s)) is { } locked &&
            ScreenReader.Number(locked.priceText?.Text) is { } unlockPrice && Affordable(unlockPrice) &&
            Press(ScreenReader.ButtonIn(locked.Node) ?? locked.Node.GetComponent<RectTransform>()))
        {
            Saw("cell unlocked");
            return true;
        }
        return Leave(workshop);
    }

    /// <summary>What the autopilot remembers of one workshop visit starts afresh with the next.</summary>
    void Visit(WorkshopPanel workshop)
    {
        if (workshopVisit == workshop) return;
        workshopVisit = workshop;
        upgradeRefused = false;
        upgradePressedAt = null;
        lastDrag = null;
        unlocksTried.Clear();
    }

    /// <summary>Play when the workshop offers it, now and then the way back home instead; the quick workshop's Continue is the back key.</summary>
    bool Leave(WorkshopPanel workshop)
    {
        if (rng.Range(0, 3) > 0 && ScreenReader.ButtonIn(workshop.playBtn) is { } play) return Press(play);
        ReleasePointer();
        host.Back();
        host.Frame();
        return true;
    }

    void RememberPrices(MergeTable? table, TrainModifyHandler? train)
    {
        int? cheapest = null;
        if (table is not null && ScreenReader.Number(table.priceText?.Text) is { } gun && FreeCell(table) is not null) cheapest = gun;
        if (train is not null && ScreenReader.Shown(train.upgradeBtn) && ScreenReader.Number(train.upgradePrice?.Text) is { } upgrade)
            cheapest = Math.Min(cheapest ?? int.MaxValue, upgrade);
        cheapestWorkshopPrice = cheapest ?? int.MaxValue;
    }

    /// <summary>An open cell that shows no gun: no lock mark on it and no picture in it.</summary>
    static MergeSlot? FreeCell(MergeTable table) => table.slots.FirstOrDefault(s => Open(s) && ScreenReader.GunShown(s) is null);

    static bool Open(MergeSlot slot) =>
        ScreenReader.Shown(slot.Node) && !ScreenReader.Shown(slot.slotLockObj) && !ScreenReader.Shown(slot.lockAdObj) && !ScreenReader.Shown(slot.lockCoinObj);

    /// <summary>
    /// Two open cells that show the same gun, not both marked as on the train, that have not turned the drop down
    /// before. The first such pair in reading order, dragged from the earlier cell onto the later one.
    /// </summary>
    (MergeSlot, MergeSlot, string)? MergePair(MergeTable table)
    {
        var cells = table.slots.Where(Open).Select(s => (Slot: s, Gun: ScreenReader.GunShown(s))).Where(c => c.Gun is not null).ToList();
        for (var i = 0; i < cells.Count; i++)
            for (var j = i + 1; j < cells.Count; j++)
            {
                var (a, b) = (cells[i], cells[j]);
                if (a.Gun != b.Gun) continue;
                if (ScreenReader.Shown(a.Slot.equipObj) && ScreenReader.Shown(b.Slot.equipObj)) continue;
                // Drag the one that is not on the train onto the other, as the table allows.
                var (from, to) = ScreenReader.Shown(a.Slot.equipObj) ? (b.Slot, a.Slot) : (a.Slot, b.Slot);
                if (refusedDrops.Contains((from, to, a.Gun!))) continue;
                return (from, to, a.Gun!);
            }
        return null;
    }

    /// <summary>
    /// Pointer down on a cell, a short hold, a slightly curved path over a dozen or more frames, and up on the
    /// partner, as a hand moves.
    /// </summary>
    void Drag(MergeSlot from, MergeSlot to, string gun)
    {
        ReleasePointer();
        var a = HeadlessHost.CentreOf(from.Node.GetComponent<RectTransform>()!);
        var b = HeadlessHost.CentreOf(to.Node.GetComponent<RectTransform>()!);
        host.Press(a.X, a.Y);
        host.Frame();
        for (var i = rng.Range(2, 6); i > 0; i--) host.Frame();
        var frames = rng.Range(12, 24);
        var bend = new Vector2(-(b - a).Y, (b - a).X) * (rng.Range(-15, 16) / 100f);
        for (var i = 1; i <= frames; i++)
        {
            var t = i / (float)frames;
            var at = Vector2.Lerp(a, b, t) + bend * (4 * t * (1 - t));
            host.Move(at.X, at.Y);
            host.Frame();
        }
        host.Release(b.X, b.Y);
        host.Frame();
        lastDrag = (from, to, gun);
        Saw("drag");
    }

    /// <summary>
    /// A reaction time after an upgrade press: a paid upgrade has raised the next one's price; a press the game
    /// turned down left it, and is not tried again this visit.
    /// </summary>
    void JudgeUpgrade(TrainModifyHandler? train)
    {
        if (upgradePressedAt is not { } before || train is null || train.isProcessing) return;
        upgradePressedAt = null;
        if (train.upgradePrice?.Text == before)
        {
            upgradeRefused = true;
            return;
        }
        TrainUpgrades++;
        Saw("train upgrade");
    }

    /// <summary>
    /// After a drag: the picked cell emptied when the guns merged; when both still show the same gun, the table
    /// turned the drop down and that drop is not tried again.
    /// </summary>
    void JudgeLastDrag()
    {
        if (lastDrag is not var (from, to, gun)) return;
        lastDrag = null;
        var left = ScreenReader.GunShown(from);
        if (left is null)
        {
            Merges++;
            Saw("merge");
        }
        else if (left == gun && ScreenReader.GunShown(to) == gun) refusedDrops.Add((from, to, gun));
    }
}
