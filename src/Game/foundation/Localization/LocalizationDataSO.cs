namespace Localization;

/// <summary>One language's texts, by key, and its font table.</summary>
public sealed class LocalizationDataSO : DataAsset
{
    public List<LocalizationTextPackage> dataTextPackage = [];
    Dictionary<string, LocalizationTextPackage> dictionary = [];
    public FontData[] fontDatas = [];
    public TempFontData?[] tempFontDatas = [];

    public LocalizationTextPackage? Get(string key) => dictionary.GetValueOrDefault(key);

    public LocalizationTextPackage? Get(LocalizationTextID id) => Get(id.title);

    public LocalizationTextPackage? FindByKey(string key) => dataTextPackage.Find(p => p.id.title == key);

    /// <summary>Builds the map from the list; a key listed twice fails.</summary>
    public void SetUpDictionary()
    {
        var map = new Dictionary<string, LocalizationTextPackage>(StringComparer.Ordinal);
        foreach (var package in dataTextPackage) map.Add(package.id.title, package);
        dictionary = map;
    }

    /// <summary>Forgets the fonts texts have loaded.</summary>
    public void ClearData() => Array.Clear(tempFontDatas);

    /// <summary>A copy sharing the texts and the font table, with an empty font cache.</summary>
    public LocalizationDataSO Clone() => new()
    {
        Name = Name,
        dataTextPackage = dataTextPackage,
        dictionary = dictionary,
        fontDatas = fontDatas,
        tempFontDatas = new TempFontData?[fontDatas.Length],
    };
}
