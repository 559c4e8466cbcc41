using Content.Sound;
using Engine.Animation;
using Engine.UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Bosses;

/// <summary>
/// The boss pop-up: the ribbon's warning over the boss idling in a frame with a slow shine behind it, and one
/// button that sends the player to the fight.
/// </summary>
public static class BossIntroTemplate
{
    /// <summary>The rig the panel shows until it is given a boss with a rig of its own.</summary>
    public const string DefaultRig = "ramjaw";

    public static void Register() => Registry.Template(nameof(BossIntroPanel), Build);

    static Node Build() => Dialog<BossIntroPanel>("Boss/Incoming", panel =>
    {
        EnemySounds.Fill(c => panel.sfx1 = c.FirstOrDefault(), BossSounds.Intro);
        var shine = Ui.Image(Sprite("shine"), ImageType.Simple).At(Anchor.Center).Sized(520, 520);
        shine.RaycastTarget = false;
        Panels.SharedPopups.Spin(shine.Node, 8f);
        var figure = new Node("BossFigure");
        panel.anim = figure.AddComponent(new SkeletonAnimation
        {
            SortingLayer = Effects.EffectTemplates.OverInterface,
            // The pop-up may open while the game is frozen; the boss idles all the same.
            UseRealTime = true,
        }).Setup(BossRigs.Build(DefaultRig), "idle");
        figure.AddComponent(new Kit.InterfaceFigure());
        var frame = Ui.Image(Sprite("home/prize_frame"), figure).At(Anchor.Center).Sized(560, 400);
        return
        [
            Ui.Node("Stage", shine, frame).Height(420),
            Row(Button.Primary("Boss/Fight", panel.Close, "icon_skull")),
        ];
    }, 800);
}
