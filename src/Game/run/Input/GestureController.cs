using Engine.Rendering;

namespace InputController;

/// <summary>
/// Swipes: a press aims once at the press point; an upward (or still) drag or a quick tap raises ButtonA,
/// a downward swipe ButtonB. Thresholds are fractions of the screen height.
/// </summary>
public sealed class GestureController : Controller
{
    /// <summary>Longest press, in seconds of game time, whose release still counts as a swipe.</summary>
    const float TapTime = 3f;

    public Vector2 startPos;
    public float time;
    public bool isDown;
    public float swipeUpThreshold;
    public float swipeDownThreshold = 0.03f;

    public override void Trigger(PointerEventData e)
    {
        isDown = true;
        startPos = e.Position;
        time = (float)Clock.Time;
        ctr?.OnButtonHold(InputType.ButtonA);
    }

    public override void Drag(PointerEventData e)
    {
        if (!isDown) return;
        if (!Swipe(e.Position)) return;
        time = 0f;
        isDown = false;
    }

    public override void Release(PointerEventData e)
    {
        if (Clock.Time - time <= TapTime && Swipe(e.Position)) isDown = false;
        ctr?.OnButtonRelease(InputType.ButtonA);
    }

    /// <summary>Raises the trigger of a swipe that reached its threshold; picture y points down, so up is negative.</summary>
    bool Swipe(Vector2 pointer)
    {
        var dy = startPos.Y - pointer.Y;
        var threshold = dy >= 0 ? swipeUpThreshold : swipeDownThreshold;
        if (MathF.Abs(dy) / Screen.Height < threshold) return false;
        ctr?.OnButtonTriggered(dy >= 0 ? InputType.ButtonA : InputType.ButtonB);
        return true;
    }
}
