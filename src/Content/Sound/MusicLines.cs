namespace Content.Sound;

/// <summary>Writes the longer parts of the themes: bass lines that follow the chords, and patterns bar by bar.</summary>
public static class MusicLines
{
    static readonly string[] names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>
    /// One bar of bass for each chord, all on one figure of eight steps: <c>1</c> the root, <c>3</c> the chord's third,
    /// <c>5</c> its fifth, <c>7</c> its seventh, <c>8</c> the root an octave up, and <c>-</c> and <c>.</c> as in any
    /// note pattern. The roots sit low, between A1 and G#2, so every chord's line lies in the same register.
    /// </summary>
    public static string Bass(string chords, string figure)
    {
        var steps = figure.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var bars = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(chord =>
        {
            var (root, minor, diminished) = Parse(chord);
            var line = steps.Select(step => step switch
            {
                "1" => Name(root),
                "3" => Name(root + (minor ? 3 : 4)),
                "5" => Name(root + (diminished ? 6 : 7)),
                "7" => Name(root + (chord.EndsWith("maj7", StringComparison.Ordinal) ? 11 : 10)),
                "8" => Name(root + 12),
                "-" or "." => step,
                _ => throw new FormatException($"'{step}' is not a step of a bass figure"),
            });
            return string.Join(' ', line);
        });
        return string.Join(" | ", bars) + " | ";
    }

    /// <summary>A pattern written bar by bar.</summary>
    public static string Bars(params string[] bars) => string.Join(" | ", bars);

    static (int Root, bool Minor, bool Diminished) Parse(string chord)
    {
        var letter = "C D EF G A B".IndexOf(chord[0], StringComparison.Ordinal);
        if (letter < 0) throw new FormatException($"'{chord}' is not a chord");
        var rest = chord[1..];
        if (rest.StartsWith('#')) (letter, rest) = (letter + 1, rest[1..]);
        else if (rest.StartsWith('b')) (letter, rest) = (letter - 1, rest[1..]);
        var pitchClass = (letter + 12) % 12;
        // Between A1 (33) and G#2 (44).
        var root = pitchClass >= 9 ? 24 + pitchClass : 36 + pitchClass;
        var diminished = rest.StartsWith("dim", StringComparison.Ordinal);
        return (root, diminished || (rest.StartsWith('m') && !rest.StartsWith("maj", StringComparison.Ordinal)), diminished);
    }

    static string Name(int midi) => names[midi % 12] + (midi / 12 - 1);
}
