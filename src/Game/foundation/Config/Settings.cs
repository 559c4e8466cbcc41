using System.Text.Json;

/// <summary>
/// The build's settings, read from <c>assets/settings.json</c> beside the executable: values that are the
/// same for every install, such as the key of the save file.
/// </summary>
public static class Settings
{
    static string? assetsFolder;
    static JsonElement? values;

    /// <summary>The folder of the delivered assets; tools that run from elsewhere may point it at the repository's.</summary>
    public static string AssetsFolder
    {
        get => assetsFolder ??= Path.Combine(AppContext.BaseDirectory, "assets");
        set
        {
            assetsFolder = value;
            values = null;
        }
    }

    /// <summary>The 16-byte key of the save file (<c>saveKey</c>, Base64).</summary>
    public static byte[] SaveKey
    {
        get
        {
            var key = Convert.FromBase64String(Text("saveKey"));
            if (key.Length != 16) throw new InvalidDataException("saveKey in settings.json must be 16 bytes");
            return key;
        }
    }

    /// <summary>A text setting; a missing file or setting fails with a message that names it.</summary>
    public static string Text(string name)
    {
        values ??= Load(Path.Combine(AssetsFolder, "settings.json"));
        if (values.Value.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String)
            return value.GetString()!;
        throw new InvalidDataException($"settings.json has no text setting '{name}'");
    }

    static JsonElement Load(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("settings.json must hold an object");
        return document.RootElement.Clone();
    }
}
