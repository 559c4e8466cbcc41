using Vantor.Core.Toolkit.Compression;

namespace Sheet;

/// <summary>
/// Table packages: one packed text per entry (Base64 of GZip of a JSON array of tables), entry 0 the
/// texts and entry 1 the combat tables. The remote configuration may write newer texts into the loaded one.
/// </summary>
public class GameConfigPackageSO : DataAsset
{
    public string?[]? configDatas;

    /// <summary>A new package with its own array of the same texts.</summary>
    public GameConfigPackageSO Clone() => Copy<GameConfigPackageSO>();

    protected override void OnCopied() => configDatas = (string?[]?)configDatas?.Clone();

    /// <summary>There is at least one entry and none is missing or empty.</summary>
    public bool IsValid() => configDatas is { Length: > 0 } && configDatas.All(text => !string.IsNullOrEmpty(text));

    /// <summary>Replaces every entry by its unpacked JSON text, in place; for clones only.</summary>
    public string?[] UnloadPackage()
    {
        var service = new CompressService();
        var texts = configDatas ?? [];
        for (var i = 0; i < texts.Length; i++) texts[i] = service.Decompress(texts[i] ?? "");
        return texts;
    }

    /// <summary>Stores a packed copy of the JSON texts: the way package texts are made.</summary>
    public void ApplyData(string[] jsonTexts)
    {
        var service = new CompressService();
        configDatas = [.. jsonTexts.Select(service.Compress)];
    }
}
