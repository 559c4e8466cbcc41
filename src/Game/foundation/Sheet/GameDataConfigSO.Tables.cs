/*
 * Holds the texts table within the run-time tables, and lets the import manager read it straight
 * from its own gameData.
 */
using Localization;

namespace Sheet;

public partial class GameDataConfigSO
{
    /// <summary>Every language's texts.</summary>
    public LocalizationCollectionSO? localizationData;

    /// <summary>
    /// Runs from OnCopied; without it a copy would share its source's texts. Null stays null.
    /// </summary>
    partial void CloneTables() => localizationData = localizationData?.Clone();
}

public partial class SheetDataManager
{
    /// <summary>The imported texts.</summary>
    public Localization.LocalizationCollectionSO? localizationData => gameData.localizationData;
}
