namespace Engine.Animation;

/// <summary>
/// The usual animator of a panel, on real time: it pops in when enabled ("Open", then "Idle"), and on the "Close"
/// trigger shrinks and fades out ("Close") and then calls back, typically the panel's own deactivation.
/// An "Open" trigger plays the opening again.
/// </summary>
public static class PanelAnimator
{
    public const string Open = "Open";
    public const string Idle = "Idle";
    public const string Close = "Close";

    /// <summary>Adds the animator to the panel's node; <paramref name="content"/> is what scales (the panel itself by default).</summary>
    public static Animator Add(Node panel, IAlphaTarget? fade = null, Action? closed = null, Node? content = null,
        float openTime = 0.25f, float closeTime = 0.18f)
    {
        var target = content ?? panel;
        var open = new AnimationClip(Open).Scale(target, Curve.Pop(0.85f, 1f, openTime));
        var close = new AnimationClip(Close).Scale(target, Curve.EaseInOut(0f, 1f, closeTime, 0.85f));
        if (fade is not null)
        {
            open.Alpha(fade, Curve.Linear(0f, 0f, openTime * 0.6f, 1f));
            close.Alpha(fade, Curve.Linear(0f, 1f, closeTime, 0f));
        }
        if (closed is not null) close.OnEnd(closed);

        var animator = panel.AddComponent(new Animator { TimeMode = AnimatorTime.Real });
        animator.AddState(Open, open).Then(Idle);
        animator.AddState(Idle);
        animator.AddState(Close, close);
        animator.AnyState.On(Close, Close).On(Open, Open);
        return animator;
    }
}
