/*
 * Turns pointer events into resizing of the button, one step per frame. The handlers set isEnter
 * and isClick before starting an animation, and the loops read these flags after each resize, so a
 * changed flag ends a running loop. Enter and exit are ignored while isClick is set. Each loop
 * also waits on the token, so the cancel in OnDisable ends it there.
 */
namespace UIHandler;

public sealed partial class ImageButtonAnimation
{
    const float HoldStep = MathF.PI / 15f, ClickStep = MathF.PI / 5f;

    void IPointerEnterHandler.OnPointerEnter(PointerEventData e)
    {
        if (isClick || !canInteract) return;
        isEnter = true;
        isClick = false;
        onEntered.Invoke();
        Squeeze(entering: true).Forget();
    }

    void IPointerExitHandler.OnPointerExit(PointerEventData e)
    {
        if (isClick || !canInteract) return;
        isEnter = false;
        isClick = false;
        onReleased.Invoke();
        Squeeze(entering: false).Forget();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (!canInteract)
        {
            onClickFailed.Invoke();
            return;
        }
        isEnter = false;
        isClick = true;
        Pulse().Forget();
    }

    /// <summary>Down to 95 % while the pointer stays, or back up while it stays away: eight frames either way.</summary>
    async Task Squeeze(bool entering)
    {
        // Taken once, because OnEnable replaces the source: a run from before a switch-off keeps
        // its cancelled token.
        var cancel = token!.Token;
        var a = 0f;
        while (a < MathF.PI / 2 && _transform.Exists())
        {
            var s = MathF.Sin(a);
            Resize(entering ? 1 - s * xRatio / 20 : 0.95f + s * xRatio / 20, entering ? 1 - s * yRatio / 20 : 0.95f + s * yRatio / 20);
            a += HoldStep;
            if (isEnter != entering) break;
            await Wait.NextFrame(cancel);
        }
    }

    /// <summary>One swell and dip over ten frames; the click counts at its end, unless the button went off.</summary>
    async Task Pulse()
    {
        var cancel = token!.Token;
        onStartClick.Invoke();
        var a = 0f;
        while (a < MathF.PI * 2 && _transform.Exists())
        {
            var s = MathF.Sin(a);
            Resize(1 + s * xRatio / 40, 1 + s * yRatio / 40);
            a += ClickStep;
            if (!isClick) break;
            await Wait.NextFrame(cancel);
        }
        // The last step uses sin(9π/5), about -0.59, which leaves 98.5 % at ratio 1, so the full
        // size is set here.
        Resize(1, 1);
        isClick = false;
        onClick.Invoke();
    }

    void Resize(float x, float y)
    {
        // Scales the starting size, not the current one, so steps do not compound.
        if (_transform.Exists()) _transform!.Size = new Vector2(defaultScale.X * x, defaultScale.Y * y);
    }
}
