using System.Globalization;
using System.Xml;

namespace Engine.Assets;

/// <summary>
/// Reads the size of an SVG from its root element alone (width and height, or the view box), so art has its
/// size without the cost of parsing and drawing it.
/// </summary>
internal static class SvgSize
{
    public static Vector2 Read(string markup)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null, IgnoreComments = true };
        using var reader = XmlReader.Create(new StringReader(markup), settings);
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element) continue;
            if (reader.LocalName != "svg") break;
            var width = Length(reader.GetAttribute("width"));
            var height = Length(reader.GetAttribute("height"));
            var box = ViewBox(reader.GetAttribute("viewBox"));
            if (width > 0 && height > 0) return new Vector2(width, height);
            if (box is { } b)
            {
                if (width > 0) return new Vector2(width, width * b.Y / b.X);
                if (height > 0) return new Vector2(height * b.X / b.Y, height);
                return b;
            }
            break;
        }
        throw new FormatException("Art needs an <svg> root with a viewBox, or a width and a height");
    }

    /// <summary>An absolute length in pixels; relative ones (percentages) count as missing.</summary>
    static float Length(string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) return 0f;
        var s = value.Trim();
        if (s.EndsWith("px", StringComparison.Ordinal)) s = s[..^2];
        return float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : 0f;
    }

    static Vector2? ViewBox(string? value)
    {
        if (value is null) return null;
        var parts = value.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4) return null;
        if (!float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var w) ||
            !float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var h) || w <= 0 || h <= 0)
            return null;
        return new Vector2(w, h);
    }
}
