/*
 * Checks how Score turns the text patterns of a MusicRecipe into timed notes and how Synth renders
 * them into a loop. The pattern tests compare notes written as step, length and pitch, without
 * rendering audio. The loop tests look at the samples on either side of the point where the end
 * meets the start, both in the clip itself and as played by the Mixer.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class MusicTests
{
    /// <summary>
    /// Rendered on first use and shared; it is static because xUnit makes a new instance of the
    /// class for each test.
    /// </summary>
    private static readonly Lazy<AudioClip> Chase = new(() => Synth.Render(ExampleRecipes.Chase, "chase"));

    /// <summary>Every part sounds on the loop's last step and rings on past its end.</summary>
    private static readonly MusicRecipe RingingPastTheEnd = new()
    {
        Bars = 2,
        Chords = "C F",
        ChordRhythm = "x - - - - - - x",
        Bass = "C2 - - - - - - F2",
        Melody = ". . . . . . . A5",
        Drums = new DrumPattern(Kick: "x...x..x"),
        BassInstrument = Instrument.Bass with { Legato = 1 },
    };

    public static TheoryData<string> Loops => ["chase", "ringing"];

    /// <summary>
    /// A seam shows as a jump (or a sudden bend) between the loop's last sample and its first that is far larger
    /// than the music's own sample-to-sample movement.
    /// </summary>
    [Theory]
    [MemberData(nameof(Loops))]
    public void LoopHasNoSeam(string name)
    {
        var clip = name == "chase" ? Chase.Value : Synth.Render(RingingPastTheEnd, name);
        var samples = clip.ToSamples();
        var last = clip.FrameCount - 1;
        for (var channel = 0; channel < 2; channel++)
        {
            // Wraps round the loop: frame -1 reads the last frame and FrameCount reads frame 0.
            float At(int frame) => samples[(2 * ((frame + clip.FrameCount) % clip.FrameCount)) + channel];

            var steps = new float[clip.FrameCount - 1];
            var bends = new float[clip.FrameCount - 2];
            for (var frame = 1; frame < clip.FrameCount; frame++)
            {
                steps[frame - 1] = MathF.Abs(At(frame) - At(frame - 1));
                if (frame > 1)
                {
                    // The second difference is zero on a straight line and large at a kink, so it
                    // finds a sudden bend even where the level does not jump.
                    bends[frame - 2] = MathF.Abs(At(frame) - (2 * At(frame - 1)) + At(frame - 2));
                }
            }

            Array.Sort(steps);
            Array.Sort(bends);
            // Nine tenths of the clip's own steps are no larger than this, so a few sharp onsets
            // cannot loosen the limit.
            var typicalStep = steps[steps.Length * 9 / 10];

            // A downbeat starts right on the loop point, and an onset bends the wave wherever it falls.
            var typicalBend = bends[bends.Length * 99 / 100];

            Assert.InRange(MathF.Abs(At(0) - At(last)), 0, typicalStep);
            // Each of the two bends that span the join is checked, one centred on the last frame
            // and one on the first.
            Assert.InRange(MathF.Abs(At(0) - (2 * At(last)) + At(last - 1)), 0, typicalBend);
            Assert.InRange(MathF.Abs(At(1) - (2 * At(0)) + At(last)), 0, typicalBend);
        }
    }

    /// <summary>
    /// A mix buffer handed on from an earlier piece still holds that piece: the music made in it must be the same
    /// as in a fresh one, whether the buffer is longer than needed (kept for the next piece) or too short (replaced).
    /// </summary>
    [Theory]
    [InlineData(2.0, true)]
    [InlineData(0.5, false)]
    public void MusicMadeInAUsedMixIsTheSameAsInAFreshOne(double sizeOverNeeded, bool kept)
    {
        var fresh = Synth.Render(RingingPastTheEnd, "fresh").ToSamples();
        var used = new float[(int)(fresh.Length * sizeOverNeeded)];
        // Any nonzero level will do: samples left uncleared would then change the result.
        Array.Fill(used, 0.75f);
        float[]? mix = used;

        var again = Synth.Render(RingingPastTheEnd, "again", ref mix);

        Assert.Equal(fresh, again.ToSamples());
        // A buffer twice the needed length is handed back as the same array, while one of half the
        // length is replaced through the ref argument.
        Assert.Equal(kept, ReferenceEquals(used, mix));
        Assert.True(mix!.Length >= fresh.Length);
    }

    [Fact]
    public void LoopedInTheMixerPlaysOnWithoutAJump()
    {
        var clip = Chase.Value;
        var mixer = new Mixer();
        var voice = mixer.Play(clip, loop: true);
        // Stops 50 ms before the end, so the join falls in the middle of the next 100 ms.
        TestClips.Render(mixer, clip.Length - 0.05f);

        var seam = TestClips.Render(mixer, 0.1f);
        Assert.True(voice.Time < 0.1f, "The voice wrapped round.");
        var mixedStep = TestClips.LargestStep(seam);
        var ownStep = Math.Max(
            TestClips.LargestStep(clip.ToSamples()[^TestClips.Frames(0.05f)..]),
            TestClips.LargestStep(clip.ToSamples()[..TestClips.Frames(0.05f)]));
        // The limit is the largest step in the music just before and just after the join, with one
        // percent of leeway.
        Assert.InRange(mixedStep, 0, ownStep * 1.01f);
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(30, 16)]
    [InlineData(31, 24)]
    public void LoopLastsWholeRepeatsOfItsBars(float minSeconds, int bars)
    {
        // 128 beats a minute in four: a bar is 1.875 s.
        var score = new Score(ExampleRecipes.Chase with { MinSeconds = minSeconds });
        // Eight bars last 15 s. Sixteen reach 30 s exactly, which is enough; asking for 31 s takes
        // a third pass, 24 bars or 45 s. A minimum of 0 still gives one pass.
        Assert.Equal(TestClips.Frames(bars * 1.875f), score.LoopFrames);
        Assert.True(Chase.Value.Length >= 30);
    }

    [Theory]
    [InlineData("C4 - . E4", "0:2:60 3:1:64")]
    [InlineData("- C4 | D4 -", "1:1:60 2:2:62")]
    [InlineData("A4 F#3 Bb2 c5", "0:1:69 1:1:54 2:1:46 3:1:72")]
    [InlineData("C4 D4", "0:1:60 1:1:62 2:1:60 3:1:62")]
    [InlineData(". . . G3", "3:1:55")]
    public void NotePatternBecomesNotes(string melody, string expected)
    {
        // Two beats of two steps make a bar of four steps. A dash holds the note before it, or is
        // silent when there is none; a dot is a rest; the bar line does not affect timing. A
        // pattern shorter than the bar repeats, so C4 D4 is played twice.
        var score = new Score(new MusicRecipe { BeatsPerBar = 2, StepsPerBeat = 2, Bars = 1, Melody = melody });
        Assert.Equal(expected, Describe(score.Notes()));
    }

    [Theory]
    [InlineData("C - Am", "", 3, "0:4:C 4:4:C 8:4:Am")]
    [InlineData("C . F", "x - . x", 3, "0:2:C 3:1:C 8:2:F 11:1:F")]
    [InlineData("C - F -", "x - - - - - - -", 4, "0:8:C 8:8:F")]
    [InlineData("C F", "x - - - - - - -", 4, "0:4:C 4:4:F 8:4:C 12:4:F")]
    [InlineData("G7", "", 1, "0:4:G7")]
    public void ChordsFollowTheirRhythmAndChangeWithTheBar(string chords, string rhythm, int bars, string expected)
    {
        // Each chord entry covers a bar of four steps: a dash keeps the chord, a dot silences the
        // bar, and the list starts over when it runs out. An empty rhythm strikes once a bar. A
        // held chord may ring over the bar line, as in 0:8:C, but a new chord cuts it off and
        // sounds even where the rhythm only holds.
        var recipe = new MusicRecipe { BeatsPerBar = 2, StepsPerBeat = 2, Bars = bars, Chords = chords, ChordRhythm = rhythm };
        var names = new Dictionary<string, string>
        {
            ["60 64 67"] = "C",
            ["65 69 72"] = "F",
            ["69 72 76"] = "Am",
            ["67 71 74 77"] = "G7",
        };

        // The pitches of a chord are joined in the order Score gives them, so they must come
        // lowest first; any other voicing is missing from the names and fails the test.
        var described = new Score(recipe).Notes()
            .GroupBy(note => (note.Step, note.Steps))
            .Select(chord => $"{chord.Key.Step}:{chord.Key.Steps}:{names[string.Join(' ', chord.Select(note => note.Pitch))]}");
        Assert.Equal(expected, string.Join(' ', described));
    }

    [Theory]
    [InlineData("H4", "", "")]
    [InlineData("C", "", "")]
    [InlineData("C10", "", "")]
    [InlineData("", "Cadd9", "")]
    [InlineData("", "", "x.o.")]
    public void MistakeInAPatternIsReported(string melody, string chords, string kick)
    {
        // Each case spoils a single pattern and leaves the others empty, so the exception can only
        // come from that one.
        var recipe = new MusicRecipe { Melody = melody, Chords = chords, Drums = new DrumPattern(Kick: kick) };
        Assert.Throws<FormatException>(() => Synth.Render(recipe, "broken"));
    }

    /// <summary>
    /// Writes notes as step:length:pitch in order of step, so a C4 held for the first two steps
    /// reads 0:2:60.
    /// </summary>
    private static string Describe(IEnumerable<Score.Note> notes) =>
        string.Join(' ', notes.OrderBy(note => note.Step).Select(note => $"{note.Step}:{note.Steps}:{note.Pitch}"));
}
