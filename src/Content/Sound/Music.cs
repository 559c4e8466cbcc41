/*
 * Holds the five music themes as written-out scores and hands them out by address through All. In
 * each recipe the chords, bass and melody are separate strings that describe the same 24 bars,
 * with eight slots to a bar, so they must be changed together or the parts drift apart. MusicLines
 * turns the short bass and drum notation into full lines, and the instruments are copies of shared
 * presets with a few values replaced. The recipes are made once and do not depend on each other,
 * so their order is free.
 */
using Engine.Audio;

namespace Content.Sound;

/// <summary>
/// The five themes, each with bass, chords, melody and drums, and each a tune of three eight-bar sections (the
/// theme, a bridge on other chords, the theme again with a new turn), so a loop runs for most of a minute before
/// it comes round: an easy-going frontier tune for the menu, a driving chase for the runs, a tense one for bosses,
/// a bright one for the bonus stage and a music box for the chest room.
/// </summary>
public static class Music
{
    /// <summary>
    /// These are the addresses; the fields below with the same names in lower case are the recipes.
    /// All joins the two.
    /// </summary>
    public const string Menu = "music/menu", Game = "music/game", Boss = "music/boss", Bonus = "music/bonus", Chest = "music/chest";

    /// <summary>
    /// At four beats to the bar, 24 bars at tempo 100 last 96 × 60 / 100 = 57.6 seconds, well above
    /// MinSeconds. The three Bass calls cover bars 1 to 8, 9 to 16 and 17 to 24, and their chord
    /// names repeat those in Chords. The melody's third section copies the first for five bars,
    /// then departs. It ends on notes of the C chord, which pulls back to the opening F when the
    /// loop comes round.
    /// </summary>
    static readonly MusicRecipe menu = new()
    {
        Tempo = 100,
        Bars = 24,
        MinSeconds = 30,
        Chords = "F C Dm Bb | F C Bb C | Dm Bb F C | Gm Bb C C | F C Dm Bb | F C Bb C",
        ChordRhythm = "x - . x - . x .",
        Bass = MusicLines.Bass("F C Dm Bb F C Bb C", "1 . 5 . 1 . 3 .")
            + MusicLines.Bass("Dm Bb F C Gm Bb C C", "1 - - 5 8 . 5 .")
            + MusicLines.Bass("F C Dm Bb F C Bb C", "1 . 5 . 1 . 3 ."),
        Melody = "A4 - C5 . F5 - E5 C5 | E5 - - - . . G4 A4 | F4 - A4 . D5 - C5 A4 | Bb4 - - - . . . . | "
            + "A4 - C5 . F5 - G5 A5 | G5 - E5 - C5 - . . | D5 F5 D5 C5 Bb4 - A4 Bb4 | C5 - - - - - . . | "
            + "D5 - F5 - A5 - F5 D5 | D5 - - - C5 Bb4 A4 Bb4 | C5 - A4 - F4 - A4 C5 | E5 - - - G5 - E5 - | "
            + "D5 - Bb4 - G4 - Bb4 D5 | F5 - - - D5 - F5 - | G5 - F5 E5 D5 - E5 - | C5 - - - . . . . | "
            + "A4 - C5 . F5 - E5 C5 | E5 - - - . . G4 A4 | F4 - A4 . D5 - C5 A4 | Bb4 - - - . . . . | "
            + "A4 - C5 . F5 - G5 A5 | Bb5 - A5 G5 F5 - D5 - | D5 - F5 - Bb5 - A5 G5 | E5 - - - G5 - E5 -",
        Drums = new DrumPattern(
            Kick: MusicLines.Bars("x... ..x.", "x... ..x.", "x... ..x.", "x... x.x.", "x... ..x.", "x... ..x.", "x... ..x.", "x.x. x.xx"),
            Snare: MusicLines.Bars("..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. ..xx", "..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. xxXX"),
            Hat: "x.x. x.x."),
        BassInstrument = Instrument.Bass with { Filter = new Filter(FilterKind.LowPass, 600, Resonance: 1) },
        // A soft, breathy triangle: a whistle on the porch rather than a buzzer.
        MelodyInstrument = Instrument.Lead with
        {
            Wave = Waveform.Triangle,
            Envelope = new Envelope(Attack: 0.02f, Decay: 0.2f, Sustain: 0.6f, Release: 0.12f),
            Filter = new Filter(FilterKind.LowPass, 2600),
            Volume = 0.55f,
            Pan = -0.1f,
        },
        ChordInstrument = Instrument.Pad with { Volume = 0.2f },
    };

