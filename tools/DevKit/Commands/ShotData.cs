namespace DevKit.Commands;

/// <summary>
/// The empty data folders the screenshot writers start the game from, each set to the language the pictures
/// were asked in, so every screen is seen in that language and not only the first ones.
/// </summary>
public static class ShotData
{
    /// <summary>The language of the pictures, or null for the game's own default.</summary>
    public static Localization.LanguageKey? Language { get; set; }

    /// <summary>Reads a language as its name ("Russian") or its number; null when it is neither.</summary>
    public static Localization.LanguageKey? Parse(string text) =>
        Enum.TryParse<Localization.LanguageKey>(text, ignoreCase: true, out var key) && Enum.IsDefined(key) ? key : null;

    /// <summary>A new empty data folder whose preferences choose <see cref="Language"/>.</summary>
    public static string Create(string prefix)
    {
        var data = Directory.CreateTempSubdirectory(prefix).FullName;
        if (Language is { } language)
            File.WriteAllText(Path.Combine(data, "preferences.json"), $"{{\"Language\":{(int)language}}}");
        return data;
    }
}
