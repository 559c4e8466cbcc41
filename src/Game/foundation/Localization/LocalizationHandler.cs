using Engine.UI;
using Sheet;

namespace Localization;

/// <summary>
/// The current language and the way to every translated text. The language is stored in the preference
/// "Language"; a number outside the list means English. Texts may be asked for before the tables are in:
/// the default is given then, and every text component refreshes once the import has finished.
/// </summary>
public static class LocalizationHandler
{
    public delegate void OnLanguageChanged(LanguageKey language);

    public static LanguageKey LANGUAGE = LanguageKey.English;

    /// <summary>Raised after each change of language, and once more when the tables arrive.</summary>
    public static OnLanguageChanged? onLanguageChanged;

    /// <summary>
    /// Told of each label that code gives a text by key through <see cref="GetText"/>, so that a content check
    /// can lay out every language's text in the label that shows it.
    /// </summary>
    public static Action<string, Label>? textPlaced;

    static LocalizationDataSO? currentData;
    static int initialisation;

    static LocalizationHandler() => Statics.OnReset(() =>
    {
        LANGUAGE = LanguageKey.English;
        onLanguageChanged = null;
        currentData = null;
        delivered = null;
        initialisation++;
    });

    /// <summary>
    /// The delivered texts, read at start-up; they serve until the imported tables (which may carry remote texts)
    /// are in, so that no text shows its key meanwhile.
    /// </summary>
    public static LocalizationCollectionSO? delivered;

    static LocalizationCollectionSO? Imported => SheetDataManager.Instance is { isReady: true } m ? m.localizationData : null;

    static LocalizationCollectionSO? Collection => Imported is { } c && c.GetTotalLanguage() > 0 ? c : delivered;

    /// <summary>True once the imported texts are in.</summary>
    public static bool IsReady => Imported is { } c && c.GetTotalLanguage() > 0;

    public static void Init()
    {
        onLanguageChanged = null;
        var stored = Device.Preferences.GetInt("Language", 0);
        LANGUAGE = Enum.IsDefined((LanguageKey)stored) ? (LanguageKey)stored : LanguageKey.English;
        ChangeLanguage(LANGUAGE);
        if (!IsReady) RefreshWhenReady(++initialisation).Forget();
    }

    static async Task RefreshWhenReady(int run)
    {
        await Wait.Until(() => IsReady || run != initialisation);
        if (run == initialisation) ChangeLanguage(LANGUAGE);
    }

    public static void ChangeLanguage(LanguageKey language)
    {
        currentData?.ClearData();
        LANGUAGE = language;
        currentData = Collection is { } c && (int)language < c.GetTotalLanguage() ? c.Get(language) : null;
        Device.Preferences.SetInt("Language", (int)language);
        onLanguageChanged?.Invoke(language);
    }

    /// <summary>The data of a language, when the tables are in.</summary>
    public static LocalizationDataSO? Data(LanguageKey language) =>
        Collection is { } c && (int)language < c.GetTotalLanguage() ? c.Get(language) : null;

    /// <summary>
    /// The text of the key in the current language, or <paramref name="defaultText"/> when there is none. A
    /// translation not written yet shows the English. Given a label, the language's font is put on it too.
    /// </summary>
    public static string GetText(string key, Label? text = null, string defaultText = "")
    {
        // The current language's texts: the imported ones once they are in, the delivered ones until then.
        if (Data(LANGUAGE) is not { } data || data.Get(key) is not { } package) return defaultText;
        if (text is not null)
        {
            textPlaced?.Invoke(key, text);
            try
            {
                var font = data.fontDatas[package.fontId];
                Fonts.Apply(text, font, Fonts.MaterialIndex(package.fontId, data, "Outline")).Forget();
            }
            catch (Exception e)
            {
                GameUtility.LogError("ERROR LOCALIZE: " + key + " " + e.Message);
            }
        }
        return TextOf(package, key);
    }

    /// <summary>A package's text, or the English one while the translation is missing.</summary>
    internal static string TextOf(LocalizationTextPackage package, string key)
    {
        if (!string.IsNullOrEmpty(package.text) || LANGUAGE == LanguageKey.English) return package.text;
        return Data(LanguageKey.English)?.Get(key)?.text ?? package.text;
    }
}