    /// <summary>
    /// The bass strikes in all eight slots of the outer sections and leaves gaps in the bridge,
    /// which sets the bridge apart without a change of tempo. The G# in the melody belongs to the E
    /// chord and falls in bars that have it; if those chords change, the note must change too. The
    /// closing E leads back to the opening Am. Kick and snare are written for eight bars, one
    /// section's length, with the busiest bar last to mark the turn.
    /// </summary>
    static readonly MusicRecipe game = new()
    {
        Tempo = 132,
        Bars = 24,
        MinSeconds = 30,
        Chords = "Am F C G | Am F G E | F G Em Am | F G E E | Am F C G | Am F G E",
        ChordRhythm = "x . x . x . x .",
        Bass = MusicLines.Bass("Am F C G Am F G E", "1 8 1 8 1 8 5 3")
            + MusicLines.Bass("F G Em Am F G E E", "1 . 1 8 . 8 5 .")
            + MusicLines.Bass("Am F C G Am F G E", "1 8 1 8 1 8 5 3"),
        Melody = "E5 . E5 A5 - G5 E5 . | F5 - E5 D5 C5 - . . | E5 . G5 C6 - B5 G5 . | D5 - - - . . B4 D5 | "
            + "E5 . E5 A5 - B5 C6 . | D6 - C6 A5 F5 - . . | G5 . F5 E5 D5 - B4 D5 | E5 - - - G#5 - B5 - | "
            + "A5 - G5 F5 E5 - C5 - | D5 - - - B4 - D5 - | E5 - G5 - B5 - A5 G5 | A5 - - - E5 - C5 - | "
            + "F5 - A5 - C6 - A5 F5 | G5 - B5 - D6 - B5 G5 | G#5 - - - B5 - E6 - | D6 C6 B5 G#5 E5 - - - | "
            + "E5 . E5 A5 - G5 E5 . | F5 - E5 D5 C5 - . . | E5 . G5 C6 - B5 G5 . | D5 - - - . . B4 D5 | "
            + "E5 . E5 A5 - B5 C6 . | D6 - C6 A5 F5 - A5 C6 | B5 . A5 G5 F5 - D5 B4 | E5 - - - - - . .",
        Drums = new DrumPattern(
            Kick: MusicLines.Bars("x..x x...", "x..x x...", "x..x x...", "x..x x.x.", "x..x x...", "x..x x...", "x..x x...", "x.x. x.xx"),
            Snare: MusicLines.Bars("..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. ..xx", "..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. XxXX"),
            Hat: "xXxX xXxX"),
        // The chase's square lead, darker than a bare square and a touch wide, so it drives without shrilling.
        MelodyInstrument = Instrument.Lead with { Filter = new Filter(FilterKind.LowPass, 2400), Detune = 6, Volume = 0.32f },
        BassInstrument = Instrument.Bass with { Volume = 0.45f },
        ChordInstrument = Instrument.Pad with { Volume = 0.2f },
    };

