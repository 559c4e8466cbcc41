using System.Text;
using System.Text.Json;

namespace Desktop.Services;

/// <summary>
/// Reads the remote keys from one flat JSON object. A text value is taken as it is; a number, a truth value,
/// an object or a list is taken as its JSON text, so a nested configuration may be written without quoting.
/// Null values are left out.
/// </summary>
public static class RemoteKeys
{
    public static Dictionary<string, string> Parse(ReadOnlySpan<byte> utf8)
    {
        var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(utf8);
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 64 });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("The remote configuration must be one JSON object of keys");
        var keys = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var property in document.RootElement.EnumerateObject())
        {
            switch (property.Value.ValueKind)
            {
                case JsonValueKind.Null: break;
                case JsonValueKind.String: keys[property.Name] = property.Value.GetString()!; break;
                default: keys[property.Name] = property.Value.GetRawText(); break;
            }
        }
        return keys;
    }
}
