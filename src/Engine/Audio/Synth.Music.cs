namespace Engine.Audio;

public static partial class Synth
{
    /// <summary>How far apart a detuned instrument's two oscillators sit in the stereo field.</summary>
    private const float DetuneSpread = 0.35f;

    /// <summary>Drums are hit a little harder or softer each time, as a drummer would.</summary>
    private const float DrumVariation = 0.08f;

    /// <summary>Even the shortest note is held a little, so it still sounds like its instrument.</summary>
    private const float MinLegato = 0.05f;

    /// <summary>
    /// Renders a piece of music to a stereo clip that loops seamlessly: whatever rings past the loop's end (the
    /// releases of the last notes, the last drum) is folded back onto its start, which is exactly what one
    /// continuous repeat would have sounded like there.
    /// </summary>
    public static AudioClip Render(MusicRecipe recipe, string name)
    {
        float[]? mix = null;
        return Render(recipe, name, ref mix);
    }

    /// <summary>
    /// Renders a piece of music mixing in <paramref name="mix"/> when it is long enough (whatever it holds), or in
    /// a new buffer left there for the next piece: a theme's full-precision mix is twice the size of its clip, and
    /// one buffer used for piece after piece leaves no such mix behind for each.
    /// </summary>
    internal static AudioClip Render(MusicRecipe recipe, string name, ref float[]? mix)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        var score = new Score(recipe);
        var events = new List<(int Frame, SoundLayer Layer)>();
        foreach (var note in score.Notes())
        {
            AddNote(events, score.FrameAt(note.Step), note, score.StepSeconds);
        }

        var drums = score.Drums().ToList();
        var end = score.LoopFrames;
        foreach (var (frame, layer) in events)
        {
            end = Math.Max(end, frame + FrameCount(layer));
        }

        foreach (var hit in drums)
        {
            end = Math.Max(end, score.FrameAt(hit.Step) + hit.Sound.Length);
        }

        if (mix is null || mix.Length < end * 2) mix = new float[end * 2];
        else Array.Clear(mix, 0, end * 2);
        var samples = mix.AsSpan(0, end * 2);
        for (var i = 0; i < events.Count; i++)
        {
            var (frame, layer) = events[i];
            RenderLayer(layer, samples[(frame * 2)..], 2, NoiseSource.Seed(recipe.Seed, i), 1);
        }

        var variation = new NoiseSource(NoiseSource.Seed(recipe.Seed, -1));
        foreach (var hit in drums)
        {
            AddDrum(samples[(score.FrameAt(hit.Step) * 2)..], hit.Sound, hit.Velocity * (1 + (DrumVariation * variation.Next())));
        }

        var loop = Fold(samples, score.LoopFrames * 2);
        Normalize(loop, recipe.Peak);
        return new AudioClip(name, loop, 2, SampleRate);
    }

    private static void AddNote(List<(int, SoundLayer)> events, int frame, Score.Note note, double stepSeconds)
    {
        var instrument = note.Instrument;
        var layer = new SoundLayer
        {
            Wave = instrument.Wave,
            Frequency = (float)Patterns.Frequency(note.Pitch),
            Duration = (float)(note.Steps * stepSeconds * Math.Max(instrument.Legato, MinLegato)),
            Envelope = instrument.Envelope,
            Filter = instrument.Filter,
            Volume = instrument.Volume,
            Pan = instrument.Pan,
            Drive = instrument.Drive,
        };

        if (instrument.Detune <= 0)
        {
            events.Add((frame, layer));
            return;
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            events.Add((frame, layer with
            {
                Frequency = layer.Frequency * MathF.Pow(2, side * instrument.Detune / 2 / 1200),
                Pan = Math.Clamp(instrument.Pan + (side * DetuneSpread), -1, 1),
                Volume = instrument.Volume * MathF.Sqrt(0.5f),
            }));
        }
    }

    private static void AddDrum(Span<float> target, float[] sound, float velocity)
    {
        for (var i = 0; i < sound.Length; i++)
        {
            target[2 * i] += sound[i] * velocity;
            target[(2 * i) + 1] += sound[i] * velocity;
        }
    }

    // Adds everything past the loop's end back onto its start, as many times round as it reaches, in place.
    private static Span<float> Fold(Span<float> samples, int loopLength)
    {
        for (var i = loopLength; i < samples.Length; i++)
        {
            samples[i % loopLength] += samples[i];
        }

        return samples[..loopLength];
    }
}
