using Sheet;

namespace Localization;

/// <summary>Every language's texts, indexed by <see cref="LanguageKey"/>.</summary>
public sealed class LocalizationCollectionSO : DataAsset
{
    /// <summary>Cells before the first language column: text id, font id and a note.</summary>
    const int LeadingColumns = 3;

    public List<LocalizationDataSO> collections = [];

    public LocalizationDataSO Get(LanguageKey language) => collections[(int)language];

    public int GetTotalLanguage() => collections.Count;

    public LocalizationCollectionSO Clone() => new() { Name = Name, collections = [.. collections.Select(c => c.Clone())] };

    /// <summary>Fills every language from the rows of the text table; row 0 is the header.</summary>
    public void ApplyData(List<RowData> rows)
    {
        foreach (var language in collections) language.dataTextPackage = [];
        var languages = rows[0].list.Count - LeadingColumns;
        for (var r = 1; r < rows.Count; r++)
        {
            var cells = rows[r].list;
            var id = new LocalizationTextID(cells[0]);
            var fontId = int.Parse(cells[1], System.Globalization.CultureInfo.InvariantCulture);
            for (var j = 0; j < languages && j < collections.Count; j++)
                collections[j].dataTextPackage.Add(new LocalizationTextPackage(id, cells[LeadingColumns + j], fontId));
        }
        foreach (var language in collections) language.SetUpDictionary();
    }
}
