using Engine.Text;
using Localization;
using Sheet;

namespace Content.Fonts;

/// <summary>
/// Each language's font for the text table's font id 0, with its three styles: "Outline" (the game's heavy
/// outlined white type), "Plain" and "Shadow"; and the delivered texts, which serve until the import is in.
/// </summary>
public static class FontTables
{
    static readonly string[] codes = ["en", "vi", "ja", "ms", "ko", "zh-TW", "es", "pt-BR", "id", "th", "ru"];
    static readonly string[] keys = ["Outline", "Plain", "Shadow"];

    public static void Register()
    {
        foreach (var code in codes.Distinct())
            Registry.Register($"font/{code}", new FontAsset { Name = $"font/{code}", families = [.. FontFamilies.For(code)] });
        Registry.Register("fontmat/outline", new FontMaterial { Name = "Outline" });
        Registry.Register("fontmat/plain", new FontMaterial { Name = "Plain", outlineWidth = 0, shadowColor = Color.Clear, shadowOffset = Vector2.Zero });
        Registry.Register("fontmat/shadow", new FontMaterial { Name = "Shadow", outlineWidth = 0 });
    }

    /// <summary>A collection of the eleven languages with their font tables and no texts yet.</summary>
    public static LocalizationCollectionSO EmptyCollection() => new()
    {
        Name = "Localization",
        collections = [.. Enum.GetValues<LanguageKey>().Select(language => new LocalizationDataSO
        {
            Name = language.ToString(),
            fontDatas = [new FontData($"font/{codes[(int)language]}", ["fontmat/outline", "fontmat/plain", "fontmat/shadow"], keys)],
            tempFontDatas = new TempFontData?[1],
        })],
    };

    /// <summary>The delivered texts, read from the packed tables, so that no text shows its key before the import.</summary>
    public static LocalizationCollectionSO Delivered(GameConfigPackageSO package)
    {
        var collection = EmptyCollection();
        var unpack = new Vantor.Core.Toolkit.Compression.CompressService();
        var tables = new SheetTables([.. (package.configDatas ?? []).Select(text => SheetPackageReader.Parse(unpack.Decompress(text ?? "")))]);
        collection.ApplyData(tables.Rows(0, 0));
        return collection;
    }
}
