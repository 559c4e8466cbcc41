using Engine.Animation;
using Engine.UI;

namespace Content.Combat;

/// <summary>
/// The aim marker of the run's interface. <see cref="Build"/> gives a full-screen layer that lets every touch
/// through and holds the marker, which moves under the finger: it pops in on "Hold" and settles smaller on "Release".
/// </summary>
public static class AimMarker
{
    const float Size = 160, PopTime = 0.18f;

    /// <summary>The layer for the HUD: stretch it over the whole screen, above the play area and below the buttons.</summary>
    public static Node Build()
    {
        var layer = Ui.Node("AimLayer").Stretch();
        layer.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        var marker = Ui.Node("TargetAim").At(Anchor.Center).Sized(Size, Size);
        var pointer = Ui.Image(Engine.Assets.Art.Get("ui/aim_target"));
        pointer.RaycastTarget = false;
        pointer.Node.Name = "pointer";
        marker.Add(pointer.Stretch());
        layer.Add(marker);
        var fade = pointer.Node.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        var animator = marker.AddComponent(new Animator { TimeMode = AnimatorTime.Real });
        var hold = new AnimationClip("Hold").Scale(pointer.Node, Curve.Pop(0.6f, 1f, PopTime, 0.15f)).Alpha(fade, Curve.Linear(0, 0.5f, PopTime, 1))
            .Rotation(pointer.Node, Curve.EaseInOut(0, 45, PopTime, 0));
        var release = new AnimationClip("Release").Scale(pointer.Node, Curve.EaseInOut(0, 1, PopTime, 0.8f)).Alpha(fade, Curve.Linear(0, 1, PopTime, 0.55f));
        animator.AddState("Idle");
        animator.AddState("Hold", hold);
        animator.AddState("Release", release);
        animator.AnyState.On("Hold", "Hold");
        animator.AnyState.On("Release", "Release");
        animator.DefaultState = "Idle";
        marker.AddComponent(new TargetAim { pointer = pointer.Node, anim = animator });
        pointer.Node.SetActive(false);
        return layer;
    }
}
