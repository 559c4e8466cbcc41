namespace Content.Art;

/// <summary>
/// Gives the catalogues' pictures the addresses the game asks for: each gun's card picture at "icon_gun/{icon}.png"
/// and its model at "mergegunicon/{icon}.png" (drawn in the gun folder under the gun's id), and each item's icon
/// at its own address: drawn in the items folder under the address's last name, or, for what the crew wears, the
/// crew's own piece ("icon_item/hat_2.png" is the hat "crew/hat_2").
/// </summary>
public static class CatalogueArt
{
    public static string IconAddress(MergeCore.Item gun) => "icon_gun/" + gun.icon + ".png";

    public static string ModelAddress(MergeCore.Item gun) => "mergegunicon/" + gun.icon + ".png";

    /// <summary>The drawn picture behind an item's icon address: "items/{name}" where there is one, else "crew/{name}".</summary>
    public static string DrawnItem(string iconAddress)
    {
        var name = Path.GetFileNameWithoutExtension(iconAddress);
        return Engine.Assets.Art.Contains("items/" + name) ? "items/" + name : "crew/" + name;
    }

    /// <summary>
    /// How much finer an item's icon is baked than the piece it is drawn from: what the crew wears is drawn at the
    /// figure's size, a few dozen pixels, and the shop, the chest room and the unlock pop-ups show it far larger.
    /// </summary>
    static float IconDetail(string drawn) => drawn.StartsWith("crew/", StringComparison.Ordinal) ? 4f : 1f;

    /// <summary>The pictures of the first-purchase offer's pop-ups that are no item's icon.</summary>
    public static readonly string[] OfferPictures = ["coinpack", "no_ads"];

    public static void Register(MergeCore.MergeGunDataSO guns, ItemData.ItemDictionarySO items)
    {
        foreach (var gun in guns.items)
        {
            ArtCatalog.Alias(IconAddress(gun), "gun/icon_" + gun.id);
            ArtCatalog.Alias(ModelAddress(gun), "gun/" + gun.id);
        }
        foreach (var item in items.items)
            foreach (var address in (item.themeIcons ?? []).Prepend(item.icon))
                if (!Engine.Assets.Art.Contains(address))
                {
                    var drawn = DrawnItem(address);
                    ArtCatalog.Alias(address, drawn, IconDetail(drawn));
                }
        foreach (var address in OfferPictures)
            if (!Engine.Assets.Art.Contains(address)) ArtCatalog.Alias(address, DrawnItem(address));
    }
}
