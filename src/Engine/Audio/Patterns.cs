namespace Engine.Audio;

/// <summary>Reads the little languages of <see cref="MusicRecipe"/>: note, chord and step patterns.</summary>
internal static class Patterns
{
    /// <summary>A step of a note pattern that starts nothing.</summary>
    public const int Rest = -1;

    /// <summary>A step of a note pattern that holds the note before.</summary>
    public const int Hold = -2;

    private static readonly char[] Separators = [' ', '\t', '\n', '\r', '|'];

    private static readonly (string Suffix, int[] Intervals)[] Qualities =
    [
        ("maj7", [0, 4, 7, 11]),
        ("m7", [0, 3, 7, 10]),
        ("sus2", [0, 2, 7]),
        ("sus4", [0, 5, 7]),
        ("dim", [0, 3, 6]),
        ("aug", [0, 4, 8]),
        ("7", [0, 4, 7, 10]),
        ("m", [0, 3, 7]),
        ("", [0, 4, 7]),
    ];

    /// <summary>Each step as a MIDI note number (60 is C4), <see cref="Rest"/> or <see cref="Hold"/>.</summary>
    public static int[] Notes(string pattern) => [.. Tokens(pattern).Select(Note)];

    /// <summary>Each step's strength: 0 for nothing, otherwise up to 1 for an accent.</summary>
    public static float[] Hits(string pattern) =>
        [.. Characters(pattern).Select(c => c switch
        {
            'x' => 0.75f,
            'X' => 1f,
            '.' => 0f,
            _ => throw new FormatException($"'{c}' is not a drum step; use x, X or '.'."),
        })];

    /// <summary>Each step of a chord rhythm: a strike, a hold or a rest, in the notes' encoding.</summary>
    public static int[] Rhythm(string pattern) =>
        [.. Characters(pattern).Select(c => c switch
        {
            'x' or 'X' => 0,
            '-' => Hold,
            '.' => Rest,
            _ => throw new FormatException($"'{c}' is not a rhythm step; use x, '-' or '.'."),
        })];

    /// <summary>Each bar's chord as semitones above C (a root may be above B), or null for a bar without one.</summary>
    public static int[]?[] Chords(string progression)
    {
        var bars = new List<int[]?>();
        foreach (var token in Tokens(progression))
        {
            bars.Add(token switch
            {
                "-" => bars.Count > 0 ? bars[^1] : null,
                "." => null,
                _ => Chord(token),
            });
        }

        return [.. bars];
    }

    public static double Frequency(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    private static int Note(string token)
    {
        if (token is "-" or ".")
        {
            return token == "-" ? Hold : Rest;
        }

        var (pitch, length) = PitchClass(token);
        if (length == token.Length || !int.TryParse(token.AsSpan(length), out var octave) || octave is < 0 or > 9)
        {
            throw new FormatException($"'{token}' is not a note; write a name and an octave, such as C4 or F#3.");
        }

        return ((octave + 1) * 12) + pitch;
    }

    private static int[] Chord(string token)
    {
        var (root, length) = PitchClass(token);
        var suffix = token[length..];
        foreach (var (name, intervals) in Qualities)
        {
            if (suffix == name)
            {
                return [.. intervals.Select(interval => root + interval)];
            }
        }

        throw new FormatException($"'{token}' is not a chord; write a root and a quality, such as C, Am or G7.");
    }

    // The letter and an optional sharp or flat; returns the semitone above C and how many characters it took.
    private static (int Pitch, int Length) PitchClass(string token)
    {
        var pitch = char.ToUpperInvariant(token[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{token}' does not start with a note name (A to G)."),
        };

        return token.Length > 1 && token[1] is '#' or 'b' ? (pitch + (token[1] == '#' ? 1 : -1), 2) : (pitch, 1);
    }

    private static string[] Tokens(string pattern) =>
        pattern.Split(Separators, StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<char> Characters(string pattern) =>
        pattern.Where(c => Array.IndexOf(Separators, c) < 0);
}
