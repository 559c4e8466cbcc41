/*
 * Checks how a BuffPool draws card offers. One test feeds fixed numbers to Pick to pin down the
 * weight arithmetic. The others call GetAvailableBuffs and assert rules that must hold whichever
 * cards come out, since the draw itself is not fixed. Decks come either from the shipped table
 * through CardTable.Deck or from a few hand-made cards that isolate one rule.
 */
using Buff;

namespace Game.Tests.Cards;

public class BuffDrawTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(9, 2)]
    public void A_pick_takes_the_first_block_whose_cumulative_weight_is_above_it(int r, int card)
    {
        BuffCardSO[] cards = [CardTable.Card<HighCaliberBuff>(0, 1), CardTable.Card<GunSlingerBuff>(1, 3), CardTable.Card<RepairBuff>(2, 6)];
        var pool = new BuffPool(new BuffCollection { collection = cards });
        pool.Rebuild();
        // Each block holds the running total of the weights up to its card, so 1, 3 and 6 become
        // 1, 4 and 10. A pick of 3 is below 4 and lands on card 1, while a pick of 4 is not and
        // moves on to card 2.
        Assert.Equal([1, 4, 10], pool.blocks.Select(b => b.index));
        Assert.Same(cards[card], pool.Pick(r));
    }

    [Fact]
    public void Offers_of_the_shipped_cards_keep_to_every_rule_at_every_stage()
    {
        using var host = new GameTestHost();
        var deck = CardTable.Deck();
        var pool = new BuffPool(deck);
        var owned = new List<BuffCardSO>();
        // The owned list carries over between stages. Draws 0, 20 and 40 each add a card, so the
        // limit of five is reached at draw 20 of stage 1 and later offers are drawn against five
        // owned cards.
        for (var stage = 0; stage < 6; stage++)
            for (var draw = 0; draw < 60; draw++)
            {
                var offer = pool.GetAvailableBuffs(3, owned, stage);
                Assert.NotEmpty(offer);
                Assert.All(offer, card => Assert.True(card.unlockStage <= stage, $"{card.title} is locked at stage {stage}"));
                Assert.Equal(offer.Count, offer.Select(card => card.GetType()).Distinct().Count());
                Assert.DoesNotContain(offer, card => owned.Any(own => own.id == card.id || own.CheckExclude(card.id)));
                // Taking the first card now and then makes later offers meet owned and excluded cards.
                if (draw % 20 == 0 && owned.Count < 5) owned.Add(offer[0]);
            }
    }

    [Fact]
    public void A_draw_ends_with_fewer_cards_and_with_none_when_nothing_acceptable_is_left()
    {
        var twinTap = CardTable.Card<DoubleShotBuff>(0, excludes: [1]);
        BuffCardSO[] cards = [twinTap, CardTable.Card<SpreadBuff>(1), CardTable.Card<HighCaliberBuff>(2), CardTable.Card<HighCaliberBuff>(3),
            CardTable.Card<RicochetBuff>(4, unlockStage: 3), CardTable.Card<RepairBuff>(5, weight: 0)];
        var pool = new BuffPool(new BuffCollection { collection = cards });

        // Three kinds are unlocked and drawable; owning the twin tap leaves only the attack cards, of one kind.
        Assert.Equal(3, pool.GetAvailableBuffs(3, [], 0).Count);
        // Integer division maps ids 2 and 3 both to 2, so either of the two attack cards passes.
        Assert.Equal(2, Assert.Single(pool.GetAvailableBuffs(3, [twinTap], 0)).id / 2 * 2);
        Assert.Empty(pool.GetAvailableBuffs(3, [twinTap, cards[2], cards[3]], 0));
        Assert.Contains(pool.GetAvailableBuffs(5, [twinTap, cards[2], cards[3]], 3), card => card.id == 4);
    }

    [Fact]
    public void A_drawn_card_takes_the_current_texts_of_its_id()
    {
        using var host = new GameTestHost();
        var deck = CardTable.Deck();
        var offer = new BuffPool(deck).GetAvailableBuffs(1, [], 9);
        Assert.Equal(deck.collection.First(c => c.id == offer[0].id).title, offer[0].title);
        Assert.False(string.IsNullOrEmpty(offer[0].title));
    }
}
