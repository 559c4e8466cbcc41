using Desktop.Platform;
using Engine.Rendering;

namespace Desktop.Headless;

/// <summary>
/// Injected input. Positions are on the interface's 1920x1080 canvas with the origin at the bottom left and
/// y pointing up, as the interface is laid out; the host maps them onto the letterboxed picture. Press, Move,
/// Release and Back queue events for the next frame; Click and Drag also run the frames they take.
/// </summary>
public sealed partial class HeadlessHost
{
    /// <summary>The pointer used for injected presses: the left mouse button's.</summary>
    public const int Pointer = 0;

    /// <summary>Canvas position (y up) to window pixels, where the window's events arrive.</summary>
    public static Vector2 CanvasToWindow(Vector2 canvas)
    {
        var vp = Screen.Viewport;
        return new Vector2(
            vp.X + canvas.X * vp.Width / Screen.ReferenceWidth,
            vp.Y + (Screen.ReferenceHeight - canvas.Y) * vp.Height / Screen.ReferenceHeight);
    }

    public void Press(float x, float y, int pointer = Pointer) => Input.QueuePointerDown(pointer, CanvasToWindow(new(x, y)));
    public void Move(float x, float y, int pointer = Pointer) => Input.QueuePointerMove(pointer, CanvasToWindow(new(x, y)));
    public void Release(float x, float y, int pointer = Pointer) => Input.QueuePointerUp(pointer, CanvasToWindow(new(x, y)));

    /// <summary>Presses and releases at one place; runs the two frames that sees both.</summary>
    public void Click(float x, float y)
    {
        Press(x, y);
        Frame();
        Release(x, y);
        Frame();
    }

    /// <summary>Presses at <paramref name="from"/>, moves evenly to <paramref name="to"/> over the frames given, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        frames = Math.Max(1, frames);
        Press(from.X, from.Y);
        Frame();
        for (var i = 1; i <= frames; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)frames);
            Move(at.X, at.Y);
            Frame();
        }
        Release(to.X, to.Y);
        Frame();
    }

    /// <summary>Queues the back key (Escape).</summary>
    public void Back() => Input.QueueKey(Key.Back);

    /// <summary>Queues a key, such as those a text field reads.</summary>
    public void PressKey(Key key) => Input.QueueKey(key);

    public void Type(string text) => Input.QueueText(text);

    /// <summary>Gains or loses focus as the window does: losing it lets go of every touch.</summary>
    public void Focus(bool focused) => PlatformEvents.Focus(focused);

    /// <summary>Minimises or restores: while minimised the game is paused and frames do not run.</summary>
    public void Minimise(bool minimised)
    {
        if (Minimised == minimised) return;
        Minimised = minimised;
        PlatformEvents.Minimise(minimised);
    }
}
