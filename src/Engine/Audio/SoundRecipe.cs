namespace Engine.Audio;

/// <summary>
/// A sound effect written as data: its layers, how loud the result is, and how much its pitch may vary from one
/// play to the next. The same recipe always renders the same samples.
/// </summary>
public sealed record SoundRecipe
{
    public IReadOnlyList<SoundLayer> Layers { get; init; } = [];

    /// <summary>The rendered clip is scaled so its loudest sample reaches this level.</summary>
    public float Peak { get; init; } = 0.8f;

    /// <summary>How far each play's pitch may stray, as a fraction; see <see cref="RandomPitch"/>.</summary>
    public float PitchJitter { get; init; }

    /// <summary>
    /// When above zero the clip is a loop of this many seconds, for a sound that holds while something lasts (a beam,
    /// an engine): whatever rings past that length is folded back onto its start, so a layer's release overlaps the
    /// next round's attack and the loop repeats without a seam.
    /// </summary>
    public float LoopSeconds { get; init; }

    /// <summary>Seeds the noise, so two recipes that differ only here sound alike but not identical.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>A pitch for one play of this effect, to pass to <see cref="Mixer.Play"/>.</summary>
    /// <param name="random01">The caller's seeded random source, returning a number in [0, 1].</param>
    public float RandomPitch(Func<float> random01) => PitchVariation.Pick(PitchJitter, random01);
}
