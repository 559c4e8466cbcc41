using Buff;
using Engine.UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Cards;

/// <summary>
/// The card screen: three tall cards over the dimmed station, the title ribbon above them, re-roll and take-all
/// beneath, and room for the banner at the bottom edge. It pops in and out on real time.
/// </summary>
static class CardScreen
{
    public const string Address = "Buff.BuffSelectPanel";
    const float Spacing = 420;

    public static Node Build()
    {
        var panel = new BuffSelectPanel
        {
            overrideBack = true,
            startSFX = CardView.Audio(Sound.CardSounds.Open),
            finishSFX = CardView.Audio(Sound.CardSounds.Finish),
            rerollSFX = CardView.Audio(Sound.CardSounds.Reroll),
            purchaseSFX = CardView.Audio(Sound.CardSounds.Reroll),
            selectSFX = CardView.Audio(Sound.CardSounds.Select),
        };
        panel.buffCards = [.. Enumerable.Range(0, 3).Select(CardView.Build)];
        for (var i = 0; i < panel.buffCards.Length; i++) panel.buffCards[i].Node.At(Anchor.Center, (i - 1) * Spacing, -8);

        var title = Paragraph(null, 90, 58);
        title.Wrap = false;
        panel.titleText = title;
        // Low enough to clear the cinematic bars, which frame the view while the first station's cards are on offer.
        var header = Ui.Image(Sprite("panel_header"), title.Stretch(104, 40, 104, 14)).At(Anchor.Center, 0, 338).Sized(900, 128);

        panel.highLightBGTut = Ui.Fill(Dim).Stretch().Hidden().Node;
        panel.highLightBGTut.GetComponent<Image>()!.RaycastTarget = false;
        var hand = Ui.Node("Hand", Pointer()).At(Anchor.Center).Sized(110, 140).Hidden();
        hand.LocalRotation = 30;
        panel.handTut = hand;
        panel.tutorialHandOffset = new Vector2(150, -215);

        var reroll = Button.Secondary("Buff/Reroll", panel.ReRollWithAd, "icon_reroll", video: true, width: 440);
        panel.rerollAdBtn = reroll.Node;
        var buttons = Ui.Row(80, reroll, Button.Gold("Buff/CollectAll", panel.CollectAll, "icon_star", video: true, width: 440));
        buttons.ChildAlignment = Anchor.Center;
        buttons.Fit();
        buttons.Node.At(Anchor.Center, 0, -360);

        var content = Ui.Node("Content", [panel.highLightBGTut, header, .. panel.buffCards, hand, buttons]).Stretch();
        var root = Ui.Node("BuffSelectPanel", Ui.Fill(Dim), content).Stretch();
        var fade = root.AddComponent(new CanvasGroup());
        panel.ani = Engine.Animation.PanelAnimator.Add(root, fade, panel.Deactive, content);
        root.AddComponent(panel);
        return root;
    }

    /// <summary>The tutorial's pointer, nudging towards the card on real time.</summary>
    static Image Pointer()
    {
        var arrow = Icon("cards/pointer", 140).Stretch();
        arrow.RaycastTarget = false;
        var nudge = new Engine.Animation.AnimationClip("Nudge")
            .Float(y => arrow.RectTransform.AnchoredPosition = new Vector2(0, y), Engine.Animation.Curve.Smooth((0f, 0f), (0.35f, 18f), (0.7f, 0f)));
        arrow.Node.AddComponent(new Engine.Animation.Animator { TimeMode = Engine.Animation.AnimatorTime.Real }).AddState("Nudge", nudge, loop: true);
        return arrow;
    }
}
