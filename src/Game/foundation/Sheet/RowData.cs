namespace Sheet;

/// <summary>One row of a table as an importer receives it: the cells' texts in column order.</summary>
public class RowData
{
    public List<string> list = [];
}
