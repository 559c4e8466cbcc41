/*
 * Applies cards to a train and reads the effect back from its stat bonuses, health and gun, then
 * checks how the card table reaches the card objects. A card is first turned into a copy bound to
 * the train by Init, and ApplyBuff then runs on that copy. The import tests work on a fresh deck
 * from CardTable.NewDeck, because they need to see the same card objects before and after the
 * table is written into them.
 */
using Buff;
using Sheet;

namespace Game.Tests.Cards;

public class BuffKindTests
{
    /// <summary>
    /// The ids 0 to 12, each looked up in the deck by the test below.
    /// </summary>
    public static TheoryData<int> ShippedCards => [.. Enumerable.Range(0, 13)];

    /// <summary>Each shipped card, applied to a train, changes what its own text promises, by the number it shows.</summary>
    [Theory]
    [MemberData(nameof(ShippedCards))]
    public void Every_shipped_card_does_what_its_text_says(int id)
    {
        using var host = new GameTestHost();
        var origin = CardTable.Deck().Get(id);
        // The train stands at 1000 health with a reached maximum of 1500, which leaves room for a
        // heal to show in full.
        var train = CardTable.Train(maxReachedHP: 1500);
        var gun = (GunBase)train.weaponInstance!;
        var copy = origin.Init(origin, train);
        // The text is built from the shared card and not from the copy, so the numbers compared
        // below are those a player reads before taking the card.
        var text = origin.Format(origin.GetDescription());
        var c0 = (int)copy.configs[0];
        copy.ApplyBuff(train);

        Assert.Same(origin.GetType(), copy.GetType());
        Assert.Same(train, copy.character);
        var bonus = train.statBonusHandler!;
        // One tuple holds every value a card may touch, so each case also proves that the card
        // left the others alone. An untouched train reads (0, 0, 0, 1, 0): no bonuses, no healing,
        // one shot per burst and no bounce.
        var observed = (bonus.bonusAttack, bonus.bonusFireRate, train.healthPoint - 1000, gun.burstCount, gun.bulletBounce);
        switch (copy)
        {
            case HighCaliberBuff:
                Assert.Equal((c0, 0f, 0, 1, 0), observed);
                Assert.Contains($"+{c0}%", text);
                break;
            case GunSlingerBuff:
                Assert.Equal((0, (float)c0, 0, 1, 0), observed);
                Assert.Contains($"+{c0}%", text);
                break;
            case RepairBuff:
                // The heal is a percentage of the 1500 reached maximum, so each point of c0 is
                // worth 15 health; a value of 20 would give 300.
                Assert.Equal((0, 0f, c0 * 15, 1, 0), observed);
                Assert.Contains($"{c0}%", text);
                break;
            case DoubleShotBuff:
                Assert.Equal((-30, 0f, 0, 2, 0), observed);
                Assert.Equal(0.05f, gun.burstDelay);
                Assert.Contains("2 shots", text);
                Assert.Contains("-30%", text);
                break;
            case SpreadBuff:
                Assert.Equal((-30, 0f, 0, 3, 0), observed);
                // Three shots leave at the same moment and differ by angle or place through
                // burstSpread, whereas the double shot above separates its two by a delay.
                Assert.Equal((0f, 0.05f), (gun.burstDelay, gun.burstSpread));
                Assert.Contains("3 shots", text);
                Assert.Contains("-30%", text);
                break;
            case MultiShotBuff:
                Assert.Equal((-20, 0f, 0, 2, 0), observed);
                Assert.Equal((0f, 0.025f), (gun.burstDelay, gun.burstOffset));
                Assert.Contains("2 shots", text);
                Assert.Contains("-20%", text);
                break;
            case RicochetBuff:
                Assert.Equal((0, 0f, 0, 1, 2), observed);
                Assert.Contains("2 more", text);
                break;
            // A kind without a case of its own fails here, so a new card class needs its expected
            // effect added above.
            default:
                Assert.Fail($"{copy.GetType().Name} is not a kind of card");
                break;
        }
    }

