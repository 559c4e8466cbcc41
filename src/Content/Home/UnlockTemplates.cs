/*
 * Registers two announcement dialogs, each under the name of its panel type, which is the address
 * to open it by. Both builders give Dialog a callback that receives the new panel, fills its
 * sound, text and picture fields, and returns the content from top to bottom: a framed stage, the
 * text and an OK button that closes the panel. Skin puts a layered figure on the stage, while Item
 * puts an icon over a darker backing.
 */
using Engine.UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Home;

/// <summary>The two announcements of something new: the figure wearing a new outfit or head item, and a new item's icon.</summary>
public static class UnlockTemplates
{
    public const string TitleKey = "UnlockPanel/Title";

    public static void Register()
    {
        Registry.Template(nameof(SkinUnlockPanel), Skin);
        Registry.Template(nameof(ItemUnlockPanel), Item);
    }

    static Node Skin() => Dialog<SkinUnlockPanel>(TitleKey, panel =>
    {
        panel.unlockSFX = Sound.HomeSounds.Clip(Sound.HomeSounds.Unlock);
        // Has no text key, so the wording is left to the panel.
        panel.unlockText = Paragraph(null, 70, 44);
        panel.anim = Figure(panel);
        return [Ui.Node("Stage", Ui.Image(Sprite("home/prize_frame")).At(Anchor.Center).Sized(380, 380), panel.anim).Height(400), panel.unlockText,
            Row(Button.Primary("Common/Ok", panel.Close, "icon_check"))];
    }, 760);

    /// <summary>The player's figure from the crew's parts: legs, the torso that carries the outfit, arms, head and head item.</summary>
    static Node Figure(SkinUnlockPanel panel)
    {
        // Places one body part by its offset from the figure's centre. The size is a box to fit
        // in: with the aspect preserved, a sprite of other proportions isn't stretched.
        Image Part(string name, float x, float y, float w, float h)
        {
            var image = Ui.Image(Sprite("crew/" + name), ImageType.Simple).At(Anchor.Center, x, y).Sized(w, h);
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            return image;
        }
        // The parts kept in panel fields can be given other sprites later; the legs and head, made
        // inline below, are not handed to the panel.
        panel.outfitImg = Part("gunner_torso", 0, -20, 150, 170);
        panel.hatSlot = Part("hat_0", 0, 150, 150, 100);
        panel.armBackImg = Part("gunner_arm_back", -62, 10, 70, 120);
        panel.armFrontImg = Part("gunner_arm_front", 62, 10, 70, 120);
        // Later children are drawn over earlier ones: the back arm lies behind the body and the
        // front arm before it. The hat spans heights 100 to 200 and the head 10 to 150, so the hat
        // must follow the head to cover its top.
        return Ui.Node("Figure",
            panel.armBackImg,
            Part("gunner_legs", 0, -128, 130, 110),
            panel.outfitImg,
            Part("gunner_head", 0, 80, 140, 140),
            panel.hatSlot,
            panel.armFrontImg).At(Anchor.Center).Sized(360, 380);
    }

    static Node Item() => Dialog<ItemUnlockPanel>(TitleKey, panel =>
    {
        panel.unlockSFX = Sound.HomeSounds.Clip(Sound.HomeSounds.Unlock);
        panel.unlockText = Paragraph(null, 70, 44);
        // Both pictures start without a sprite. The backing is 340 wide against the icon's 300,
        // and the icon sits 8 higher, so the dark edge shows 28 below but 12 above for a square
        // picture.
        panel.backIconImg = Ui.Image(null, ImageType.Simple).At(Anchor.Center).Sized(340, 340);
        panel.backIconImg.PreserveAspect = true;
        panel.backIconImg.Color = Ink.WithAlpha(0.35f);
        panel.iconImg = Ui.Image(null, ImageType.Simple).At(Anchor.Center, 0, 8).Sized(300, 300);
        panel.iconImg.PreserveAspect = true;
        return [Ui.Node("Stage", Ui.Image(Sprite("home/prize_frame")).At(Anchor.Center).Sized(380, 380), panel.backIconImg, panel.iconImg).Height(400),
            panel.unlockText, Row(Button.Primary("Common/Ok", panel.Close, "icon_check"))];
    }, 760);
}
