using Engine.Animation;
using HolidayEvent;

/// <summary>
/// The look of the player's gunner: one skin of the crew figure for each pair of outfit and head item, named
/// "look/{outfit}/{head item}". The first outfit and head item are worn when nothing else is, and dress up for a
/// holiday theme: a festive vest and a crescent cap for Ramadan, a fur-trimmed coat with its own fur hat for the
/// winter holiday.
/// </summary>
public static class WearableLook
{
    public const string FirstOutfit = "outfit_0", FirstHead = "hat_0";

    /// <summary>The figure's own look, for a pair that has no skin.</summary>
    public const string GunnerSkin = "-1";

    /// <summary>The themes that dress the first outfit and head item up.</summary>
    public static readonly ThemeType[] Holidays = [ThemeType.Ramadan, ThemeType.Russian];

    public static string SkinOf(string? outfit, string? head) => SkinOf(outfit, head, ThemeType.Default);

    /// <summary>
    /// The skin of an outfit and head item under a holiday theme. The winter coat comes with its fur hat, so under
    /// that theme the first outfit shows no other head item.
    /// </summary>
    public static string SkinOf(string? outfit, string? head, ThemeType theme)
    {
        outfit = string.IsNullOrEmpty(outfit) ? FirstOutfit : outfit;
        head = string.IsNullOrEmpty(head) ? FirstHead : head;
        if (theme == ThemeType.Russian && outfit == FirstOutfit) head = FirstHead;
        return $"look/{ThemedPiece(outfit, theme)}/{ThemedPiece(head, theme)}";
    }

    /// <summary>The crew piece an item is drawn with under a theme: "outfit_0_1" is the first outfit dressed for Ramadan.</summary>
    public static string ThemedPiece(string id, ThemeType theme) =>
        (id == FirstOutfit || id == FirstHead) && Holidays.Contains(theme) ? $"{id}_{(int)theme}" : id;

    /// <summary>The skin of what the player wears now: the selected outfit and the head item in wearable slot 0, under the current theme.</summary>
    public static string SkinOf(DataManagement.Inventory inventory) =>
        SkinOf(inventory.SelectedOutfit?.id, inventory.GetCurrentWearable(0)?.id, HolidayEventHandler.Holiday);

    /// <summary>Dresses a figure in what the player wears; a pair the rig has no skin for leaves the gunner's own look.</summary>
    public static void Dress(SkeletonAnimation figure, DataManagement.Inventory inventory)
    {
        if (!figure.IsSetUp) return;
        var skin = SkinOf(inventory);
        figure.SetSkin(figure.Data?.FindSkin(skin) is not null ? skin : GunnerSkin);
    }
}