    /// <summary>
    /// Fastest of the themes: 24 bars of four beats at 140 last about 41 seconds. The bass names
    /// plain A where Chords has A7, in bars 8, 16 and 24, so compare the two rows by root and not
    /// by exact text. Bar 21 plays the opening figure an octave higher, D6 for D5, to lift the last
    /// section. The eighth drum bar puts a kick in each slot as a fill before the next section.
    /// Drive on both bass and melody adds the grit, and their volumes are set along with it.
    /// </summary>
    static readonly MusicRecipe boss = new()
    {
        Tempo = 140,
        Bars = 24,
        MinSeconds = 30,
        Chords = "Dm Dm Bb A | Dm Dm Bb A7 | Gm Gm Dm Dm | Bb C A A7 | Dm Dm Bb A | Dm Dm Bb A7",
        ChordRhythm = "x - x - x - x -",
        Bass = MusicLines.Bass("Dm Dm Bb A Dm Dm Bb A", "1 1 . 1 1 . 3 5")
            + MusicLines.Bass("Gm Gm Dm Dm Bb C A A", "1 1 1 1 1 1 8 1")
            + MusicLines.Bass("Dm Dm Bb A Dm Dm Bb A", "1 1 . 1 1 . 3 5"),
        Melody = "D5 - . A4 D5 - F5 E5 | D5 - - - . . . . | F5 - . D5 F5 - Bb5 A5 | A5 - - - E5 - C#5 - | "
            + "D5 - . A4 D5 - F5 G5 | A5 - G5 F5 E5 - D5 - | Bb4 D5 F5 Bb5 A5 - G5 F5 | E5 - - - C#5 - A4 - | "
            + "G5 - - - Bb5 - A5 G5 | D5 - - - . . G4 A4 | Bb4 - A4 - F4 - A4 D5 | F5 - - - E5 - D5 - | "
            + "F5 - D5 - Bb4 - D5 F5 | G5 - E5 - C5 - E5 G5 | A5 - - - G5 F5 E5 C#5 | E5 - - - C#5 - A4 - | "
            + "D5 - . A4 D5 - F5 E5 | D5 - - - . . . . | F5 - . D5 F5 - Bb5 A5 | A5 - - - E5 - C#5 - | "
            + "D6 - . A5 D6 - F6 E6 | D6 - C6 Bb5 A5 - F5 - | G5 F5 E5 D5 C#5 - E5 G5 | A5 - - - - - . .",
        Drums = new DrumPattern(
            Kick: MusicLines.Bars("x.x. x.x.", "x.x. x.x.", "x.x. x.x.", "x.x. x.xx", "x.x. x.x.", "x.x. x.x.", "x.x. x.x.", "xxxx xxxx"),
            Snare: MusicLines.Bars("..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. .xxx", "..x. ..x.", "..x. ..x.", "..x. ..x.", "X.X. XxXX"),
            Hat: "xXxX xXxX"),
        BassInstrument = Instrument.Bass with { Filter = new Filter(FilterKind.LowPass, 900, Resonance: 1.4f), Drive = 0.3f, Volume = 0.38f },
        ChordInstrument = Instrument.Pad with { Volume = 0.18f },
        // A gritty, filtered saw: menace, not shriek.
        MelodyInstrument = Instrument.Lead with { Wave = Waveform.Saw, Filter = new Filter(FilterKind.LowPass, 1800), Drive = 0.2f, Volume = 0.36f },
    };

    /// <summary>
    /// The chords and the hat sound only in the even slots, between the kicks and snares of a plain
    /// bar, and that offset gives the bounce; moving either onto the odd slots would lose it. The
    /// bridge stays on D for its last three bars, written D D7 D7 in Chords and D D D in the bass,
    /// to build up to the return of G. The third section fills the rest that ended bar 6 with C6
    /// B5, so the tune runs on into its ending.
    /// </summary>
    static readonly MusicRecipe bonus = new()
    {
        Tempo = 124,
        Bars = 24,
        MinSeconds = 30,
        Chords = "G D Em C | G D C D | C D Bm Em | C D D7 D7 | G D Em C | G D C D",
        ChordRhythm = ". x . x . x . x",
        Bass = MusicLines.Bass("G D Em C G D C D", "1 . 5 . 1 . 3 .")
            + MusicLines.Bass("C D Bm Em C D D D", "1 . 8 . 1 5 8 5")
            + MusicLines.Bass("G D Em C G D C D", "1 . 5 . 1 . 3 ."),
        Melody = "B5 G5 D5 G5 B5 - A5 G5 | A5 F#5 D5 F#5 A5 - . . | G5 E5 B4 E5 G5 - F#5 E5 | E5 - C5 - . . D5 E5 | "
            + "B5 G5 D5 G5 B5 - C6 D6 | C6 A5 F#5 A5 D6 - . . | C6 B5 A5 G5 E5 - G5 A5 | A5 - - - F#5 - D5 - | "
            + "E6 - D6 C6 G5 - E5 G5 | F#5 - A5 - D6 - C6 A5 | B5 - A5 F#5 D5 - F#5 A5 | G5 - - - E5 - G5 B5 | "
            + "C6 - B5 A5 G5 - E5 - | D6 - C6 B5 A5 - F#5 - | A5 B5 C6 D6 C6 - A5 - | F#5 - D5 - F#5 - A5 - | "
            + "B5 G5 D5 G5 B5 - A5 G5 | A5 F#5 D5 F#5 A5 - . . | G5 E5 B4 E5 G5 - F#5 E5 | E5 - C5 - . . D5 E5 | "
            + "B5 G5 D5 G5 B5 - C6 D6 | C6 A5 F#5 A5 D6 - C6 B5 | A5 G5 E5 G5 C6 - B5 A5 | G5 - - - D5 - . .",
        Drums = new DrumPattern(
            Kick: MusicLines.Bars("x... x...", "x... x...", "x... x...", "x... x..x", "x... x...", "x... x...", "x... x...", "x.x. x.xx"),
            Snare: MusicLines.Bars("..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. ..xx", "..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. xXxX"),
            Hat: ".x.x .x.x"),
        // A short, bouncing square, plucked rather than held.
        MelodyInstrument = Instrument.Lead with
        {
            Envelope = new Envelope(Attack: 0.004f, Decay: 0.09f, Sustain: 0.35f, Release: 0.07f),
            Filter = new Filter(FilterKind.LowPass, 3000),
            Legato = 0.7f,
            Volume = 0.42f,
        },
        ChordInstrument = Instrument.Pad with { Volume = 0.2f },
    };

