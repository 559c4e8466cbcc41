using Vantor.Core.Toolkit.Compression;

namespace Sheet;

public partial class SheetDataManager
{
    /// <summary>
    /// One row per row of the table, header included; a missing table, a null cell or a row of another length fails.
    /// </summary>
    public static List<RowData> ConvertSheetToList(string?[]?[]? cells)
    {
        if (cells is null) throw new InvalidDataException("The table has no rows");
        var width = cells.Length > 0 ? cells[0]?.Length ?? 0 : 0;
        var rows = new List<RowData>(cells.Length);
        for (var r = 0; r < cells.Length; r++)
        {
            var row = cells[r] ?? throw new InvalidDataException($"Row {r} is not a row of cells");
            if (row.Length != width)
                throw new InvalidDataException($"Row {r} has {row.Length} cells where the header has {width}");
            var data = new RowData();
            for (var c = 0; c < row.Length; c++)
                data.list.Add(row[c] ?? throw new InvalidDataException($"Row {r}, column {c} is null"));
            rows.Add(data);
        }
        return rows;
    }

    /// <summary>
    /// Runs the import steps in order, each on its own: a failure is logged and the next step runs. A step
    /// that fails on remote tables runs again on the delivered ones.
    /// </summary>
    public void InitData()
    {
        foreach (var step in importSteps)
        {
            Log.Info("INIT DATA: " + step.Name);
            var tables = new SheetTables(sheetData, remoteData);
            if (!Run(step, tables) && tables.UsedRemote)
            {
                GameUtility.LogError($"The remote tables of {step.Name} cannot be imported; the delivered ones are used");
                Run(step, new SheetTables(deliveredData));
            }
            Log.Info("=>FINISH DATA: " + step.Name);
        }
    }

    bool Run(SheetImportStep step, SheetTables tables)
    {
        try
        {
            step.Import(gameData, tables);
            return true;
        }
        catch (Exception e)
        {
            GameUtility.LogError($"Importing {step.Name} failed: {e}");
            return false;
        }
    }

    // Per package: the remote one in Production when the update package is valid and it unpacks and
    // parses, otherwise the delivered one.
    void ChoosePackages()
    {
        var delivered = defaultUpdatePackage?.Clone().configDatas ?? [];
        deliveredData = [.. delivered.Select((text, i) => Unpack(text, i, "delivered"))];
        var remote = environment == RuntimeEnvironment.Production ? updatePackage?.Clone() : null;
        if (remote is not null && !remote.IsValid())
        {
            GameUtility.LogWarning("The updated table package is incomplete; the delivered one is used");
            remote = null;
        }
        var remoteTexts = remote?.configDatas ?? [];
        var count = Math.Max(delivered.Length, remoteTexts.Length);
        sheetData = new List<GSheetData[]?>(count);
        remoteData = new bool[count];
        for (var i = 0; i < count; i++)
        {
            var deliveredTables = i < deliveredData.Count ? deliveredData[i] : null;
            var same = i < delivered.Length && i < remoteTexts.Length && remoteTexts[i] == delivered[i];
            var remoteTables = i < remoteTexts.Length && !same ? Unpack(remoteTexts[i], i, "remote") : null;
            sheetData.Add(remoteTables ?? deliveredTables);
            remoteData[i] = remoteTables is not null;
        }
    }

    static GSheetData[]? Unpack(string? text, int index, string source)
    {
        try { return SheetPackageReader.Parse(new CompressService().Decompress(text ?? "")); }
        catch (Exception e)
        {
            GameUtility.LogError($"The {source} table package {index} cannot be unpacked: {e.Message}");
            return null;
        }
    }
}
