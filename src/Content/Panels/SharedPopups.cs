/*
 * Builds the node trees of the shared pop-ups, with each panel's references and actions bound as
 * its tree is made. Message, Quit and EventAnnounce take their frame, backdrop and closing from
 * Dialog. Waiting and Notice assemble their own roots, because one has no window and the other
 * must close by itself. Spin is the endless turn used for gears.
 */
using Engine.Animation;
using Engine.UI;
using UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Panels;

/// <summary>The pop-ups that every part of the game opens: messages, the busy overlay, notices, quitting, events.</summary>
static class SharedPopups
{
    /// <summary>
    /// The paragraph has no key, so it starts empty and the panel's code supplies the text through
    /// messageText.
    /// </summary>
    public static Node Message() => Dialog<MessagePanel>("Common/Notice", panel =>
    [
        panel.messageText = Paragraph(null, 170),
        Row(Button.Primary("Common/Ok", panel.Close, "icon_check")),
    ]);

    public static Node Quit() => Dialog<QuitPanel>("Quit/Title", panel =>
    [
        Paragraph("Quit/Message", 150),
        Row(Button.Danger("Quit/Quit", panel.Quit, "icon_close"), Button.Primary("Quit/Stay", panel.Close, "icon_play")),
    ]);

    public static Node EventAnnounce() => Dialog<EventAnnouncePanel>("Event/Title", panel =>
    [
        Row(Icon("icon_gift", 150)),
        Paragraph("Event/Message", 150),
        Row(Button.Gold("Event/Go", panel.Close, "icon_star")),
    ], closeButton: true);

    /// <summary>A dimmed screen with a turning gear; it blocks the pointer while something runs.</summary>
    public static Node Waiting()
    {
        var panel = new WaitingPanel();
        var gear = Icon("curtain_gear", 200).At(Anchor.Center, 0, 50);
        Spin(gear.Node, 1.6f);
        return Ui.Node("WaitingPanel",
                Ui.Fill(Dim),
                gear,
                Label("Common/Wait", 600, 80, 52).At(Anchor.Center, 0, -110))
            .With(new PanelFadeAnimation())
            .With(panel);
    }

    /// <summary>A strip in the upper middle that pops in, stays a moment and fades out; it lets the pointer through.</summary>
    public static Node Notice()
    {
        var panel = new QuickNoti { sfx = Sound.FlowSounds.Clip(Sound.FlowSounds.Notice) };
        var plate = Ui.Image(Kit.Widgets.Sprite("panel_inner")).At(Anchor.Center, 0, 250).Sized(980, 130);
        var icon = Icon("icon_warning", 76).At(Anchor.Left, 40, 0);
        panel.messageText = Paragraph(null, 100, 44).Stretch(136, 15, 40, 15);
        plate.Add(icon, panel.messageText);
        plate.RaycastTarget = icon.RaycastTarget = false;
        var root = Ui.Node("QuickNoti", plate);
        var fade = root.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        // Close leaves the plate raised at 290, so the constant curve puts it back at 250 whenever
        // the notice opens again.
        var open = new AnimationClip(PanelAnimator.Open)
            .Float(y => plate.RectTransform.AnchoredPosition = new Vector2(0, y), Curve.Constant(250))
            .Scale(plate.Node, Curve.Pop(0.7f, 1f, 0.22f)).Alpha(fade, Curve.Linear(0, 0, 0.12f, 1));
        // Fades while rising 40 pixels in 0.3 seconds; only when the clip ends is the panel
        // deactivated, so the fade is seen in full.
        var close = new AnimationClip(PanelAnimator.Close).Alpha(fade, Curve.Linear(0, 1, 0.3f, 0))
            .Float(y => plate.RectTransform.AnchoredPosition = new Vector2(0, y), Curve.EaseInOut(0, 250, 0.3f, 290))
            .OnEnd(panel.Deactive);
        var animator = root.AddComponent(new Animator { TimeMode = AnimatorTime.Real });
        // Open pops for 0.22 seconds, Hold waits 1.4 and Close takes 0.3, about 1.9 seconds in
        // all; the close trigger can cut this short from whichever state is playing.
        animator.AddState(PanelAnimator.Open, open).Then("Hold");
        animator.AddState("Hold", new AnimationClip("Hold", 1.4f)).Then(PanelAnimator.Close);
        animator.AddState(PanelAnimator.Close, close);
        animator.AnyState.On(Panel.CloseTrigger, PanelAnimator.Close);
        panel.ani = animator;
        return root.With(panel);
    }

    /// <summary>Turns a node for ever, on real time.</summary>
    public static void Spin(Node node, float secondsPerTurn, bool clockwise = true)
    {
        // A negative angle turns clockwise. The curve is linear and covers a full 360 degrees, so
        // the loop restarts at the same orientation without a visible jump or change of pace.
        var turn = new AnimationClip("Spin").Rotation(node, Curve.Linear(0, 0, secondsPerTurn, clockwise ? -360 : 360));
        node.AddComponent(new Animator { TimeMode = AnimatorTime.Real }).AddState("Spin", turn, loop: true);
    }
}
