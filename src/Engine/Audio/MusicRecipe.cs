namespace Engine.Audio;

/// <summary>
/// A looping piece of music written as data: a chord progression, a bass line, a melody and drums on one grid
/// of steps. Note patterns are one token a step: a note such as <c>C4</c>, <c>F#3</c> or <c>Bb2</c> (C4 is middle
/// C), <c>-</c> to hold the note before, <c>.</c> for silence; <c>|</c> only helps the eye. Patterns of different
/// lengths repeat independently, which keeps a long piece from sounding like one bar over and over. The rendered
/// clip is stereo and loops without a seam.
/// </summary>
/// <example>
/// <c>new MusicRecipe { Tempo = 132, Chords = "C Am F G", Bass = "C2 . C3 . | A1 . A2 . | F1 . F2 . | G1 . G2 .",
/// Melody = "E5 - G5 . C6 - B5 A5 | G5 - - - . . . .", Drums = new("x... x...", "..x. ..x.", "xxxx xxxx") }</c>
/// </example>
public sealed record MusicRecipe
{
    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 120;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Pattern steps a beat: 2 writes in eighth notes, 4 in sixteenths.</summary>
    public int StepsPerBeat { get; init; } = 2;

    /// <summary>How many bars the loop lasts.</summary>
    public int Bars { get; init; } = 8;

    /// <summary>When set, the bars repeat (varied by the patterns' own lengths) until the loop is at least this long.</summary>
    public float MinSeconds { get; init; }

    /// <summary>
    /// One chord a bar, repeating: a root and a quality, e.g. <c>C Am F G7</c>; qualities are major (none),
    /// <c>m</c>, <c>7</c>, <c>maj7</c>, <c>m7</c>, <c>dim</c>, <c>aug</c>, <c>sus2</c>, <c>sus4</c>. <c>-</c> keeps the chord
    /// before, <c>.</c> is a bar without one.
    /// </summary>
    public string Chords { get; init; } = "";

    /// <summary>When the chords are struck, one character a step: <c>x</c> strike, <c>-</c> hold, <c>.</c> rest.
    /// Empty holds each chord for its whole bar.</summary>
    public string ChordRhythm { get; init; } = "";

    /// <summary>The octave of the chords' roots (4 is middle C's).</summary>
    public int ChordOctave { get; init; } = 4;

    public string Bass { get; init; } = "";

    public string Melody { get; init; } = "";

    public DrumPattern Drums { get; init; } = new();

    public Instrument BassInstrument { get; init; } = Instrument.Bass;

    public Instrument ChordInstrument { get; init; } = Instrument.Pad;

    public Instrument MelodyInstrument { get; init; } = Instrument.Lead;

    public DrumKit Kit { get; init; } = DrumKit.Default;

    /// <summary>The rendered clip is scaled so its loudest sample reaches this level.</summary>
    public float Peak { get; init; } = 0.8f;

    /// <summary>Seeds the noise and the small variations in how hard each drum is hit.</summary>
    public int Seed { get; init; } = 1;
}
