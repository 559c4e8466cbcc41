/*
 * Keeps a label in the current language while its component is enabled. Apply does the synchronous
 * part, choosing the package, font and style index; ApplyAsync then loads the assets or takes them
 * from the cache in the language's data. Labels in the same language share that cache, and
 * ChangeLanguage empties the old language's cache before it notifies.
 */
using Engine.UI;

namespace Localization;

/// <summary>Translates the label on its object by its key and follows every change of language.</summary>
public sealed class LocalizationTextUI : Component
{
    public LocalizationTextID textID;
    public Label? text;

    /// <summary>The name of the label's current style; its key word picks the style of the language's font.</summary>
    public string materialName = "Outline";

    protected override void OnEnable()
    {
        text ??= Node.GetComponent<Label>();
        LocalizationHandler.onLanguageChanged -= Apply;
        LocalizationHandler.onLanguageChanged += Apply;
        Apply(LocalizationHandler.LANGUAGE);
    }

    protected override void OnDisable() => LocalizationHandler.onLanguageChanged -= Apply;

    protected override void OnDestroy() => LocalizationHandler.onLanguageChanged -= Apply;

    void Apply(LanguageKey language)
    {
        // A missing key or an unmatched style is logged here; thrown out of the handler, it would
        // keep the subscribers after this one from being called.
        try
        {
            if (LocalizationHandler.Data(language) is not { } data || text is null) return;
            var package = data.Get(textID) ?? throw new KeyNotFoundException($"No text '{textID.title}'");
            var font = data.fontDatas[package.fontId];
            var material = Fonts.MaterialIndex(package.fontId, data, materialName);
            ApplyAsync(data, package, font, material).Forget();
        }
        catch (Exception e)
        {
            GameUtility.LogError($"{Node.Name} {textID.title}\n{e.Message}");
        }
    }

    async Task ApplyAsync(LocalizationDataSO data, LocalizationTextPackage package, FontData font, int material)
    {
        // The cache starts empty unless the data was cloned: length 0 with 3 fonts grows to 3.
        if (package.fontId >= data.tempFontDatas.Length) Array.Resize(ref data.tempFontDatas, data.fontDatas.Length);
        var cached = data.tempFontDatas[package.fontId];
        if (cached is null)
        {
            cached = new TempFontData(await font.fontRef.LoadAsync<FontAsset>());
            for (var i = 0; i < font.fontMaterialRefs.Length; i++)
                cached.fontMaterials[i] = await font.fontMaterialRefs[i].LoadAsync<FontMaterial>();
            // Stored only once every style is in, so a cached entry has them all.
            data.tempFontDatas[package.fontId] = cached;
        }
        ChangeText(LocalizationHandler.TextOf(package, textID.title), cached.font, cached.fontMaterials[material]);
    }

    public void ChangeText(string value, FontAsset font, FontMaterial material)
    {
        if (text is null || !text.Exists()) return;
        text.Style = material.Apply(text.Style, font);
        text.Text = value;
    }
}
