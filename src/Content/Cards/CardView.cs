/*
 * Builds the node tree of one card and hands its parts to a BuffCard component, which is attached
 * to the root last, once its fields are filled. CardScreen calls Build three times and places the
 * results itself; the index only goes into the node's name. The burst and the confirm button each
 * carry their own animator on real time, so they play even while game time stands still.
 */
using Buff;
using Engine.Animation;
using Engine.UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Cards;

/// <summary>One tall card of the card screen: the back, and the face with rarity, rolling icon, name and effect.</summary>
static class CardView
{
    /// <summary>
    /// CardScreen sets cards 420 apart, so a width of 360 leaves a gap of 60.
    /// </summary>
    public const float Width = 360, Height = 504;

    static readonly string[] Faces = ["card_common", "card_rare", "card_epic", "card_legendary"];

    public static BuffCard Build(int index)
    {
        // The icon sprites keep the deck's row order, which is also how CardDeck numbers its
        // cards: sprite 6 belongs to the card with id 6.
        var card = new BuffCard
        {
            cardSprites = [.. Faces.Select(face => Sprite(face))],
            buffIconSprites = [.. CardDeck.IconAddresses.Select(Engine.Assets.Art.Get)],
            rollCurve = Curve.Smooth((0f, 26f), (0.8f, 20f), (1.6f, 9f), (2.2f, 5f)),
            highLightCurve = Curve.Smooth((0f, 1f), (0.9f, 1.015f), (1.8f, 1f)),
            selectSFX = Audio(Sound.CardSounds.Select),
            spinClip = Audio(Sound.CardSounds.Spin),
        };
        var slots = new[] { Slot(), Slot() };
        card.iconImages = slots;
        card.iconTransforms = [.. slots.Select(slot => slot.RectTransform)];
        card.iconImg = slots[0];
        card.rareText = Text(32).At(Anchor.Top, 0, -50).Sized(260, 44);
        card.titleText = Text(40).At(Anchor.Center, 0, -60).Sized(300, 56);
        card.descriptionText = Text(32).At(Anchor.Bottom, 0, 52).Sized(290, 120);
        // The mask window is 200 high and a slot 190, so an icon shifted up or down by more than 5
        // is cut at the edge.
        card.cardImg = Ui.Image(Sprite(Faces[0]), ImageType.Sliced,
            Ui.Node("Icon", slots[0], slots[1]).With(new RectMask()).At(Anchor.Center, 0, 74).Sized(230, 200),
            card.rareText, card.titleText, card.descriptionText).Stretch();
        card.front = card.cardImg.Node;
        card.back = Ui.Image(Sprite("card"), ImageType.Sliced, Icon("icon_star", 150).At(Anchor.Center)).Stretch().Node;
        var body = Ui.Node("Body", card.back, card.front).Stretch();
        // Burst and button are siblings of Body, so moving or scaling it leaves them alone.
        card._transform = body;

        // Half of 760 reaches 380 from the centre, past the next card's near edge at 420 - 180 =
        // 240, so the shine must not catch taps.
        var burst = Ui.Image(Sprite("shine")).At(Anchor.Center).Sized(760, 760);
        burst.RaycastTarget = false;
        burst.Alpha = 0;
        card.confirmPS = Burst(burst);
        card.confirmBtn = ConfirmButton(card);

        var root = Ui.Blocker(burst, body, card.confirmBtn).Node;
        root.Name = "Card_" + index;
        root.Sized(Width, Height);
        root.AddComponent(card);
        return card;
    }

    static Image Slot()
    {
        var image = Ui.Image(null).At(Anchor.Center).Sized(190, 190);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    static Label Text(float size)
    {
        var label = Paragraph(null, 60, size);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>The light that flares behind a chosen card.</summary>
    static Animator Burst(Image shine)
    {
        // Alpha is back at 0 when the growth ends at 0.45, so the clipless Idle state that follows
        // shows nothing.
        var clip = new AnimationClip("Burst")
            .Scale(shine.Node, Curve.EaseInOut(0, 0.4f, 0.45f, 1.2f))
            .Alpha(shine, Curve.Smooth((0f, 0f), (0.08f, 0.9f), (0.45f, 0f)));
        var animator = shine.Node.AddComponent(new Animator { TimeMode = AnimatorTime.Real });
        animator.AddState("Idle");
        animator.AddState("Burst", clip).Then("Idle");
        return animator;
    }

    /// <summary>A confirm button under the card; a tap already chooses, so it stays hidden unless a screen wants it.</summary>
    static Node ConfirmButton(BuffCard card)
    {
        var button = Button.Primary("Common/Ok", card.Confirm, "icon_check", width: 260).At(Anchor.Bottom, 0, -70);
        var animator = button.Node.AddComponent(new Animator { TimeMode = AnimatorTime.Real });
        animator.AddState("Idle");
        animator.AddState("Confirm", new AnimationClip("Confirm").Scale(button.Node, Curve.Pop(1f, 0.9f, 0.15f)));
        animator.AddState("Close", new AnimationClip("Close").Active(button.Node, [(0f, true), (0.1f, false)]));
        animator.AnyState.On("Confirm", "Confirm").On("Close", "Close");
        button.Node.SetActive(false);
        return button.Node;
    }

    /// <summary>
    /// Looks the clip up at call time, so the audio system must exist before a card or CardScreen
    /// is built.
    /// </summary>
    public static Engine.Audio.AudioClip? Audio(string address) => Engine.Audio.AudioSystem.Current.Get(address);
}
