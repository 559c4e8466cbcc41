using Buff;

namespace Content.Cards;

/// <summary>
/// The delivered power-up cards, in the order of the card table's rows: each card's kind, icon and the cards
/// it keeps out of the offers. The table import writes the texts and numbers into these very cards.
/// </summary>
public static class CardDeck
{
    /// <summary>The burst cards replace one another, so owning one keeps the others out.</summary>
    static readonly int[] TwinTapExcludes = [7, 8], ScatterFanExcludes = [6, 8], SideBySideExcludes = [6, 7];

    static readonly (Func<BuffCardSO> Make, string Icon, int[]? Excludes)[] Cards =
    [
        (() => new HighCaliberBuff(), "heavy_rounds", null),
        (() => new GunSlingerBuff(), "quick_hands", null),
        (() => new RepairBuff(), "patch_kit", null),
        (() => new GunSlingerBuff(), "hot_barrel", null),
        (() => new HighCaliberBuff(), "armour_piercer", null),
        (() => new RepairBuff(), "boiler_mend", null),
        (() => new DoubleShotBuff(), "twin_tap", TwinTapExcludes),
        (() => new SpreadBuff(), "scatter_fan", ScatterFanExcludes),
        (() => new MultiShotBuff(), "side_by_side", SideBySideExcludes),
        (() => new RicochetBuff(), "bouncer", null),
        (() => new HighCaliberBuff(), "cinder_core", null),
        (() => new GunSlingerBuff(), "steam_storm", null),
        (() => new RepairBuff(), "full_overhaul", null),
    ];

    /// <summary>The icon addresses, in card order; the card screen rolls through them.</summary>
    public static IEnumerable<string> IconAddresses => Cards.Select(card => "cards/" + card.Icon);

    /// <summary>A new collection of the delivered cards, ids in row order, before the table fills them.</summary>
    public static BuffCollection Build() => new()
    {
        Name = "BuffCollection",
        collection = [.. Cards.Select((card, i) =>
        {
            var buff = card.Make();
            buff.Name = card.Icon;
            buff.id = i;
            // Built at boot, before the art is baked; the icon fills in with the boot's bake, long before a card shows.
            buff.iconSprite = Engine.Assets.Art.Peek("cards/" + card.Icon) ?? throw new KeyNotFoundException($"No art for card '{card.Icon}'");
            buff.excludes = card.Excludes;
            return buff;
        })],
    };
}
