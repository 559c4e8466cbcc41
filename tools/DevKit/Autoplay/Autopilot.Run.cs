using Buff;
using Desktop.Headless;
using Engine.UI;
using UI;

namespace DevKit.Autoplay;

/// <summary>The run: the shooting hint, the fight, the cards, the lose screen and the reward screen.</summary>
public sealed partial class Autopilot
{
    RunnerGameController? answeredIn;
    EndRewardPanel? shotAt;
    EndRewardPanel? endScreen;
    MiniShopPanel? hiredAt;
    Panel? skippedOffer;

    /// <summary>End screens met and left behind.</summary>
    public int EndScreensLeft { get; private set; }

    /// <summary>Visits of the quick workshop from the lose screen.</summary>
    public int QuickWorkshops { get; private set; }

    bool AnswerRun()
    {
        if (LosePanel.Instance is { } lose && lose.IsActiveAndEnabled) return AnswerLose(lose);

        if (Find<EndRewardPanel>() is { isReady: true } reward)
        {
            if (shotAt != reward && reward.freeObj is { ActiveInHierarchy: true } && Press(ScreenReader.ButtonWithText("Reward/Shoot")))
            {
                shotAt = reward;
                return true;
            }
            return shotAt != reward && Press(ScreenReader.ButtonWithText("Reward/Continue"));
        }

        if (Find<ChestReward.RewardChestPanel>() is { } room && TopPanel() == room) return AnswerChestRoom(room);

        // The hire stop: a free hand when one is offered for nothing, else passed by; no advertisement is watched for it.
        if (Find<MiniShopPanel>() is { } hire && hiredAt != hire)
        {
            hiredAt = hire;
            var single = ScreenReader.ButtonWithText("MiniShop/HireOne");
            return Press(rng.Range(0, 2) == 0 && single is not null ? single : ScreenReader.ButtonWithText("Common/Skip"));
        }

        if (BuffSelectPanel.Instance is { canPick: true, isProcessing: false } cards && cards.IsActiveAndEnabled)
        {
            var open = cards.buffCards.Where(c => c.IsActiveAndEnabled && !c.isConfirmed).ToList();
            if (open.Count == 0) return false;
            var card = open[rng.Range(0, open.Count)];
            ReleasePointer();
            var at = HeadlessHost.CentreOf(card.Node.GetComponent<RectTransform>()!);
            host.Click(at.X, at.Y);
            CardsTaken++;
            return true;
        }

        // Any other offer along the track (a magnet or a chest's triple for a video, say) is passed by.
        if (TopPanel() is { } offer && offer is not GameUIPanel && offer.IsActiveAndEnabled && offer != skippedOffer &&
            MoveOnButton(offer) is { } skip)
        {
            skippedOffer = offer;
            Saw("offer " + offer.GetType().Name);
            return Press(skip);
        }

        if (GameUIPanel.Instance is { shootTut.ActiveInHierarchy: true })
        {
            // The hint asks for a touch: touch where the enemy is, or in the open if none is in sight.
            if (Mode == PilotMode.NeverAim && hintSpot is null && GameUIPanel.Instance.shootTut!.Children.FirstOrDefault()?.GetComponent<RectTransform>() is { } ring)
                hintSpot = HeadlessHost.CentreOf(ring);
            var target = (Mode == PilotMode.NeverAim ? FixedSpot() : Target()) ?? new Vector2(1300, 450);
            ReleasePointer();
            host.Press(target.X, target.Y);
            host.Frame();
            pressed = true;
            pointer = target;
            return true;
        }
        return false;
    }

    /// <summary>
    /// The revive costs an advertisement, so its count-down is let run out; then the quick workshop is visited
    /// before the run is given up, the first time whatever the coins and later when they reach something there,
    /// as a player who wants the next run to go better does. A player who never spends goes home.
    /// </summary>
    bool AnswerLose(LosePanel lose)
    {
        if (lose.contentPanel is not { ActiveInHierarchy: true } || answeredIn == lose.gameController) return false;
        var quick = Spends && (QuickWorkshops == 0 || WorthAWorkshopVisit()) ? ScreenReader.ButtonWithText("Lose/Upgrade") : null;
        if (!Press(quick ?? ScreenReader.ButtonWithText("Lose/Home"))) return false;
        if (quick is not null) QuickWorkshops++;
        answeredIn = lose.gameController;
        return true;
    }

