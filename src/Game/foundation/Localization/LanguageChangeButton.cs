/*
 * Steps through the languages by enum number: a press works out the next one, shows its name, then
 * hands it to LocalizationHandler, which stores it and notifies its subscribers.
 */
using Engine.UI;

namespace Localization;

/// <summary>Shows the current language's name and, when pressed, moves on to the next language.</summary>
public sealed class LanguageChangeButton : Component
{
    public Label? languageText;

    protected override void OnEnable() => Show(LocalizationHandler.LANGUAGE);

    /// <summary>Bound to the button.</summary>
    public void Switch()
    {
        var total = LocalizationHandler.Data(LanguageKey.English) is null ? Enum.GetValues<LanguageKey>().Length : Count();
        var next = (int)LocalizationHandler.LANGUAGE + 1;
        // Wraps past the last language to English: with 11 languages, Russian (10) gives 11, which
        // becomes 0.
        if (next >= total) next = 0;
        Show((LanguageKey)next);
        LocalizationHandler.ChangeLanguage((LanguageKey)next);
    }

    static int Count() => Sheet.SheetDataManager.Instance?.localizationData?.GetTotalLanguage() is > 0 and var n
        ? n
        : LocalizationHandler.delivered?.GetTotalLanguage() ?? Enum.GetValues<LanguageKey>().Length;

    void Show(LanguageKey language)
    {
        if (languageText is not null) languageText.Text = language.ToString();
    }
}
