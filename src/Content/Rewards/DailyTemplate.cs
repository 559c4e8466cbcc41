/*
 * Builds the daily reward screen around a ComboRewardPanel: a centred row that carries the card
 * pool, a countdown text the panel keeps a reference to, and the shared frame, which attaches the
 * panel. Card builds one card with the marks for today, collected, locked and the link to the next
 * day all present, and hands their nodes to its ComboRewardCard to switch.
 */
using Engine.UI;
using static Content.Kit.Widgets;
using static GameUtility.Pooling;
using Button = Content.Kit.Widgets.Button;

namespace Content.Rewards;

/// <summary>The daily reward track: a row of cards, today's lit, those collected ticked, and the time to the next day.</summary>
static class DailyTemplate
{
    public const string TitleKey = "Daily/Title", CollectKey = "Daily/Collect";

    /// <summary>Cards the row holds without crowding.</summary>
    public const int MaxCards = 7;

    const float CardWidth = 210, CardHeight = 420, Gap = 24;

    public static Node Build()
    {
        var panel = new ComboRewardPanel();
        var cards = Ui.Row(Gap);
        cards.ChildAlignment = Anchor.Center;
        cards.Node.Name = "Cards";
        cards.Node.AddComponent(panel.poolHandler = new PoolHandler());
        // Seven cards have six gaps between them: 7 * 210 + 6 * 24 = 1614. That leaves 63 on each
        // side of the 1740 wide frame, so another card or a wider one needs a larger frame.
        cards.Node.At(Anchor.Center, 0, 10).Sized(MaxCards * CardWidth + (MaxCards - 1) * Gap, CardHeight);
        // Switched off at once, so this unfilled card is not seen in the row.
        CardTemplate.Instantiate(cards.Node).SetActive(false);

        panel.renewText = RunPanels.RunText.Number(40, Engine.Text.TextAlign.Left).Sized(560, 60);
        var countdown = Group(Icon("icon_timer", 64), panel.renewText).At(Anchor.Bottom, 0, 50);
        return RewardWidgets.Screen(panel, TitleKey, new Vector2(1740, 760), panel.Close, cards, countdown);
    }

    static readonly Template CardTemplate = new("DailyCard", Card);

    static Node Card()
    {
        var card = new ComboRewardCard();
        var back = Ui.Image(Sprite("home/daily_card")).Stretch();
        var today = Ui.Image(Sprite("home/daily_card_today")).Stretch();
        today.RaycastTarget = false;
        card.effectObj = today.Node;

        card.iconImg = Icon("icon_gift", 130);
        card.iconImg.RaycastTarget = false;
        // The picture sits high enough that a name on two lines stays between it and the collect button's badge.
        var icon = Ui.Image(Sprite("shine"), card.iconImg.At(Anchor.Center)).At(Anchor.Top, 0, -34).Sized(180, 180);
        icon.RaycastTarget = false;
        card.rewardText = RunPanels.RunText.Number(30).At(Anchor.Bottom, 0, 160).Sized(CardWidth - 24, 76);
        // The box is only 210 - 24 = 186 wide, so longer reward names have to break onto a second
        // line.
        card.rewardText.Wrap = true;

        var collect = Button.Primary(CollectKey, card.Collect, video: true, width: CardWidth - 20).At(Anchor.Bottom, 0, 16);
        card.collectBtn = collect.Node;

        var claimed = Ui.Image(Sprite("home/daily_card_claimed")).Stretch();
        // Covers the whole card and comes after the collect button among the children, so as a
        // raycast target it would take the button's presses.
        claimed.RaycastTarget = false;
        card.collectedObj = claimed.Node;
        var locked = Icon("icon_lock", 72).At(Anchor.TopRight, -14, -14);
        locked.RaycastTarget = false;
        card.lockObj = locked.Node;
        // The offset of 24 / 2 + 14 = 26 pushes the link past the card's right edge, across the
        // gap to the next card. It follows Gap, so the link moves along when the spacing changes.
        var next = Ui.Image(Sprite("home/rail_link")).At(Anchor.Right, Gap / 2 + 14, 0).Sized(40, 22);
        next.RaycastTarget = false;
        card.nextObj = next.Node;

        var node = Ui.Node("ComboRewardCard", back, today, icon, card.rewardText, collect, claimed, locked, next).Sized(CardWidth, CardHeight);
        node.AddComponent(card);
        return node;
    }
}
