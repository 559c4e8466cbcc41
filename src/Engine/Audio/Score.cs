/*
 * Turns a recipe's patterns into timed notes and drum hits for Synth.Render to mix. The
 * constructor fixes the step grid first; Notes and Drums then walk it up to TotalSteps, wrapping
 * each pattern at its own length, whatever the bar length. Both are lazy and yield one part after
 * another rather than in time order, so the caller places each event by its Step through FrameAt.
 * Enumerating again repeats the work, including the rendering of the drum sounds.
 */
namespace Engine.Audio;

/// <summary>A <see cref="MusicRecipe"/> laid out in time: the loop's length and every note and drum hit in it.</summary>
internal sealed class Score
{
    private readonly MusicRecipe recipe;

    public Score(MusicRecipe recipe)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(recipe.Tempo);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(recipe.BeatsPerBar);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(recipe.StepsPerBeat);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(recipe.Bars);
        this.recipe = recipe;
        StepSeconds = 60.0 / recipe.Tempo / recipe.StepsPerBeat;
        StepsPerBar = recipe.BeatsPerBar * recipe.StepsPerBeat;

        var bars = recipe.Bars;
        var seconds = bars * StepsPerBar * StepSeconds;
        if (recipe.MinSeconds > seconds)
        {
            // Lengthens the loop by whole repeats only, so it never stops partway through the
            // written bars. At tempo 120 with 4 beats of 4 steps, a step is 0.125 s and 4 bars
            // last 8 s; a MinSeconds of 20 gives ceil(2.5) = 3 repeats, so 12 bars and 24 s.
            bars *= (int)Math.Ceiling(recipe.MinSeconds / seconds);
        }

        TotalSteps = bars * StepsPerBar;
        LoopFrames = FrameAt(TotalSteps);
    }

    public double StepSeconds { get; }

    public int StepsPerBar { get; }

    public int TotalSteps { get; }

    public int LoopFrames { get; }

    /// <summary>
    /// Rounds from the loop's start instead of adding up rounded steps, so the error does not build
    /// up over a long loop.
    /// </summary>
    public int FrameAt(int step) => (int)Math.Round(step * StepSeconds * Synth.SampleRate);

    public IEnumerable<Note> Notes() =>
        Line(Patterns.Notes(recipe.Bass), recipe.BassInstrument)
            .Concat(Line(Patterns.Notes(recipe.Melody), recipe.MelodyInstrument))
            .Concat(Chords());

    public IEnumerable<Hit> Drums()
    {
        var kit = recipe.Kit;
        var parts = new[]
        {
            (recipe.Drums.Kick, kit.Kick),
            (recipe.Drums.Snare, kit.Snare),
            (recipe.Drums.Hat, kit.Hat),
        };

        foreach (var (pattern, sound) in parts)
        {
            var hits = Patterns.Hits(pattern);
            // An empty pattern means the part is silent, and it would make the modulo below divide
            // by zero.
            if (hits.Length == 0)
            {
                continue;
            }

            // Rendered once in mono; every hit of the part shares this array, so a consumer must
            // not write to it.
            var samples = Synth.RenderSamples(sound, 1);
            for (var step = 0; step < TotalSteps; step++)
            {
                if (hits[step % hits.Length] > 0)
                {
                    yield return new Hit(step, samples, hits[step % hits.Length]);
                }
            }
        }
    }

    // A melodic line: each note lasts until the next note or rest.
    private IEnumerable<Note> Line(int[] pattern, Instrument instrument)
    {
        if (pattern.Length == 0)
        {
            yield break;
        }

        Note? current = null;
        for (var step = 0; step < TotalSteps; step++)
        {
            var token = pattern[step % pattern.Length];
            // The open note grows until another token closes it: 60, Hold, Hold, 62 yields a note
            // at step 0 lasting 3 steps once step 3 is read. A hold with no open note stays
            // silent.
            if (token == Patterns.Hold && current is { } held)
            {
                current = held with { Steps = held.Steps + 1 };
                continue;
            }

            if (current is { } ended)
            {
                yield return ended;
            }

            current = token >= 0 ? new Note(step, 1, token, instrument) : null;
        }

        // A note still open here ends at TotalSteps; it is not joined to the loop's first steps.
        if (current is { } last)
        {
            yield return last;
        }
    }

    // Chords follow their rhythm, but a held chord is struck again when the bar brings a new one.
    private IEnumerable<Note> Chords()
    {
        var progression = Patterns.Chords(recipe.Chords);
        if (progression.Length == 0)
        {
            yield break;
        }

        // Without a rhythm, the chord is struck on the first step of each bar and held for the
        // rest.
        var rhythm = recipe.ChordRhythm.Length > 0
            ? Patterns.Rhythm(recipe.ChordRhythm)
            : [0, .. Enumerable.Repeat(Patterns.Hold, StepsPerBar - 1)];
        // Octave 4 gives 60, so chord tones 0, 4 and 7 become pitches 60, 64 and 67.
        var root = (recipe.ChordOctave + 1) * 12;
        int[]? chord = null;
        var (start, steps) = (0, 0);
        // Runs one step past the end, where nothing new starts, to yield the chord still sounding.
        for (var step = 0; step <= TotalSteps; step++)
        {
            var bar = progression[step / StepsPerBar % progression.Length];
            var token = rhythm[step % rhythm.Length];
            if (token == Patterns.Hold && step < TotalSteps)
            {
                if (chord is null)
                {
                    continue;
                }

                // Compares array references, not contents: a progression of one chord wraps to the
                // same array and rings on across bars.
                if (step % StepsPerBar != 0 || bar == chord)
                {
                    steps++;
                    continue;
                }
            }

            if (chord is not null)
            {
                foreach (var tone in chord)
                {
                    yield return new Note(start, steps, root + tone, recipe.ChordInstrument);
                }
            }

            (chord, start, steps) = token == Patterns.Rest || step == TotalSteps ? (null, step, 0) : (bar, step, 1);
        }
    }

    /// <summary>One note of one part.</summary>
    public readonly record struct Note(int Step, int Steps, int Pitch, Instrument Instrument);

    /// <summary>One drum hit: its rendered sound and how hard it is struck.</summary>
    public readonly record struct Hit(int Step, float[] Sound, float Velocity);
}
