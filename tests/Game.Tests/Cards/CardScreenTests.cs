/*
 * Drives the card selection screen through its own methods, without a pointer, and follows it from
 * the opening roll to the answer handed to the run. CardScreenScene supplies the pool, the
 * advertisement outcome and the Answers list, which gains one entry per callback. Cards can be
 * tapped once canPick is true, and the answer arrives after the closing animation, so the tests
 * wait with RunUntil between the steps. Counting the entries in Answers therefore shows both what
 * was chosen and that the callback came exactly once.
 */
using Buff;
using Engine.UI;

namespace Game.Tests.Cards;

public class CardScreenTests
{
    [Fact]
    public void One_tap_chooses_the_card_and_the_run_hears_of_it_once_the_screen_has_closed()
    {
        using var screen = new CardScreenScene();
        // The panel is created directly because Open would wait until the cards can be picked, and
        // this test needs the moment before. The arguments ask for stage 2, one card to take and
        // three on offer.
        var panel = screen.Scene.Create<BuffSelectPanel>("Buff.BuffSelectPanel", p => p.SetUp(2, 0, 1, 3, cards => screen.Answers.Add([.. cards])));
        Assert.Equal("Take 1 card(s) of your choice", panel.titleText!.Text);
        panel.buffCards[0].OnSelect();
        Assert.False(panel.buffCards[0].isConfirmed, "a tap while the cards turn is refused");
        screen.RunUntil(() => panel.canPick);
        Assert.Equal(3, panel.buffCards.Count(card => card.Node.ActiveSelf));
        foreach (var card in panel.buffCards)
        {
            // The roll ends on the card's own icon, fully shown, the other slot faded out.
            var shown = card.iconImages.Single(image => image.Alpha > 0.99f);
            Assert.Same(card.GetBuffData()!.iconSprite, shown.Sprite);
            Assert.Equal(card.GetBuffData()!.title, card.titleText!.Text);
        }

        screen.Scene.Back(5);
        Assert.True(panel.Node.ActiveInHierarchy, "the back key leaves the choice open");
        var chosen = panel.buffCards[1].GetBuffData();
        // The second tap on the same card and the tap on another come before the screen has
        // closed. Neither may add to the answer, which must hold the one chosen card.
        panel.buffCards[1].OnSelect();
        panel.buffCards[1].OnSelect();
        panel.buffCards[2].OnSelect();
        // The choice is made but not yet reported, since the run hears of it when the screen goes
        // away.
        Assert.Empty(screen.Answers);
        screen.RunUntil(() => !panel.Exists(), 90);
        Assert.Same(chosen, Assert.Single(Assert.Single(screen.Answers)));
    }

    [Fact]
    public void Taking_all_by_advertisement_hands_over_every_card_in_view_order()
    {
        using var screen = new CardScreenScene();
        var panel = screen.Open();
        var shown = panel.buffCards.Select(card => card.GetBuffData()!).ToList();
        panel.CollectAll();
        screen.RunUntil(() => !panel.Exists(), 90);
        Assert.Equal(shown, Assert.Single(screen.Answers));
    }

    [Fact]
    public void Taking_all_before_the_cards_can_be_picked_chooses_none_but_then_asks_for_all_three()
    {
        using var screen = new CardScreenScene();
        var panel = screen.Scene.Create<BuffSelectPanel>("Buff.BuffSelectPanel", p => p.SetUp(2, 0, 1, 3, cards => screen.Answers.Add([.. cards])));
        // Asked for during the roll, this confirms no card but still raises the number to take
        // from one to three. That is why the two taps below leave the screen open for 60 frames
        // and the third closes it.
        panel.CollectAll();
        Assert.DoesNotContain(panel.buffCards, card => card.isConfirmed);
        screen.RunUntil(() => panel.canPick);
        panel.buffCards[0].OnSelect();
        panel.buffCards[2].OnSelect();
        screen.Scene.Frames(60);
        Assert.Empty(screen.Answers);
        panel.buffCards[1].OnSelect();
        screen.RunUntil(() => !panel.Exists(), 90);
        Assert.Equal(3, Assert.Single(screen.Answers).Count);
    }

