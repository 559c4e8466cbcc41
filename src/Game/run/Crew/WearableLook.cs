using Engine.Animation;

/// <summary>
/// The look of the player's gunner: one skin of the crew figure for each pair of outfit and head item, named
/// "look/{outfit}/{head item}". The first outfit and head item are worn when nothing else is.
/// </summary>
public static class WearableLook
{
    public const string FirstOutfit = "outfit_0", FirstHead = "hat_0";

    /// <summary>The figure's own look, for a pair that has no skin.</summary>
    public const string GunnerSkin = "-1";

    public static string SkinOf(string? outfit, string? head) =>
        $"look/{(string.IsNullOrEmpty(outfit) ? FirstOutfit : outfit)}/{(string.IsNullOrEmpty(head) ? FirstHead : head)}";

    /// <summary>The skin of what the player wears now: the selected outfit and the head item in wearable slot 0.</summary>
    public static string SkinOf(DataManagement.Inventory inventory) =>
        SkinOf(inventory.SelectedOutfit?.id, inventory.GetCurrentWearable(0)?.id);

    /// <summary>Dresses a figure in what the player wears; a pair the rig has no skin for leaves the gunner's own look.</summary>
    public static void Dress(SkeletonAnimation figure, DataManagement.Inventory inventory)
    {
        if (!figure.IsSetUp) return;
        var skin = SkinOf(inventory);
        figure.SetSkin(figure.Data?.FindSkin(skin) is not null ? skin : GunnerSkin);
    }
}