    /// <summary>
    /// The low sustain and the 0.3 second release make each note ring and fade, and Legato 0.95
    /// leaves it nearly its full slot to do so. The hat strikes in all eight slots, so its peak is
    /// cut to 0.12 to keep it from covering the soft melody. The nested with expressions copy the
    /// default kit and its hat, so the other themes keep the standard drums. The last bar spells
    /// out the G chord, G5 B5 D6, which leads back to C.
    /// </summary>
    static readonly MusicRecipe chest = new()
    {
        Tempo = 112,
        Bars = 24,
        MinSeconds = 30,
        Chords = "C Am F G | C Am Dm G | F G Em Am | Dm G C C | C Am F G | C Am Dm G",
        ChordRhythm = "x . x . x . x .",
        Bass = MusicLines.Bass("C Am F G C Am Dm G", "1 . 5 . 1 . 3 .")
            + MusicLines.Bass("F G Em Am Dm G C C", "1 . . 5 8 . 5 .")
            + MusicLines.Bass("C Am F G C Am Dm G", "1 . 5 . 1 . 3 ."),
        Melody = "E5 G5 C6 G5 E5 - D5 E5 | C5 - A4 - . . E5 G5 | A5 G5 F5 E5 F5 - A5 - | G5 - - - . . D5 E5 | "
            + "E5 G5 C6 D6 E6 - D6 C6 | A5 - E5 - . . C6 A5 | F5 A5 D6 C6 A5 - F5 - | G5 - B5 - D6 - - - | "
            + "A5 - C6 - F6 - C6 A5 | B5 - D6 - G6 - D6 B5 | G5 - B5 - E6 - B5 G5 | A5 - E6 - C6 - A5 - | "
            + "F5 A5 D6 A5 F5 - D5 F5 | G5 B5 D6 B5 G5 - B5 D6 | E6 - D6 C6 G5 - E5 - | C6 - - - . . . . | "
            + "E5 G5 C6 G5 E5 - D5 E5 | C5 - A4 - . . E5 G5 | A5 G5 F5 E5 F5 - A5 - | G5 - - - . . D5 E5 | "
            + "E6 D6 C6 G5 E5 - G5 C6 | A5 - C6 - E6 - C6 A5 | F5 A5 D6 F6 E6 - D6 B5 | G5 - - - B5 - D6 -",
        Drums = new DrumPattern(
            Kick: MusicLines.Bars("x... ..x.", "x... ..x.", "x... ..x.", "x... x.x.", "x... ..x.", "x... ..x.", "x... ..x.", "x... x.xx"),
            Snare: MusicLines.Bars("..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. ..x.", "..x. .xxx"),
            Hat: "xxxx xxxx"),
        // A music box: struck, bell-like triangle notes that ring and fade, over a quieter pad.
        MelodyInstrument = Instrument.Lead with
        {
            Wave = Waveform.Triangle,
            Envelope = new Envelope(Attack: 0.002f, Decay: 0.3f, Sustain: 0.15f, Release: 0.3f),
            Filter = new Filter(FilterKind.LowPass, 5000),
            Legato = 0.95f,
            Volume = 0.62f,
        },
        ChordInstrument = Instrument.Pad with { Volume = 0.16f },
        Kit = DrumKit.Default with { Hat = DrumKit.Default.Hat with { Peak = 0.12f } },
    };

    /// <summary>
    /// Each read makes a new list but hands out the same five recipe objects. A new theme needs an
    /// address, a recipe and a pair here; the compiler does not notice if the pair is forgotten or
    /// joins the wrong two.
    /// </summary>
    public static IEnumerable<(string, MusicRecipe)> All => [(Menu, menu), (Game, game), (Boss, boss), (Bonus, bonus), (Chest, chest)];
}
