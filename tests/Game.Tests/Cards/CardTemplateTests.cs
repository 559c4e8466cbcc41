/*
 * Guards the link between the code's string keys and what is registered for them. The first test
 * builds each listed template under a panel root and checks that its text labels have English
 * texts and that nothing was logged as an error. The second covers keys that are put together at
 * run time and so do not appear in a freshly built template.
 */
using Game.Tests.Foundation.UI;
using UI;

namespace Game.Tests.Cards;

public class CardTemplateTests
{
    public static TheoryData<string> Addresses =>
        ["Buff.BuffSelectPanel", "PointOrb", "CoinOrb", "ItemOrb", "Collector", "CollectableCoin", "CollectableKeyItem", "CollectableMagnetItem",
            "AllyBuffPoint", "PowerBuffPoint", "BoosterBuffPoint", "GunBuffPoint", "Booster.BoosterSelectPanel"];

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Every_template_builds_and_every_text_it_shows_has_an_english_text(string address)
    {
        using var scene = new PanelScene();
        Content.Cards.CardContent.Register();
        Content.Crew.CrewTemplates.Register();
        Content.Pickups.TrackPoints.Register();
        Content.Pickups.BoosterPanelTemplate.Register();
        var errors = new ErrorLog();
        var node = Registry.Get<Template>(address).Instantiate(scene.Manager.Node);
        scene.Frames(2);
        Assert.DoesNotContain(Texts.Keyed(node).Select(l => l.Node.Name), key => !Texts.English.ContainsKey(key));
        Assert.Empty(errors.Lines);
        // Applies to templates that carry a Panel: the address must match the one PanelManager
        // works out from the panel's type.
        if (node.GetComponent<Panel>() is { } panel) Assert.Equal(address, PanelManager.AddressOf(panel.GetType()));
    }

    [Fact]
    public void Every_card_text_the_code_asks_for_has_an_english_text()
    {
        // Four rarity keys end in 0 to 3, and each card row adds three keys ending in its first
        // cell, the id. The header row is skipped.
        var keys = new[] { "Dungeon/SelectCardTitle" }
            .Concat(Enumerable.Range(0, 4).Select(r => "Buff/Rarelity" + r))
            .Concat(CardTable.Rows().Skip(1).SelectMany(row => new[] { "Buff/BuffTitle", "Dungeon/Card", "Dungeon/CardTitle" }.Select(k => k + row.list[0])));
        Assert.DoesNotContain(keys, key => !Texts.English.ContainsKey(key));
    }
}
