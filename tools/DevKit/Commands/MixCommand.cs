/*
 * Plays a fight in a headless game, records its sound, and judges the mix from that recording and
 * from the stored clips. Run does the recording first, then passes one shared problems list
 * through the fight, effect, music and loop checks. Each check adds its failures to that list and
 * returns a summary object for the closing JSON line. The exit code depends on that list alone, so
 * a new check fails the command only if it adds an entry there.
 */
using System.CommandLine;
using Content.Sound;
using Desktop.Headless;
using Engine.Audio;

namespace DevKit.Commands;

/// <summary>
/// Measures the mix: records the heaviest fight through the real mixer and reports its peak, clipped samples, level
/// and how hard it pushed the limiter; measures every effect alone (peak and loudest moment) against the median
/// effect; and measures the loop seam of each theme and looping effect. Fails when the fight clips or drives the
/// limiter hard, an effect stands out or a seam clicks.
/// </summary>
public static class MixCommand
{
    /// <summary>How far above the median effect the loudest may stand, in decibels of loudest moment.</summary>
    const float EffectSpreadDb = 6;

    /// <summary>How far the limiter may turn the fight down before the mix counts as too hot, in decibels.</summary>
    const float LimiterReductionDb = 3;

    /// <summary>A sample this close to full scale counts as clipped.</summary>
    const float ClipLevel = 0.999f;

    /// <summary>
    /// The int that Run returns becomes the exit code of the command, so the action has to pass it
    /// on.
    /// </summary>
    public static Command Create()
    {
        var output = new Option<FileInfo?>("--out") { Description = "Write the recorded fight to this WAV file" };
        var seconds = new Option<int>("--seconds") { Description = "How long to record the fight", DefaultValueFactory = _ => 45 };
        var themes = new Option<DirectoryInfo?>("--themes") { Description = "Write each theme to a WAV file in this folder" };
        var command = new Command("mix", "Records a busy fight and measures the mix, the effects and the music loops") { output, seconds, themes };
        command.SetAction(result => Run(result.GetValue(output), result.GetValue(seconds), result.GetValue(themes)));
        return command;
    }

