namespace Sheet;

/// <summary>
/// One step of the table import: its name in the log, and what it fills in the run-time tables from the
/// parsed packages. A step that fails is logged and the next one runs.
/// </summary>
public sealed record SheetImportStep(string Name, Action<GameDataConfigSO, SheetTables> Import);
