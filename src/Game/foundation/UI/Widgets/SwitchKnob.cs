using System.Collections;
using Engine.UI;

namespace UIHandler;

/// <summary>The knob of an on/off switch: it slides to the left end for Lock (off) and to the right end otherwise.</summary>
public sealed class SwitchKnob : StateHandler
{
    public RectTransform? knob;

    /// <summary>The knob's x in the off and the on position.</summary>
    public float offX, onX;

    /// <summary>Frames the slide takes.</summary>
    public int slideFrames = 6;

    public StatusState currentState;
    Routine? slide;

    public override void SetState(StatusState status)
    {
        currentState = status;
        if (knob is null) return;
        var target = status == StatusState.Lock ? offX : onX;
        StopRoutine(slide);
        if (IsActiveAndEnabled) slide = StartRoutine(Slide(target));
        else knob.AnchoredPosition = knob.AnchoredPosition with { X = target };
    }

    IEnumerator Slide(float target)
    {
        var from = knob!.AnchoredPosition.X;
        for (var i = 1; i <= slideFrames; i++)
        {
            var t = i / (float)slideFrames;
            knob.AnchoredPosition = knob.AnchoredPosition with { X = from + (target - from) * (1 - (1 - t) * (1 - t)) };
            yield return null;
        }
    }
}
