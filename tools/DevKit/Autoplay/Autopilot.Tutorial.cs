namespace DevKit.Autoplay;

/// <summary>
/// The home tutorial: while one of its hints is shown, the hinted control is the one to press (the workshop
/// button, the train upgrade, the buy button), and the merge hint asks for a drag of one gun onto its twin.
/// </summary>
public sealed partial class Autopilot
{
    /// <summary>
    /// True while a hint of the tutorial is shown, with <paramref name="pressedHint"/> telling whether it was
    /// answered now; a hint on a control that is not there yet is waited for.
    /// </summary>
    bool FollowHint(out bool pressedHint)
    {
        pressedHint = false;
        if (TopPanel() is { } top && top is not MainMenuPanel and not WorkshopPanel) return false;
        if (WorkshopPanel.Instance is { } workshop && workshop.IsActiveAndEnabled)
        {
            Saw("workshop");
            Visit(workshop);
            JudgeUpgrade(workshop.trainModifyHandler);
            // The first upgrade hint sits on the upgrade button and goes with the press; the others stay a moment longer.
            if (workshop.upgradeTuts is [var upgrade, ..] && ScreenReader.Shown(upgrade))
            {
                Saw("tutorial: upgrade");
                if (workshop.trainModifyHandler is { isProcessing: true }) return true;
                var price = workshop.trainModifyHandler?.upgradePrice?.Text;
                pressedHint = PressHinted(upgrade, workshop.trainModifyHandler?.upgradeBtn);
                if (pressedHint) upgradePressedAt = price;
                return true;
            }
            if (Shown(workshop.upgradeTuts) is not null) return true;
            if (Shown(workshop.buyTuts) is { } buy)
            {
                Saw("tutorial: buy");
                pressedHint = PressHinted(buy, workshop.mergeTable?.buyButton);
                if (pressedHint) GunsBought++;
                return true;
            }
            if (Shown(workshop.mergeTuts) is not null && workshop.mergeTable is { } table)
            {
                // The merge hints mark the two cells to drag between, the first onto the second.
                Saw("tutorial: merge");
                JudgeLastDrag();
                var marked = table.slots.Where(cell => workshop.mergeTuts.Any(h => ScreenReader.Shown(h) && ScreenReader.Within(h, cell.Node))).ToList();
                if (marked is [var from, var to, ..] && ScreenReader.GunShown(from) is { } gun) Drag(from, to, gun);
                else if (MergePair(table) is var (a, b, same)) Drag(a, b, same);
                else return true;
                pressedHint = true;
                return true;
            }
            return false;
        }
        if (MainMenuPanel.Instance is { } home && home.IsActiveAndEnabled && ScreenReader.Shown(home.workShopTut))
        {
            Saw("tutorial: workshop button");
            if (ScreenReader.ButtonHintedBy(home.workShopTut!) is not { } button) return true;
            workshopButtonName = button.Node.Name;
            pressedHint = Press(button);
            if (pressedHint)
            {
                workshopOpenedThisVisit = true;
                WorkshopVisits++;
            }
            return true;
        }
        return false;
    }

    /// <summary>The control a hint points at, or the one it belongs to when the hint points at nothing pressable.</summary>
    bool PressHinted(Node hint, Node? control) => Press(ScreenReader.ButtonHintedBy(hint) ?? ScreenReader.ButtonIn(control));

    static Node? Shown(Node[]? hints) => hints?.FirstOrDefault(ScreenReader.Shown);

    static UI.Panel? TopPanel() => UI.PanelManager.Instance is { stack.Count: > 0 } panels ? panels.stack.Peek() : null;
}