    [Fact]
    public void A_refused_advertisement_changes_nothing_and_the_buttons_work_again()
    {
        using var screen = new CardScreenScene(adsGranted: false);
        var panel = screen.Open();
        var shown = panel.buffCards.Select(card => card.GetBuffData()!).ToList();
        panel.CollectAll();
        // The refusal takes some frames to arrive. Until then isProcessing blocks both the re-roll
        // and the card taps tried below.
        Assert.True(panel.isProcessing);
        panel.ReRollWithAd();
        panel.buffCards[0].OnSelect();
        Assert.False(panel.buffCards[0].isConfirmed, "no card is taken while an advertisement is asked for");
        screen.RunUntil(() => !panel.isProcessing, 120);
        Assert.Equal(shown, panel.buffCards.Select(card => card.GetBuffData()!));
        // The re-roll requested during processing was dropped, not queued, so the count stays at
        // zero and the cards are the ones shown before.
        Assert.Equal(0, panel.rerollCount);
        Assert.DoesNotContain(panel.buffCards, card => card.isConfirmed);
        panel.buffCards[2].OnSelect();
        screen.RunUntil(() => !panel.Exists(), 90);
        Assert.Same(shown[2], Assert.Single(Assert.Single(screen.Answers)));
    }

    [Fact]
    public void A_re_roll_draws_again_and_forgets_a_card_tapped_before_it()
    {
        using var screen = new CardScreenScene();
        // Two cards are allowed so that the first tap leaves the screen open with one card waiting
        // in the queue.
        var panel = screen.Open(allowed: 2);
        panel.buffCards[0].OnSelect();
        Assert.Single(panel.queue);
        panel.ReRollWithAd();
        // The re-roll must empty the queue. If the old card stayed in it, the next single tap
        // would complete the pair and hand over a card no longer on view.
        Assert.Empty(panel.queue);
        Assert.Equal(1, panel.rerollCount);
        // Descriptions read "???" while the cards turn, so real text on each card marks the end of
        // the roll.
        screen.RunUntil(() => panel.buffCards.All(card => card.descriptionText!.Text != "???"));
        panel.buffCards[1].OnSelect();
        panel.buffCards[2].OnSelect();
        screen.RunUntil(() => !panel.Exists(), 90);
        Assert.Equal([panel.buffCards[1].GetBuffData()!, panel.buffCards[2].GetBuffData()!], Assert.Single(screen.Answers));
    }

    [Fact]
    public void With_no_card_left_to_offer_the_screen_closes_and_the_run_drives_on_without_one()
    {
        // The single card unlocks at stage 9 and Open asks for stage 2, so the pool has nothing to
        // offer.
        using var screen = new CardScreenScene(new BuffCollection { collection = [CardTable.Card<RepairBuff>(unlockStage: 9)] });
        var panel = screen.Open();
        screen.RunUntil(() => !panel.Exists(), 90);
        // There is still exactly one answer, an empty list. Without that callback the run would
        // wait for a choice that cannot be made.
        Assert.Empty(Assert.Single(screen.Answers));
    }

    [Fact]
    public void Cards_that_cannot_be_shown_close_the_screen_and_the_run_drives_on()
    {
        // The weight of 1 makes the card drawable, so the failure comes when its texts are taken
        // over and not in the draw.
        using var screen = new CardScreenScene(new BuffCollection { collection = [new BrokenCard { weight = 1 }] });
        var errors = new Foundation.UI.ErrorLog();
        var panel = screen.Open();
        screen.RunUntil(() => !panel.Exists(), 90);
        Assert.Empty(Assert.Single(screen.Answers));
        Assert.Contains(errors.Lines, line => line.Contains("unreadable card"));
    }

    [Fact]
    public void On_the_first_stage_the_hand_points_at_the_last_of_the_rarest_cards()
    {
        var epic = BuffCardSO.CardRarelity.Epic;
        BuffCardSO[] cards = [CardTable.Card<HighCaliberBuff>(0), CardTable.Card<GunSlingerBuff>(1), CardTable.Card<RepairBuff>(2)];
        // Two epic cards around another one make "the rarest" ambiguous, which forces the tie rule
        // to show.
        cards[0].rarelity = cards[2].rarelity = epic;
        using var screen = new CardScreenScene(new BuffCollection { collection = cards });
        var panel = screen.Open(stage: 0);
        // The draw decides the order on screen, so the expected card is looked up in view order
        // and not by its id.
        var last = panel.buffCards.Last(card => card.GetBuffData()!.rarelity == epic);
        Assert.True(panel.handTut!.ActiveSelf);
        Assert.Equal(last.Node.Rect().AnchoredPosition + panel.tutorialHandOffset, panel.handTut.Rect().AnchoredPosition);
    }

    /// <summary>A card whose texts cannot be read.</summary>
    sealed class BrokenCard : BuffCardSO
    {
        public override void Clone(BuffCardSO origin) => throw new InvalidOperationException("unreadable card");
    }
}
