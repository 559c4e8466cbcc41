using Engine.Animation;
using Engine.UI;

namespace Content.Effects;

/// <summary>
/// The cinematic bars that frame the view while a run gets under way: they slide in when the overlay is shown and
/// out on "Close", whose end switches the overlay off. It rides in the loading transition's holder, which keeps it
/// for the whole game; the clips run on real time.
/// </summary>
public static class ScreenMovie
{
    const float BarHeight = 120f, SlideTime = 0.45f;

    public static Node Build()
    {
        var overlay = new ScreenMovieEffect();
        var top = Ui.Fill(Kit.Widgets.Ink).At(Anchor.StretchTop).Height(BarHeight);
        var bottom = Ui.Fill(Kit.Widgets.Ink).At(Anchor.StretchBottom).Height(BarHeight);
        var canvas = Ui.Canvas("ScreenMovie", 900, top, bottom);
        foreach (var bar in new[] { top, bottom }) bar.RaycastTarget = false;

        void Slide(float shown) => Place(top, bottom, shown);
        var open = new AnimationClip(ScreenMovieEffect.OpenState).Float(Slide, Curve.EaseInOut(0, 0, SlideTime, 1));
        var close = new AnimationClip(ScreenMovieEffect.ClosingState).Float(Slide, Curve.EaseInOut(0, 1, SlideTime, 0)).OnEnd(overlay.Deactive);
        var animator = canvas.Node.AddComponent(new Animator { TimeMode = AnimatorTime.Real });
        animator.AddState(ScreenMovieEffect.OpenState, open).Then("Shown");
        animator.AddState("Shown");
        animator.AddState(ScreenMovieEffect.ClosingState, close);
        animator.AnyState.On(UI.Panel.CloseTrigger, ScreenMovieEffect.ClosingState);
        Place(top, bottom, 0f);
        return canvas.Node.With(overlay).Hidden();
    }

    /// <summary>0 puts both bars just off the screen, 1 fully in.</summary>
    static void Place(Image top, Image bottom, float shown)
    {
        var off = (1f - shown) * BarHeight;
        top.RectTransform.AnchoredPosition = new Vector2(0f, off);
        bottom.RectTransform.AnchoredPosition = new Vector2(0f, -off);
    }
}
