namespace Localization;

/// <summary>A font as the game names it: the families to draw with, in order of preference, and the weight.</summary>
public sealed class FontAsset : DataAsset
{
    public string[] families = [];
    public int weight = 900;
}
