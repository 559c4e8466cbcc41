using System.Text;

namespace Engine.Text;

/// <summary>
/// Reads the markup of a text into plain characters: <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c> spans (also
/// #rrggbbaa, nested) and <c>&lt;sprite name="coin"&gt;</c> pictures, which stand in the text as one object
/// character. Anything else in angle brackets is ordinary text. Buffers are reused from one text to the next.
/// </summary>
sealed class Markup
{
    char[] chars = new char[16];
    short[] colorOf = new short[16];
    readonly List<Color> colors = [];
    readonly List<short> stack = [];
    readonly List<(int Index, string Name)> sprites = [];
    readonly List<string> knownNames = [];

    public int Length { get; private set; }
    public ReadOnlySpan<char> Text => chars.AsSpan(0, Length);

    /// <summary>The colours named by spans; <see cref="ColorIndex"/> refers to them.</summary>
    public IReadOnlyList<Color> Colors => colors;

    /// <summary>The pictures, by the index of the character that stands for each.</summary>
    public IReadOnlyList<(int Index, string Name)> Sprites => sprites;

    /// <summary>The colour span a character is in, or -1 for the style's colour.</summary>
    public int ColorIndex(int charIndex) => colorOf[charIndex];

    public void Parse(ReadOnlySpan<char> source, bool rich)
    {
        Length = 0;
        colors.Clear();
        stack.Clear();
        sprites.Clear();
        if (chars.Length < source.Length)
        {
            chars = new char[Math.Max(source.Length, chars.Length * 2)];
            colorOf = new short[chars.Length];
        }
        var current = (short)-1;
        var s = source;
        for (var i = 0; i < s.Length; i++)
        {
            if (rich && s[i] == '<' && TryTag(s[i..], ref current, out var used))
            {
                i += used - 1;
                continue;
            }
            chars[Length] = s[i];
            colorOf[Length++] = current;
        }
    }

    /// <summary>The plain text of a string with its markup removed.</summary>
    public static string StripTags(string source)
    {
        var markup = new Markup();
        markup.Parse(source, true);
        var text = new StringBuilder(markup.Text.Length);
        foreach (var c in markup.Text)
            if (c != Characters.ObjectReplacement) text.Append(c);
        return text.ToString();
    }

    bool TryTag(ReadOnlySpan<char> s, ref short current, out int used)
    {
        used = s.IndexOf('>') + 1;
        if (used <= 0) return false;
        var tag = s[1..(used - 1)].Trim();
        if (tag.SequenceEqual("/color"))
        {
            if (stack.Count > 0) stack.RemoveAt(stack.Count - 1);
            current = stack.Count > 0 ? stack[^1] : (short)-1;
            return true;
        }
        if (tag.StartsWith("color=") && TryHex(tag["color=".Length..].Trim('"'), out var color))
        {
            colors.Add(color);
            current = (short)(colors.Count - 1);
            stack.Add(current);
            return true;
        }
        if (tag.StartsWith("sprite") && SpriteName(tag["sprite".Length..]) is { IsEmpty: false } name)
        {
            sprites.Add((Length, Intern(name)));
            chars[Length] = Characters.ObjectReplacement;
            colorOf[Length++] = current;
            return true;
        }
        return false;
    }

    // Accepts name="coin", name=coin and ="coin", with an optional closing slash.
    static ReadOnlySpan<char> SpriteName(ReadOnlySpan<char> rest)
    {
        rest = rest.TrimEnd('/').Trim();
        if (rest.StartsWith("name")) rest = rest["name".Length..].TrimStart();
        if (!rest.StartsWith("=")) return default;
        return rest[1..].Trim().Trim('"').Trim('\'');
    }

    // Names are kept so that a text that changes every frame around the same picture allocates no new string.
    string Intern(ReadOnlySpan<char> name)
    {
        foreach (var known in knownNames)
            if (name.SequenceEqual(known)) return known;
        if (knownNames.Count >= 64) knownNames.Clear();
        var s = name.ToString();
        knownNames.Add(s);
        return s;
    }

    static bool TryHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.StartsWith("#")) hex = hex[1..];
        if (hex.Length is not (6 or 8)) return false;
        uint v = 0;
        foreach (var c in hex)
        {
            var d = c switch { >= '0' and <= '9' => c - '0', >= 'a' and <= 'f' => c - 'a' + 10, >= 'A' and <= 'F' => c - 'A' + 10, _ => -1 };
            if (d < 0) return false;
            v = (v << 4) | (uint)d;
        }
        if (hex.Length == 6) v = (v << 8) | 0xff;
        color = new Color((v >> 24) / 255f, ((v >> 16) & 0xff) / 255f, ((v >> 8) & 0xff) / 255f, (v & 0xff) / 255f);
        return true;
    }
}
