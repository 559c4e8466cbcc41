namespace Localization;

/// <summary>A text's key, such as "Game/Stage".</summary>
public readonly record struct LocalizationTextID(string title);
