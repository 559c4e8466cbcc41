using Sheet;

namespace Buff;

/// <summary>The import step that fills the delivered cards from table 2 of the combat package.</summary>
public static class BuffImport
{
    public static SheetImportStep Step => new("buffCollectionData", static (data, tables) =>
    {
        var rows = tables.Rows(1, 2);
        data.buffCollectionData = (data.buffCollectionData ?? throw new InvalidOperationException("No card collection to fill")).Clone();
        data.buffCollectionData.ApplyData(rows);
    });
}
