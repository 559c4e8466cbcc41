namespace Sheet;

/// <summary>One parsed table of a package: rows of cells, row 0 a header. A cell that was null stays null.</summary>
public class GSheetData
{
    public string?[]?[]? GoogleSheetData;
}
