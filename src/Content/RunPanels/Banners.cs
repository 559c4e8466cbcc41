/*
 * Builds the run's banners. Each builder makes its panel and content and passes them to Ribbon,
 * which adds the ribbon picture, the fade group and an animator that runs from Open through Hold
 * to Close without outside help. The end of the closing clip calls the panel's Deactive. Banners
 * for the main scene are returned inactive, while the boss warning is returned active.
 */
using Content.Sound;
using Engine.Animation;
using Engine.UI;
using static Content.Kit.Widgets;

namespace Content.RunPanels;

/// <summary>
/// The run's banners: a ribbon that drops in, holds and fades out by itself on real time, letting the pointer
/// through. The stage, bonus and congratulation banners sit in the main scene; the boss warning is made each time.
/// </summary>
static class Banners
{
    /// <summary>Seconds a banner holds before it fades.</summary>
    const float Hold = 1.3f;

    public static Node Stage()
    {
        var panel = new StageBanner { sfx = RunText.Sound(FlowSounds.StageBanner) };
        // Left without text here; the panel keeps the reference so the stage can be written in
        // later.
        panel.stageText = RunText.Number(96).Stretch(120, 40, 120, 40);
        return Ribbon(nameof(StageBanner), "run_ribbon", panel, panel.stageText, sceneObject: true);
    }

    public static Node Bonus()
    {
        var panel = new BonusStageBanner { sfx = RunText.Sound(FlowSounds.BonusBanner) };
        var title = Label("Game/BonusStage", 760, 120, 92);
        return Ribbon(nameof(BonusStageBanner), "run_ribbon", panel, title, sceneObject: true);
    }

    public static Node Win()
    {
        var panel = new WinBanner();
        // The vertical insets 30 and 50 add up to the same 80 as the 40 and 40 of the main text,
        // so both have one size but lie 10 apart. Being the first child, the red copy shows as an
        // edge behind the other, and both need the same words.
        panel.text2 = RunText.Number(100, color: Color.Hex("#a82a38")).Stretch(110, 30, 110, 50);
        panel.text = RunText.Number(100).Stretch(110, 40, 110, 40);
        var stars = Ui.Node("Stars",
            Icon("icon_star", 110).At(Anchor.Left, -30, 90),
            Icon("icon_star", 120).At(Anchor.Top, 0, 95),
            Icon("icon_star", 110).At(Anchor.Right, 30, 90)).Stretch();
        // Ribbon takes a single content child, so the two texts and the stars are wrapped in one
        // node.
        return Ribbon(nameof(WinBanner), "run_ribbon", panel, Ui.Node("Texts", panel.text2, panel.text, stars).Stretch(), sceneObject: true);
    }

    public static Node Boss()
    {
        var panel = new BossBanner();
        var line = Ui.Node("Warning",
            Icon("icon_skull", 88).At(Anchor.Left, 132, 12),
            Label("Boss/Warning", 520, 110, 80).At(Anchor.Center, 0, 12),
            Icon("icon_skull", 88).At(Anchor.Right, -132, 12)).Stretch();
        return Ribbon(nameof(BossBanner), "run_ribbon_danger", panel, line, sceneObject: false, FlowSounds.BossWarning);
    }

    static Node Ribbon(string name, string art, UI.Panel panel, UiChild content, bool sceneObject, string? sound = null)
    {
        var ribbon = Ui.Image(Sprite(art), content).At(Anchor.Center, 0, 180).Sized(1000, 220);
        ribbon.RaycastTarget = false;
        var root = Ui.Node(name, ribbon).Stretch();
        // Set on the root's group, so it covers the texts and icons on the ribbon too, not just
        // the ribbon picture.
        var fade = root.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        var open = new AnimationClip(PanelAnimator.Open)
            .Scale(ribbon.Node, Curve.Pop(0.4f, 1f, 0.3f, 0.2f))
            .Alpha(fade, Curve.Linear(0, 0, 0.15f, 1));
        // The warning sounds as it opens; the others' panels play their own sound when set up.
        if (sound is not null) open.Event(0, () => global::Sound.Controller.Instance?.PlayOneShot(RunText.Sound(sound), 1f));
        // For 0.3 seconds the ribbon grows to 1.15 of its size while the alpha falls from 1 to 0.
        // Deactive waits for the clip's end; called sooner, it would cut the fade short.
        var close = new AnimationClip(PanelAnimator.Close)
            .Scale(ribbon.Node, Curve.EaseInOut(0, 1f, 0.3f, 1.15f))
            .Alpha(fade, Curve.Linear(0, 1, 0.3f, 0))
            .OnEnd(panel.Deactive);
        var animator = root.AddComponent(new Animator { TimeMode = AnimatorTime.Real });
        animator.AddState(PanelAnimator.Open, open).Then("Hold");
        // This clip animates nothing; its length alone keeps the banner up. After opening, the
        // banner is gone in 1.3 + 0.3 = 1.6 seconds.
        animator.AddState("Hold", new AnimationClip("Hold", Hold)).Then(PanelAnimator.Close);
        animator.AddState(PanelAnimator.Close, close);
        // Lets the panel's close trigger cut the banner short from any state, for example halfway
        // through the hold.
        animator.AnyState.On(UI.Panel.CloseTrigger, PanelAnimator.Close);
        panel.ani = animator;
        root.AddComponent(panel);
        if (sceneObject) root.SetActive(false);
        return root;
    }
}
