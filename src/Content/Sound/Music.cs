using Engine.Audio;

namespace Content.Sound;

/// <summary>
/// The five themes, each with bass, chords, melody and drums, looping without a click after half a minute
/// or more: an easy-going frontier tune for the menu, a driving chase for the runs, a tense one for bosses a
/// bright one for the bonus stage and a sparkling one for the chest room.
/// </summary>
public static class Music
{
    public const string Menu = "music/menu", Game = "music/game", Boss = "music/boss", Bonus = "music/bonus", Chest = "music/chest";

    static readonly MusicRecipe menu = new()
    {
        Tempo = 100,
        Bars = 8,
        MinSeconds = 38,
        Chords = "F C Dm Bb | F C Bb C",
        ChordRhythm = "x - . x - . x .",
        Bass = "F2 . C3 . F2 . A2 . | C2 . G2 . C2 . E2 . | D2 . A2 . D2 . F2 . | Bb1 . F2 . Bb1 . D2 . | "
            + "F2 . C3 . F2 . A2 . | C2 . G2 . C2 . E2 . | Bb1 . F2 . Bb1 . D2 . | C2 . G2 . C2 - E2 .",
        Melody = "A4 - C5 . F5 - E5 C5 | E5 - - - . . G4 A4 | F4 - A4 . D5 - C5 A4 | Bb4 - - - . . . . | "
            + "A4 - C5 . F5 - G5 A5 | G5 - E5 - C5 - . . | D5 F5 D5 C5 Bb4 - A4 Bb4 | C5 - - - - - . .",
        Drums = new DrumPattern(Kick: "x... ..x. x... ..x.", Snare: "..x. ..x.", Hat: "x.x. x.x."),
        MelodyInstrument = Instrument.Lead with { Volume = 0.5f },
    };

    static readonly MusicRecipe game = new()
    {
        Tempo = 132,
        Bars = 8,
        MinSeconds = 32,
        Chords = "Am F C G | Am F G E",
        ChordRhythm = "x . x . x . x .",
        Bass = "A1 A2 A1 A2 A1 A2 E2 G2 | F1 F2 F1 F2 F1 F2 C2 E2 | C2 C3 C2 C3 C2 C3 G2 E2 | G1 G2 G1 G2 G1 G2 D2 B1 | "
            + "A1 A2 A1 A2 A1 A2 E2 G2 | F1 F2 F1 F2 F1 F2 C2 E2 | G1 G2 G1 G2 G1 G2 D2 B1 | E2 E3 E2 E3 E2 - G#2 B2",
        Melody = "E5 . E5 A5 - G5 E5 . | F5 - E5 D5 C5 - . . | E5 . G5 C6 - B5 G5 . | D5 - - - . . B4 D5 | "
            + "E5 . E5 A5 - B5 C6 . | D6 - C6 A5 F5 - . . | G5 . F5 E5 D5 - B4 D5 | E5 - - - G#5 - B5 -",
        Drums = new DrumPattern(Kick: "x..x x... x..x x...", Snare: "..x. ..x. ..x. ..xx", Hat: "xxxx xxxx"),
    };

    static readonly MusicRecipe boss = new()
    {
        Tempo = 140,
        Bars = 8,
        MinSeconds = 30,
        Chords = "Dm Dm Bb A | Dm Dm Bb A7",
        ChordRhythm = "x - x - x - x -",
        Bass = "D2 D2 . D2 D2 . F2 E2 | D2 D2 . D2 D2 . A1 C2 | Bb1 Bb1 . Bb1 Bb1 . D2 C2 | A1 A1 . A1 C#2 . E2 A1 | "
            + "D2 D2 . D2 D2 . F2 E2 | D2 D2 . D2 D2 . A1 C2 | Bb1 Bb1 . Bb1 Bb1 . D2 C2 | A1 - - - C#2 - E2 -",
        Melody = "D5 - . A4 D5 - F5 E5 | D5 - - - . . . . | F5 - . D5 F5 - Bb5 A5 | A5 - - - E5 - C#5 - | "
            + "D5 - . A4 D5 - F5 G5 | A5 - G5 F5 E5 - D5 - | Bb4 D5 F5 Bb5 A5 - G5 F5 | E5 - - - C#5 - A4 -",
        Drums = new DrumPattern(Kick: "x.x. x.x. x.x. x.xx", Snare: "..x. ..x.", Hat: "xXxX xXxX"),
    };

    static readonly MusicRecipe bonus = new()
    {
        Tempo = 124,
        Bars = 8,
        MinSeconds = 31,
        Chords = "G D Em C | G D C D",
        ChordRhythm = ". x . x . x . x",
        Bass = "G2 . D3 . G2 . B2 . | D2 . A2 . D2 . F#2 . | E2 . B2 . E2 . G2 . | C2 . G2 . C2 . E2 . | "
            + "G2 . D3 . G2 . B2 . | D2 . A2 . D2 . F#2 . | C2 . G2 . C2 . E2 . | D2 . A2 . D2 - F#2 .",
        Melody = "B5 G5 D5 G5 B5 - A5 G5 | A5 F#5 D5 F#5 A5 - . . | G5 E5 B4 E5 G5 - F#5 E5 | E5 - C5 - . . D5 E5 | "
            + "B5 G5 D5 G5 B5 - C6 D6 | C6 A5 F#5 A5 D6 - . . | C6 B5 A5 G5 E5 - G5 A5 | A5 - - - F#5 - D5 -",
        Drums = new DrumPattern(Kick: "x... x... x... x..x", Snare: "..x. ..x.", Hat: ".x.x .x.x"),
    };

    static readonly MusicRecipe chest = new()
    {
        Tempo = 112,
        Bars = 8,
        MinSeconds = 34,
        Chords = "C Am F G | C Am Dm G",
        ChordRhythm = "x . x . x . x .",
        Bass = "C2 . G2 . C2 . E2 . | A1 . E2 . A1 . C2 . | F1 . C2 . F1 . A1 . | G1 . D2 . G1 . B1 . | "
            + "C2 . G2 . C2 . E2 . | A1 . E2 . A1 . C2 . | D2 . A2 . D2 . F2 . | G1 . D2 . G1 - B1 .",
        Melody = "E5 G5 C6 G5 E5 - D5 E5 | C5 - A4 - . . E5 G5 | A5 G5 F5 E5 F5 - A5 - | G5 - - - . . D5 E5 | "
            + "E5 G5 C6 D6 E6 - D6 C6 | A5 - E5 - . . C6 A5 | F5 A5 D6 C6 A5 - F5 - | G5 - B5 - D6 - - -",
        Drums = new DrumPattern(Kick: "x... ..x. x... ..x.", Snare: "..x. ..x.", Hat: "xxxx xxxx"),
        MelodyInstrument = Instrument.Lead with { Volume = 0.45f },
    };

    public static IEnumerable<(string, MusicRecipe)> All => [(Menu, menu), (Game, game), (Boss, boss), (Bonus, bonus), (Chest, chest)];
}
