namespace Sheet;

/// <summary>The parsed packages as an import step reads them, remembering whether it read a remote one.</summary>
public sealed class SheetTables(IReadOnlyList<GSheetData[]?> packages, IReadOnlyList<bool> remote)
{
    /// <summary>Tables parsed from the delivered packages only.</summary>
    public SheetTables(IReadOnlyList<GSheetData[]?> packages) : this(packages, new bool[packages.Count]) { }

    /// <summary>The step read a table of a remote package.</summary>
    public bool UsedRemote { get; private set; }

    /// <summary>The rows of a table, header first; a missing package or table, a null cell or a short row fails.</summary>
    public List<RowData> Rows(int package, int table)
    {
        var tables = package < packages.Count ? packages[package] : null;
        if (tables is null) throw new InvalidDataException($"Table package {package} is missing");
        UsedRemote |= remote[package];
        if (table >= tables.Length) throw new InvalidDataException($"Table package {package} has no table {table}");
        return SheetDataManager.ConvertSheetToList(tables[table].GoogleSheetData);
    }
}
