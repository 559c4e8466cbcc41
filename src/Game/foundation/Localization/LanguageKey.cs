namespace Localization;

/// <summary>The game's eleven languages, in the order of the text table's columns; the names are shown as they are.</summary>
public enum LanguageKey
{
    English = 0,
    Vietnamese = 1,
    Japanese = 2,
    Malaysian = 3,
    Korean = 4,
    ChineseTraditional = 5,
    Spanish = 6,
    Brazil = 7,
    Indonesian = 8,
    Thai = 9,
    Russian = 10,
}
