namespace Localization;

/// <summary>One text in one language, with the font it is shown in.</summary>
public sealed class LocalizationTextPackage(LocalizationTextID id, string text, int fontId)
{
    public LocalizationTextID id = id;
    public string text = text;
    public int fontId = fontId;

    public string GetText() => text;
}
