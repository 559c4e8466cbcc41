using Engine.Animation;
using Engine.Text;
using Engine.UI;
using UI;
using static Content.Kit.Widgets;

namespace Content.Panels;

/// <summary>
/// The loading curtain (the boot picture washed warm, the title, turning gears and "Loading..."), the plain fade
/// screen and the holder that a scene carries to put both in place. Their clips run on real time.
/// </summary>
static class Curtains
{
    const float CoverTime = 0.35f, UncoverTime = 0.4f;

    public static Node Loading()
    {
        var curtain = new LevelLoading();
        var background = Ui.Image(Sprite("title/boot_background"), ImageType.Simple);
        var wash = Ui.Fill(Color.Hex("#3b2140").WithAlpha(0.35f));
        var logo = Ui.Image(Sprite("title/logo")).At(Anchor.Center, 0, 200).Sized(916, 206);
        // Gears turn about their centres, which sit near the corner, meshing.
        var big = Icon("curtain_gear", 520).At(Anchor.BottomRight, -120, 120).Pivot(0.5f, 0.5f);
        var small = Icon("curtain_gear", 250).At(Anchor.BottomRight, -430, 300).Pivot(0.5f, 0.5f);
        SharedPopups.Spin(big.Node, 5f);
        SharedPopups.Spin(small.Node, 5f * 250 / 520, clockwise: false);
        var label = Label("Common/Loading", 700, 110, 72).At(Anchor.Bottom, 0, 150);
        curtain.backGroundImg = background;
        curtain.bgSprites = [background.Sprite!];

        var canvas = Ui.Canvas("LevelLoading", 1000, background, wash, logo, small, big, label);
        var node = canvas.Node;
        var fade = node.AddComponent(new CanvasGroup());
        var cover = new AnimationClip("Cover")
            .Alpha(fade, Curve.EaseInOut(0, 0, CoverTime, 1))
            .Scale(logo.Node, Curve.Pop(0.8f, 1f, CoverTime))
            .OnEnd(curtain.OnLoad);
        var uncover = new AnimationClip("Uncover").Alpha(fade, Curve.EaseInOut(0, 1, UncoverTime, 0)).OnEnd(curtain.Deactive);
        Covering(node, cover, uncover);
        return node.With(curtain).Hidden();
    }

    public static Node Fade()
    {
        var screen = new FadeScreen();
        var canvas = Ui.Canvas("FadeScreen", 1100, Ui.Fill(TextStyle.Ink));
        var fade = canvas.Node.AddComponent(new CanvasGroup());
        var cover = new AnimationClip("Cover").Alpha(fade, Curve.Linear(0, 0, CoverTime, 1)).OnEnd(screen.OnLoad);
        var uncover = new AnimationClip("Uncover").Alpha(fade, Curve.Linear(0, 1, UncoverTime, 0)).OnEnd(screen.Deactive);
        Covering(canvas.Node, cover, uncover);
        return canvas.Node.With(screen).Hidden();
    }

    /// <summary>The holder the boot scene makes: the curtain, the fade screen and the run's cinematic bars, switched off until used.</summary>
    public static Node Transition() => new Node(PanelTemplates.TransitionAddress)
        .With(new LoadingTransitionScene())
        .Add(Loading(), Fade(), Effects.ScreenMovie.Build());

    /// <summary>Covers when switched on and stays covered; "Close" uncovers, and the uncovering ends it.</summary>
    static void Covering(Node node, AnimationClip cover, AnimationClip uncover)
    {
        var animator = node.AddComponent(new Animator { TimeMode = AnimatorTime.Real });
        animator.AddState("Cover", cover).Then("Covered");
        animator.AddState("Covered");
        animator.AddState("Uncover", uncover);
        animator.AnyState.On(Panel.CloseTrigger, "Uncover");
    }
}
