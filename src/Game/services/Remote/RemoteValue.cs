using System.Globalization;

namespace Providers;

/// <summary>A remote value as the service holds it: a text, which may also be read as a whole number.</summary>
public readonly struct RemoteValue(string? text)
{
    /// <summary>The text; empty when the key has no value.</summary>
    public string StringValue => text ?? "";

    public bool HasValue => text is not null;

    /// <summary>The value as a whole number; 0 when the key has none, a failure when it is not a number.</summary>
    public long LongValue => text is null
        ? 0
        : long.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"The remote value '{Shorten(text)}' is not a whole number");

    static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "...";
}
