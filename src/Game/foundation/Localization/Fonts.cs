using Engine.UI;

namespace Localization;

/// <summary>Loads a language's fonts and styles and puts them on texts.</summary>
internal static class Fonts
{
    /// <summary>
    /// The style of a font id that matches a text's current style by its key word: English's key words are
    /// looked up first, then the language's own.
    /// </summary>
    public static int MaterialIndex(int fontId, LocalizationDataSO language, string materialName)
    {
        var english = LocalizationHandler.Data(LanguageKey.English);
        if (english is not null && fontId < english.fontDatas.Length)
        {
            var keys = english.fontDatas[fontId].fontKeys;
            for (var i = 0; i < keys.Length; i++)
                if (materialName.Contains(keys[i], StringComparison.Ordinal)) return i;
        }
        var own = language.fontDatas[fontId];
        for (var i = 0; i < own.fontKeys.Length && i < own.fontMaterialRefs.Length; i++)
            if (materialName.Contains(own.fontKeys[i], StringComparison.Ordinal)) return i;
        throw new KeyNotFoundException($"No style of font {fontId} matches '{materialName}'");
    }

    public static async Task Apply(Label label, FontData font, int material)
    {
        var asset = await font.fontRef.LoadAsync<FontAsset>();
        var style = await font.fontMaterialRefs[material].LoadAsync<FontMaterial>();
        if (!label.Exists()) return;
        label.Style = style.Apply(label.Style, asset);
        Assets.Release(font.fontRef.Address);
        Assets.Release(font.fontMaterialRefs[material].Address);
    }
}
