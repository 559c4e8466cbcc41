using Buff;
using Desktop.Headless;
using Engine.UI;
using UI;

namespace DevKit.Autoplay;

/// <summary>
/// Plays the game as a newcomer would, by pointer and the back key only: skips the intro, answers the
/// shooting hint, holds the pointer on the nearest enemy it can see, picks a card at every station, revives
/// once by advertisement, claims the free multiplier and goes on. It reads the screen as a player reads it
/// (captions, cards, enemies where the camera shows them) and never reaches into the rules.
/// </summary>
public sealed class Autopilot(HeadlessHost host, ulong seed)
{
    /// <summary>A player's pause between two presses, in frames.</summary>
    const int ReactionFrames = 24;

    readonly Rng rng = new(seed);
    bool pressed;
    Vector2 pointer = new(1400, 420);
    int restFrames, adFrames, introFrames;
    RunnerGameController? revivedIn;
    EndRewardPanel? shotAt;

    readonly List<string> seen = [];

    /// <summary>The screens and moments met so far, each once, in the order first met.</summary>
    public IReadOnlyList<string> Seen => seen;

    EndRewardPanel? endScreen;

    /// <summary>End screens met and left behind.</summary>
    public int EndScreensLeft { get; private set; }

    public int Revives { get; private set; }
    public int CardsTaken { get; private set; }
    public int Losses { get; private set; }

    /// <summary>Looks at the screen, maybe presses something, and runs at least one frame.</summary>
    public void Step()
    {
        Look();
        if (restFrames > 0)
        {
            restFrames--;
            host.Frame();
            return;
        }
        if (Answer())
        {
            restFrames = ReactionFrames + rng.Range(0, ReactionFrames);
            return;
        }
        Fight();
        host.Frame();
    }

    /// <summary>Answers whatever screen asks for a press; true when it pressed.</summary>
    bool Answer()
    {
        if (ScreenReader.ButtonNamed("Close") is { } closeAd)
        {
            // A stand-in advertisement: let a rewarded clip run out, as a player who wants the reward does.
            if (++adFrames < 6 * 60) return false;
            adFrames = 0;
            return Press(closeAd);
        }
        adFrames = 0;

        if (SceneManager.ActiveScene.Name == "IntroScene")
            return ++introFrames > 120 && Press(ScreenReader.ButtonWithText("Intro/Skip"));

        if (MainMenuPanel.Instance is { isStarted: false } home && home.IsActiveAndEnabled)
            return Press(ScreenReader.ButtonWithText(Content.Home.HomeTemplate.PlayKey));

        if (LosePanel.Instance is { } lose && lose.IsActiveAndEnabled)
        {
            if (lose.revivePanel is { ActiveInHierarchy: true } && revivedIn != lose.gameController)
            {
                if (!Press(ScreenReader.ButtonWithText("Lose/Revive"))) return false;
                revivedIn = lose.gameController;
                Revives++;
                return true;
            }
            if (lose.contentPanel is { ActiveInHierarchy: true } && Press(ScreenReader.ButtonWithText("Lose/Home")))
            {
                Losses++;
                return true;
            }
            return false;
        }

        if (Find<EndRewardPanel>() is { isReady: true } reward)
        {
            if (shotAt != reward && reward.freeObj is { ActiveInHierarchy: true } && Press(ScreenReader.ButtonWithText("Reward/Shoot")))
            {
                shotAt = reward;
                return true;
            }
            return shotAt != reward && Press(ScreenReader.ButtonWithText("Reward/Continue"));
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

        if (GameUIPanel.Instance is { shootTut.ActiveInHierarchy: true })
        {
            // The hint asks for a touch: touch where the enemy is, or in the open if none is in sight.
            var target = Target() ?? new Vector2(1300, 450);
            ReleasePointer();
            host.Press(target.X, target.Y);
            host.Frame();
            pressed = true;
            pointer = target;
            return true;
        }
        return false;
    }

    void Look()
    {
        if (SceneManager.ActiveScene.Name == "IntroScene") Saw("intro");
        if (GameUIPanel.Instance is { shootTut.ActiveInHierarchy: true }) Saw("shooting hint");
        if (Target() is not null) Saw("enemies");
        if (BuffSelectPanel.Instance is { } cards && cards.IsActiveAndEnabled) Saw("cards");
        if (WinBanner.Instance is { } banner && banner.IsActiveAndEnabled) Saw("station");
        if (MainMenuPanel.Instance is { } home && home.IsActiveAndEnabled) Saw("home");
        if (LosePanel.Instance is { } lose && lose.IsActiveAndEnabled) Saw("lose");
        var end = Find<EndRewardPanel>();
        if (end is not null) Saw("end reward");
        if (endScreen is not null && end != endScreen) EndScreensLeft++;
        endScreen = end;
    }

    void Saw(string what)
    {
        if (!seen.Contains(what)) seen.Add(what);
    }

    /// <summary>While the train drives, holds the pointer on the nearest enemy in sight.</summary>
    void Fight()
    {
        if (Game.Controller.Instance?.gameController is not RunnerGameController { isReady: true } ||
            GameUIPanel.Instance is not { IsActiveAndEnabled: true } ||
            (PanelManager.Instance is { } panels && panels.stack.Count > 0 && panels.stack.Peek() is not GameUIPanel))
        {
            ReleasePointer();
            return;
        }
        if (Target() is not { } target)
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

    Vector2? Target()
    {
        if (Game.Controller.Instance?.gameController is not RunnerGameController run) return null;
        foreach (var (_, at) in ScreenReader.VisibleEnemies(run)) return at;
        return null;
    }

    void ReleasePointer()
    {
        if (!pressed) return;
        host.Release(pointer.X, pointer.Y);
        host.Frame();
        pressed = false;
    }

    bool Press(RectTransform? button)
    {
        if (button is null) return false;
        ReleasePointer();
        var at = HeadlessHost.CentreOf(button);
        host.Click(at.X, at.Y);
        return true;
    }

    static T? Find<T>() where T : Component
    {
        foreach (var root in ScreenReader.Roots())
            if (root.ActiveInHierarchy && root.GetComponentInChildren<T>() is { IsActiveAndEnabled: true } found)
                return found;
        return null;
    }
}
