using System.Globalization;
using System.Text.RegularExpressions;
using Engine.UI;
using Localization;

namespace ItemData;

/// <summary>
/// The name a player reads for a catalogue item. A title is its own text key, as the shop reads it; a gun's
/// title ("Machine Gun Lv.3") carries its level, so it is translated as its kind with the level filled in. A
/// title the table lacks, such as a coin amount, shows as it is.
/// </summary>
public static partial class ItemTitles
{
    public const string SupportGunKey = "Item/SupportGun", MachineGunKey = "Item/MachineGun";

    [GeneratedRegex(@"^(Support Gun|Machine Gun) Lv\.(\d+)$", RegexOptions.CultureInvariant)]
    private static partial Regex GunTitle();

    /// <summary>The title in the player's language; given a label, the language's font is put on it too.</summary>
    public static string Of(string? title, Label? label = null)
    {
        if (string.IsNullOrEmpty(title)) return "";
        var gun = GunTitle().Match(title);
        if (!gun.Success) return LocalizationHandler.GetText(title, label, title);
        var kind = gun.Groups[1].Value;
        var pattern = LocalizationHandler.GetText(kind == "Machine Gun" ? MachineGunKey : SupportGunKey, label, kind + " Lv.{0}");
        return string.Format(CultureInfo.InvariantCulture, pattern, gun.Groups[2].Value);
    }
}