    [Fact]
    public void A_later_burst_card_replaces_the_burst_while_the_attack_penalties_add_up()
    {
        using var host = new GameTestHost();
        var train = CardTable.Train();
        var gun = (GunBase)train.weaponInstance!;
        foreach (BuffCardSO card in new BuffCardSO[] { new DoubleShotBuff(), new SpreadBuff() }) card.Init(card, train).ApplyBuff(train);
        // The double shot sets a delay of 0.05 and the spread card sets it back to 0 along with
        // its own count of 3. The attack bonus is a running sum instead: -30 and -30 give -60.
        Assert.Equal((3, 0f, 0.05f, -60), (gun.burstCount, gun.burstDelay, gun.burstSpread, train.statBonusHandler!.bonusAttack));
    }

    [Fact]
    public void A_gun_card_on_a_weapon_that_is_not_a_gun_changes_nothing_and_lets_the_run_go_on()
    {
        using var host = new GameTestHost();
        var train = CardTable.Train();
        // A plain WeaponBase replaces the gun, so both cards meet a weapon they cannot alter. The
        // spread card must then skip its -30 attack penalty as well, or the player would pay for a
        // burst that never came.
        train.weaponInstance = new WeaponBase();
        new RicochetBuff().ApplyBuff(train);
        new SpreadBuff().ApplyBuff(train);
        Assert.Equal(0, train.statBonusHandler!.bonusAttack);
    }

    [Fact]
    public void The_import_writes_the_table_into_the_delivered_cards_themselves()
    {
        using var host = new GameTestHost();
        var delivered = CardTable.NewDeck();
        var data = new GameDataConfigSO { buffCollectionData = delivered };
        // The card table has to sit at package 1, table 2, the place the import step reads; the
        // null package and the empty tables only fill the positions before it.
        List<GSheetData[]?> packages = [null, [new GSheetData(), new GSheetData(), Table(CardTable.Rows())]];
        BuffImport.Step.Import(data, new SheetTables(packages));

        // The import puts a new collection into the config but fills the existing card objects, so
        // references to a delivered card stay valid and see the new values.
        Assert.NotSame(delivered, data.buffCollectionData);
        Assert.Same(delivered.collection[4], data.buffCollectionData!.Get(4));
        Assert.Equal(("Armour Piercer", 1, BuffCardSO.CardRarelity.Rare, 5, 40f), (delivered.collection[4].title,
            delivered.collection[4].unlockStage, delivered.collection[4].rarelity, delivered.collection[4].weight, delivered.collection[4].configs[0]));
        Assert.Equal(4, delivered.collection.Select(c => c.rarelity).Distinct().Count());
        Assert.Equal(7, delivered.collection.Select(c => c.GetType()).Distinct().Count());
    }

    /// <summary>
    /// Each case spoils row 3: an empty cell, a non-number, a fraction in the id column, and,
    /// marked by column -1, a row that is one cell short.
    /// </summary>
    [Theory]
    [InlineData(3, 7, "")]
    [InlineData(3, 6, "x")]
    [InlineData(3, 0, "3.5")]
    [InlineData(3, -1, "")]
    public void A_bad_row_fails_there_and_the_cards_before_it_keep_their_new_values(int row, int column, string cell)
    {
        using var host = new GameTestHost();
        var rows = CardTable.Rows();
        if (column < 0) rows[row].list.RemoveAt(7);
        else rows[row].list[column] = cell;
        var deck = CardTable.NewDeck();
        // The bad inputs may raise different exception types, so any of them is accepted.
        Assert.ThrowsAny<Exception>(() => deck.ApplyData(rows));
        Assert.Equal("Quick Hands", deck.collection[1].title);
        // Row 0 is the header, so row 2 fills collection[1] and the bad row 3 belongs to
        // collection[2]. The first keeps its new title and the second still has the empty one,
        // which shows that rows are applied in order with no roll-back.
        Assert.Equal("", deck.collection[row - 1].title);
        // Five rows are the header and four cards, too few for the deck, and this is reported as
        // invalid data.
        Assert.Throws<InvalidDataException>(() => deck.ApplyData(CardTable.Rows().Take(5).ToList()));
    }

    static GSheetData Table(List<RowData> rows) => new() { GoogleSheetData = [.. rows.Select(r => r.list.ToArray())] };
}
