/*
 * Keeps a world text in the current language while its component is enabled. Enabling subscribes
 * to LocalizationHandler and applies the language at once; a later change runs the same path: find
 * the package by key, load its font and style, then set both on the text. Until a table is in,
 * Data gives null and the text stays as it is.
 */
using Engine.Text;

namespace Localization;

/// <summary>Translates a text in the world by its key and follows every change of language.</summary>
public sealed class LocalizationTextGame : Component
{
    public LocalizationTextID textID;
    public WorldText? text;
    public int selectedMaterialIndex;

    protected override void OnEnable()
    {
        text ??= Node.GetComponent<WorldText>();
        // Removing first keeps a single subscription if this runs twice; removing an absent
        // handler does nothing.
        LocalizationHandler.onLanguageChanged -= Apply;
        LocalizationHandler.onLanguageChanged += Apply;
        Apply(LocalizationHandler.LANGUAGE);
    }

    protected override void OnDisable() => LocalizationHandler.onLanguageChanged -= Apply;

    protected override void OnDestroy() => LocalizationHandler.onLanguageChanged -= Apply;

    void Apply(LanguageKey language) => ApplyAsync(language).Forget();

    async Task ApplyAsync(LanguageKey language)
    {
        if (LocalizationHandler.Data(language) is not { } data || text is null) return;
        var package = data.Get(textID) ?? throw new KeyNotFoundException($"No text '{textID.title}'");
        var font = data.fontDatas[package.fontId];
        var asset = await font.fontRef.LoadAsync<FontAsset>();
        var material = await font.fontMaterialRefs[selectedMaterialIndex].LoadAsync<FontMaterial>();
        ChangeText(LocalizationHandler.TextOf(package, textID.title), asset, material);
        Assets.Release(font.fontRef.Address);
        Assets.Release(font.fontMaterialRefs[selectedMaterialIndex].Address);
    }

    public void ChangeText(string value, FontAsset font, FontMaterial material)
    {
        // The text may have been destroyed while the font and style were loading.
        if (text is null || !text.Exists()) return;
        text.Style = material.Apply(text.Style, font);
        text.Text = value;
    }
}
