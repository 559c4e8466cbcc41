namespace Localization;

/// <summary>A language's font for one font id: the font by address, its styles by address, and their key words.</summary>
public sealed record FontData(AssetReference fontRef, AssetReference[] fontMaterialRefs, string[] fontKeys);

/// <summary>A font a text has loaded, with the styles loaded for it by index.</summary>
public sealed class TempFontData(FontAsset font)
{
    public FontAsset font = font;
    public Dictionary<int, FontMaterial> fontMaterials = [];
}
