using Engine.Audio;
using Engine.UI;
using HolidayEvent;
using UI;
using Category = ItemData.Category;

/// <summary>
/// Announces a new outfit or head item with the player's figure wearing it: the outfit with the first head item,
/// or the first outfit with the new head item. The figure is drawn from the crew's parts.
/// </summary>
public sealed class SkinUnlockPanel : Panel
{
    /// <summary>Text key of the caption.</summary>
    public const string UnlockKey = "UnlockPanel/NewSkinUnlock";

    public const string FirstOutfit = "outfit_0", FirstHat = "hat_0";

    /// <summary>
    /// What the figure wears for an item: its skin (by outfit, the first outfit following the holiday theme), the
    /// head item's look and whether it is shown.
    /// </summary>
    public readonly record struct Look(string Skin, string HeadAttachment, bool ShowHead);

    public AudioClip? unlockSFX;
    public Label? unlockText;
    /// <summary>The head item on the figure's head.</summary>
    public Image? hatSlot;
    /// <summary>The figure's torso and sleeves, which carry the outfit.</summary>
    public Image? outfitImg, armBackImg, armFrontImg;
    /// <summary>The head item's look shown; empty when none is.</summary>
    public string hatAttachment = "";
    /// <summary>The figure.</summary>
    public Node? anim;

    public override void PostInit() { }

    public void SetUp(string id, Category category)
    {
        if (unlockText is not null) unlockText.Text = Localization.LocalizationHandler.GetText(UnlockKey, unlockText);
        InterfaceSound.PlayOneShot(unlockSFX, 1f);
        SetSkin(id, category);
        Show();
    }

    /// <summary>The look of an item on the figure under a holiday theme.</summary>
    public static Look LookOf(string id, Category category, ThemeType theme)
    {
        var outfit = category == Category.Outfit ? id : FirstOutfit;
        var head = category != Category.Outfit ? id : "";
        var (skin, shown) = outfit != FirstOutfit ? (outfit, false) : theme switch
        {
            ThemeType.Default or ThemeType.Ramadan => ("outfit_0_0", true),
            ThemeType.Russian => ("outfit_0_2", false),
            _ => ("", false),
        };
        var attachment = outfit == FirstOutfit && head == FirstHat ? "hat_0_" + (theme == ThemeType.Russian ? "2" : "0") : head;
        return new Look(skin, attachment, shown && head != "");
    }

    public void SetSkin(string id, Category category)
    {
        var look = LookOf(id, category, HolidayEventHandler.Holiday);
        var outfit = category == Category.Outfit ? id : FirstOutfit;
        // The figure wears the items' own crew art; an item without it leaves the part as it is.
        // The first outfit is drawn dressed for the holiday, as the gunner wears it.
        var theme = HolidayEventHandler.Holiday;
        var piece = WearableLook.ThemedPiece(outfit, theme);
        if (look.Skin != "")
        {
            Dress(outfitImg, "crew/" + piece);
            Dress(armBackImg, $"crew/{piece}_arm_back");
            Dress(armFrontImg, $"crew/{piece}_arm_front");
        }
        hatAttachment = look.ShowHead ? look.HeadAttachment : "";
        if (hatSlot is null) return;
        var hat = look.ShowHead ? Art.Peek("crew/" + WearableLook.ThemedPiece(id, theme)) : null;
        hatSlot.Node.SetActive(hat is not null);
        if (hat is not null) hatSlot.Sprite = hat;
    }

    static void Dress(Image? part, string art)
    {
        if (part is not null && Art.Peek(art) is { } sprite) part.Sprite = sprite;
    }
}
