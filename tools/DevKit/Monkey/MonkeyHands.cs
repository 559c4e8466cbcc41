using Desktop.Headless;
using DevKit.Autoplay;
using Engine.UI;

namespace DevKit.Monkey;

/// <summary>
/// Random input as an impatient or careless player gives it: presses on the buttons in sight (most often),
/// anywhere on the screen, drags, long holds that aim, the back key, focus lost and found, and minimising.
/// Every frame it runs goes through <paramref name="frame"/>, so the watch sees each one.
/// </summary>
public sealed class MonkeyHands(HeadlessHost host, Rng rng, Action frame)
{
    /// <summary>Does one random thing and runs the frames it takes.</summary>
    public void Act()
    {
        var roll = rng.Range(0, 100);
        if (roll < 45) PressButton();
        else if (roll < 60) Click(RandomPoint());
        else if (roll < 70) Drag();
        else if (roll < 80) Hold();
        else if (roll < 88) Back();
        else if (roll < 93) LoseFocus();
        else if (roll < 95) Minimise();
        Idle(rng.Range(0, 40));
    }

    void PressButton()
    {
        var buttons = ScreenReader.Pressables().ToList();
        if (buttons.Count == 0)
        {
            Click(RandomPoint());
            return;
        }
        Click(Inside(buttons[rng.Range(0, buttons.Count)]));
    }

    void Click(Vector2 at)
    {
        host.Press(at.X, at.Y);
        Run(1 + rng.Range(0, 3));
        host.Release(at.X, at.Y);
        Run(1);
    }

    // From a button (a merge cell, a card) or anywhere, to anywhere or another button.
    void Drag()
    {
        var buttons = ScreenReader.Pressables().ToList();
        var from = buttons.Count > 0 && rng.Range(0, 3) > 0 ? Inside(buttons[rng.Range(0, buttons.Count)]) : RandomPoint();
        var to = buttons.Count > 0 && rng.Range(0, 2) > 0 ? Inside(buttons[rng.Range(0, buttons.Count)]) : RandomPoint();
        var frames = rng.Range(3, 30);
        host.Press(from.X, from.Y);
        Run(1);
        for (var i = 1; i <= frames; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)frames);
            host.Move(at.X, at.Y);
            Run(1);
        }
        host.Release(to.X, to.Y);
        Run(1);
    }

    // Press and aim about for a while, as in a fight.
    void Hold()
    {
        var at = RandomPoint();
        host.Press(at.X, at.Y);
        var frames = rng.Range(30, 240);
        for (var i = 0; i < frames; i++)
        {
            if (i % 10 == 0)
            {
                at = Vector2.Clamp(at + new Vector2(rng.Range(-120f, 120f), rng.Range(-80f, 80f)), Vector2.Zero, Canvas);
                host.Move(at.X, at.Y);
            }
            Run(1);
        }
        host.Release(at.X, at.Y);
        Run(1);
    }

    void Back()
    {
        host.Back();
        Run(1);
    }

    void LoseFocus()
    {
        host.Focus(false);
        Run(rng.Range(1, 120));
        host.Focus(true);
        Run(1);
    }

    // No frame runs while the game is minimised; a player comes back to it later.
    void Minimise()
    {
        host.Minimise(true);
        host.Frame();
        host.Minimise(false);
        Run(1);
    }

    void Idle(int frames) => Run(frames);

    void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Frame();
            frame();
        }
    }

    static readonly Vector2 Canvas = new(1920, 1080);

    Vector2 RandomPoint() => new(rng.Range(0f, Canvas.X), rng.Range(0f, Canvas.Y));

    // A press somewhere on the button, not only at its middle.
    Vector2 Inside(RectTransform button)
    {
        var rect = button.ScreenRect;
        var screen = new Vector2(rect.X + rect.Width * rng.Range(0.2f, 0.8f), rect.Y + rect.Height * rng.Range(0.2f, 0.8f));
        return HeadlessHost.ScreenToCanvas(screen);
    }
}
