/*
 * Checks how a stored English title becomes the text a player sees, with a Russian text table laid
 * down for the test. The language preference and the table must both be in place before
 * LocalizationHandler.Init, and only then is ItemTitles.Of asked.
 */
using Game.Tests.Foundation.Texts;
using ItemData;
using Localization;

namespace Game.Tests.Home;

public class ItemTitleTests
{
    /// <summary>
    /// Columns count by position: English is the fourth, Russian the last, and the blanks between
    /// hold the other places.
    /// </summary>
    static string[] Russian(string id, string english, string russian) => [id, "0", "", english, "", "", "", "", "", "", "", "", "", russian];

    /// <summary>
    /// An empty translation, a gun title without its number and a title missing from the table all
    /// come back unchanged; null becomes an empty text.
    /// </summary>
    [Theory]
    [InlineData("Machine Gun Lv.12", "Пулемёт ур.12")]
    [InlineData("Crown", "Корона")]
    [InlineData("Support Gun Lv.3", "Support Gun Lv.3")]
    [InlineData("Machine Gun Lv.", "Machine Gun Lv.")]
    [InlineData("x400", "x400")]
    [InlineData(null, "")]
    public void A_title_is_read_in_the_players_language_with_a_guns_level_kept(string? title, string shown)
    {
        using var host = new GameTestHost();
        Device.Preferences.SetInt("Language", (int)LanguageKey.Russian);
        LocalizationTests.WithTexts(host, true,
            Russian(ItemTitles.MachineGunKey, "Machine Gun Lv.{0}", "Пулемёт ур.{0}"),
            Russian(ItemTitles.SupportGunKey, "Support Gun Lv.{0}", ""),
            Russian("Crown", "Crown", "Корона"));
        LocalizationHandler.Init();

        Assert.Equal(shown, ItemTitles.Of(title));
    }
}
