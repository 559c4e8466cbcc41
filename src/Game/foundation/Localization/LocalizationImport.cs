using Sheet;

namespace Localization;

/// <summary>The import step that fills the texts from table 0 of package 0.</summary>
public static class LocalizationImport
{
    public static SheetImportStep Step => new("Localize", static (data, tables) =>
    {
        var collection = (data.localizationData ?? throw new InvalidOperationException("No text collection to fill")).Clone();
        collection.ApplyData(tables.Rows(0, 0));
        data.localizationData = collection;
    });
}