    /// <summary>
    /// The chest room after a win with keys: a closed chest for every lit key, then the way out; the video for
    /// more keys is not watched.
    /// </summary>
    bool AnswerChestRoom(ChestReward.RewardChestPanel room)
    {
        Saw("chest room");
        if (ScreenReader.ButtonWithText("Chest/Leave", room.Node) is { } leave) return Press(leave);
        var closed = room.slots.Where(s => ScreenReader.Shown(s.chestObj)).Select(s => ScreenReader.ButtonIn(s.Node)).OfType<RectTransform>().ToList();
        return closed.Count > 0 && Press(closed[rng.Range(0, closed.Count)]);
    }

    void LookAtRun()
    {
        if (GameUIPanel.Instance is { shootTut.ActiveInHierarchy: true }) Saw("shooting hint");
        if (Target() is not null) Saw("enemies");
        if (BuffSelectPanel.Instance is { } cards && cards.IsActiveAndEnabled) Saw("cards");
        if (WinBanner.Instance is { } banner && banner.IsActiveAndEnabled) Saw("station");
        if (LosePanel.Instance is { } lose && lose.IsActiveAndEnabled) Saw("lose");
        if (Find<MiniShopPanel>() is not null) Saw("hire stop");
        var end = Find<EndRewardPanel>();
        if (end is not null) Saw("end reward");
        // Every lost run, revived or not, ends on the lost run's reward screen.
        if (end is not null && end != endScreen && end.Node.Name.StartsWith(EndRewardPanel.LoseAddress, StringComparison.Ordinal)) Losses++;
        if (endScreen is not null && end != endScreen) EndScreensLeft++;
        endScreen = end;
    }

    /// <summary>
    /// A player who leaves the gun alone once the shooting hint is answered, as one who has stepped away does: the
    /// train is soon lost, which brings the lose screen and its quick workshop.
    /// </summary>
    public bool HoldFire { get; set; }

    /// <summary>While the train drives, holds the pointer on the nearest enemy in sight.</summary>
    void Fight()
    {
        if (HoldFire)
        {
            ReleasePointer();
            return;
        }
        if (Game.Controller.Instance?.gameController is not RunnerGameController { isReady: true } ||
            GameUIPanel.Instance is not { IsActiveAndEnabled: true } ||
            (PanelManager.Instance is { } panels && panels.stack.Count > 0 && panels.stack.Peek() is not GameUIPanel))
        {
            ReleasePointer();
            return;
        }
        if ((Mode == PilotMode.NeverAim ? FixedSpot() : Target()) is not { } target)
        {
            ReleasePointer();
            return;
        }
        if (!pressed)
        {
            host.Press(target.X, target.Y);
            pressed = true;
        }
        else if (Vector2.DistanceSquared(target, pointer) > 4)
        {
            host.Move(target.X, target.Y);
        }
        pointer = target;
    }

    /// <summary>
    /// Where a player who does not aim keeps the finger: on the ring the shooting hint showed, once it has been
    /// seen, for every run after; before that level with the gun's muzzle, a third of the screen ahead of it.
    /// </summary>
    Vector2? FixedSpot()
    {
        if (hintSpot is { } seen) return seen;
        if (Game.Controller.Instance?.gameController is not RunnerGameController { train: { } train } run || !train.Node.Exists()) return null;
        if (fixedIn != run)
        {
            if (HeadlessHost.WorldToCanvas(train.GetShootPoint().Position) is not { } muzzle) return null;
            fixedIn = run;
            fixedSpot = new Vector2(Math.Min(muzzle.X + 640, 1800), muzzle.Y);
        }
        return fixedSpot;
    }

    RunnerGameController? fixedIn;
    Vector2 fixedSpot;
    Vector2? hintSpot;

    Vector2? Target()
    {
        if (Game.Controller.Instance?.gameController is not RunnerGameController run) return null;
        foreach (var (_, at) in ScreenReader.VisibleEnemies(run)) return at;
        return null;
    }
}
