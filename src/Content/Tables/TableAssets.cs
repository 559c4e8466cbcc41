using Sheet;

namespace Content.Tables;

/// <summary>
/// The table packages: packed from the CSV files at start-up by the game's own packer, registered as
/// "DataPackage" (the copy that remote texts are written into), with the delivered package kept beside it.
/// </summary>
public static class TableAssets
{
    public const string PackageAddress = "DataPackage";

    public static GameConfigPackageSO Delivered { get; private set; } = null!;

    public static void Register()
    {
        Delivered = TablePacker.PackFolder(TablePacker.TablesFolder);
        Registry.Register(PackageAddress, Delivered.Clone());
    }

    /// <summary>Points the table import at both packages and gives it its steps.</summary>
    public static void SetUp(SheetDataManager sheets, List<SheetImportStep> steps)
    {
        sheets.defaultUpdatePackage = Delivered;
        sheets.updatePackage = Registry.Get<GameConfigPackageSO>(PackageAddress);
        sheets.remoteConfigReady = static () => RemoteConfigHandler.Instance is { isReady: true };
        sheets.importSteps = steps;
    }
}
