using Desktop.Headless;
using Engine.UI;
using UI;

namespace DevKit.Autoplay;

/// <summary>
/// Plays the game as a newcomer would, by pointer and the back key only: skips the intro, answers the
/// shooting hint, holds the pointer on the nearest enemy it can see, picks a card at every station, claims the
/// free multiplier and goes on; at home it follows the tutorial's hints, buys the stat upgrades it can pay for,
/// and in the workshop upgrades the train, buys guns and merges them by dragging. It watches no advertisement
/// it could leave alone (no revive, no paid multiplier, no free gun) and buys nothing in the store. It reads
/// the screen as a player reads it (captions, cards, what a cell shows, enemies where the camera shows them)
/// and never reaches into the rules. <see cref="Mode"/> makes it a player who never spends or never aims.
/// </summary>
public sealed partial class Autopilot(HeadlessHost host, ulong seed)
{
    /// <summary>A player's pause between two presses, in frames.</summary>
    const int ReactionFrames = 24;

    readonly Rng rng = new(seed);
    bool pressed;
    Vector2 pointer = new(1400, 420);
    int restFrames, adFrames, introFrames;
    Component? lastScreen;

    readonly List<string> seen = [];

    /// <summary>The screens and moments met so far, each once, in the order first met.</summary>
    public IReadOnlyList<string> Seen => seen;

    /// <summary>What kind of player it is; a newcomer who does everything by default.</summary>
    public PilotMode Mode { get; init; }

    bool Spends => Mode != PilotMode.NeverUpgrade;

    public int CardsTaken { get; private set; }
    /// <summary>Runs lost: each ends on the lost run's reward screen.</summary>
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

        // A new screen between runs is looked at before anything on it is pressed.
        Component? screen = WorkshopPanel.Instance is { IsActiveAndEnabled: true } open ? open
            : MainMenuPanel.Instance is { IsActiveAndEnabled: true } shown ? shown : null;
        if (screen != lastScreen)
        {
            lastScreen = screen;
            if (screen is not null)
            {
                restFrames = ReactionFrames;
                return false;
            }
        }

        // The tutorial's hints come first: while it runs, only the hinted control listens.
        if (FollowHint(out var pressedHint)) return pressedHint;
        if (AnswerPopUp()) return true;
        if (WorkshopPanel.Instance is { } workshop && workshop.IsActiveAndEnabled) return AnswerWorkshop(workshop);
        if (MainMenuPanel.Instance is { isStarted: false } home && home.IsActiveAndEnabled) return AnswerHome(home);
        return AnswerRun();
    }

    void Look()
    {
        if (SceneManager.ActiveScene.Name == "IntroScene") Saw("intro");
        if (MainMenuPanel.Instance is { } home && home.IsActiveAndEnabled) Saw("home");
        if (WorkshopPanel.Instance is { } workshop && workshop.IsActiveAndEnabled)
            Saw(LosePanel.Instance is { } lose && lose.IsActiveAndEnabled ? "quick workshop" : "workshop");
        LookAtRun();
    }

    void Saw(string what)
    {
        if (!seen.Contains(what)) seen.Add(what);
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

    /// <summary>
    /// A pop-up over the home screen or the workshop (a new gun's introduction, a skin shown off): its one
    /// button, or the back key when it shows none.
    /// </summary>
    bool AnswerPopUp()
    {
        if (PanelManager.Instance is not { stack.Count: > 0 } panels) return false;
        var top = panels.stack.Peek();
        if (top is MainMenuPanel or WorkshopPanel || !top.Exists() || !top.IsActiveAndEnabled) return false;
        var overHome = MainMenuPanel.Instance is { } home && home.IsActiveAndEnabled;
        var overWorkshop = WorkshopPanel.Instance is { } workshop && workshop.IsActiveAndEnabled;
        if (!overHome && !overWorkshop) return false;
        Saw("pop-up " + top.GetType().Name);
        if ((MoveOnButton(top) ?? ScreenReader.ButtonIn(top.Node)) is { } button) return Press(button);
        ReleasePointer();
        host.Back();
        host.Frame();
        return true;
    }

    /// <summary>Captions of the plain ways on that a pop-up offers beside its advertisement or purchase.</summary>
    static readonly string[] MoveOnCaptions = ["Common/Skip", "Chest/Take", "Booster/Skip", "WinPanel/Continue", "Common/Ok", "Event/Go", "WarGame/Continue"];

    /// <summary>The pop-up's plain way on, in the order of <see cref="MoveOnCaptions"/>.</summary>
    static RectTransform? MoveOnButton(Panel panel)
    {
        foreach (var caption in MoveOnCaptions)
            if (ScreenReader.ButtonWithText(caption, panel.Node) is { } button) return button;
        return null;
    }

    static T? Find<T>() where T : Component
    {
        foreach (var root in ScreenReader.Roots())
            if (root.ActiveInHierarchy && root.GetComponentInChildren<T>() is { IsActiveAndEnabled: true } found)
                return found;
        return null;
    }
}