    static int Run(FileInfo? output, int seconds, DirectoryInfo? themes)
    {
        // A new temporary folder keeps the fight away from any existing save, and lets the finally
        // block delete everything in it.
        var data = Directory.CreateTempSubdirectory("cinderline-mix-").FullName;
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // the folder it was given. It also stays open while the later checks read clips from
            // AudioSystem.Current.
            using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080, DataFolder = data, Draw = false });
            var recording = MixFight.Record(host, seconds);
            if (output is not null)
            {
                // Create replaces a file that already exists, and the stream closes at the end of
                // this block, before any measuring starts.
                output.Directory?.Create();
                using var file = output.Create();
                WavWriter.Write(file, recording.Stereo, Mixer.SampleRate);
            }
            var problems = new List<string>();
            var fight = Fight(recording, problems);
            var effects = Effects(problems);
            var music = Music(problems, themes);
            var loops = Loops(problems);
            // Problems go to the error stream, which leaves the JSON object as the only thing this
            // method prints to standard output.
            foreach (var p in problems) Console.Error.WriteLine(p);
            JsonLine.Write(new { fight, effects, music, loops, problems = problems.Count });
            return problems.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    static object Fight(MixFight.Recording recording, List<string> problems)
    {
        // Left and right samples share this array, so its length is halved before dividing by the
        // sample rate to get seconds.
        var samples = recording.Stereo;
        var clipped = samples.Count(s => MathF.Abs(s) >= ClipLevel);
        // The lowest gain marks the moment of strongest limiting. Negating its decibels gives a
        // positive reduction: a gain of 0.5 is about -6 dB, so the reduction is 6 and goes over
        // the bound of 3.
        var reduction = -Loudness.Decibels(recording.LimiterLeastGain);
        if (clipped > 0) problems.Add($"fight: {clipped} clipped samples");
        if (reduction > LimiterReductionDb) problems.Add($"fight: the limiter turned the mix down by {reduction:0.0} dB, over {LimiterReductionDb} dB");
        if (recording.TrainLost) problems.Add("fight: the train was lost before the recording ended");
        // The reported reduction is held at zero or above, so a limiter that never turned the
        // fight down shows 0. The check above uses the unclamped value.
        return new
        {
            seconds = Round(samples.Length / 2f / Mixer.SampleRate),
            peakDbfs = Round(Loudness.Decibels(Loudness.Peak(samples))),
            clipped,
            rmsDbfs = Round(Loudness.Decibels(Loudness.Rms(samples))),
            limiterInputPeakDbfs = Round(Loudness.Decibels(recording.LimiterPeak)),
            limiterMostReductionDb = Round(Math.Max(0, reduction)),
            limitedPercent = Math.Round(recording.LimitedShare * 100, 2),
            mostVoices = recording.MostVoices,
            enemiesSent = recording.Spawned,
        };
    }

    static object Effects(List<string> problems)
    {
        // Effects without a clip are left out of the count and the median. At least one must
        // remain, because the indexing below needs an entry.
        var audio = AudioSystem.Current;
        var measured = SoundCatalog.SoundEffects
            .Select(e => (e.Address, Clip: audio.Get(e.Address)))
            .Where(e => e.Clip is not null)
            .Select(e => (e.Address, Peak: Loudness.Decibels(Loudness.Peak(e.Clip!.ToSamples())), Moment: Loudness.Decibels(Loudness.LoudestMoment(e.Clip!))))
            .OrderBy(e => e.Moment)
            .ToList();
        // The ascending sort by loudest moment is what makes this index the median and the two
        // ends the quietest and loudest. With an even count it takes the upper of the middle pair:
        // the third of four.
        var median = measured[measured.Count / 2].Moment;
        var (loudest, quietest) = (measured[^1], measured[0]);
        // Only the loud side is bounded. With a median of -20 dB an effect at -14 still passes and
        // one at -13 fails; a very quiet effect is merely reported.
        foreach (var e in measured.Where(e => e.Moment - median > EffectSpreadDb))
            problems.Add($"effect {e.Address}: {e.Moment - median:0.0} dB above the median effect");
        // The loudest effect is chosen by moment, so the highest peak is searched for separately
        // and may belong to another effect.
        return new
        {
            count = measured.Count,
            medianMomentDbfs = Round(median),
            loudest = new { address = loudest.Address, momentDbfs = Round(loudest.Moment), peakDbfs = Round(loudest.Peak) },
            quietest = new { address = quietest.Address, momentDbfs = Round(quietest.Moment), peakDbfs = Round(quietest.Peak) },
            loudestOverMedianDb = Round(loudest.Moment - median),
            boundDb = EffectSpreadDb,
            loudestPeakDbfs = Round(measured.Max(e => e.Peak)),
        };
    }

    /// <summary>
    /// The spread runs the whole Select at once, so files are written and problems added before Run
    /// prints and counts them.
    /// </summary>
    static object[] Music(List<string> problems, DirectoryInfo? folder) =>
    [
        .. global::Content.Sound.Music.All.Select(theme =>
        {
            var clip = AudioSystem.Current.Get(theme.Item1)!;
            var seam = Loudness.SeamOf(clip);
            if (folder is not null)
            {
                folder.Create();
                // Slashes in the address become dashes, so a theme addressed "a/b" lands in this
                // folder as "a-b.wav" and needs no subfolder.
                using var file = File.Create(Path.Combine(folder.FullName, theme.Item1.Replace('/', '-') + ".wav"));
                WavWriter.Write(file, clip.ToSamples(), clip.SampleRate);
            }
            // A ratio of exactly 1 still passes; the jump, bend and usual values reported below
            // show what lies behind a failure.
            if (seam.Ratio > 1) problems.Add($"music {theme.Item1}: the loop seam stands {seam.Ratio:0.00} times over the usual step");
            return (object)new
            {
                theme = theme.Item1,
                seconds = Round(clip.Length),
                rmsDbfs = Round(Loudness.Decibels(Loudness.Rms(clip.ToSamples()))),
                rmsFrequencyHz = (int)Loudness.RmsFrequency(clip),
                seamJump = Math.Round(seam.Jump, 5),
                usualStep = Math.Round(seam.TypicalStep, 5),
                seamBend = Math.Round(seam.Bend, 5),
                usualBend = Math.Round(seam.TypicalBend, 5),
                seamRatio = Round(seam.Ratio),
            };
        }),
    ];

    /// <summary>The effects that loop while something lasts (beams, the engine, the station), each with its seam.</summary>
    static object[] Loops(List<string> problems) =>
    [
        .. SoundCatalog.SoundEffects.Where(e => e.Recipe.LoopSeconds > 0).Select(e =>
        {
            // Unlike the effects check, which skips a missing clip, this one expects every looping
            // effect to have one.
            var seam = Loudness.SeamOf(AudioSystem.Current.Get(e.Address)!);
            if (seam.Ratio > 1) problems.Add($"loop {e.Address}: the seam stands {seam.Ratio:0.00} times over the usual step");
            return (object)new { address = e.Address, seamRatio = Round(seam.Ratio) };
        }),
    ];

    /// <summary>
    /// The float is widened to double before rounding, which keeps stray digits out of the JSON:
    /// 0.1f widens to about 0.10000000149 and comes out as 0.1.
    /// </summary>
    static double Round(float value) => Math.Round(value, 2);
}
