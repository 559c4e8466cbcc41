namespace Engine.Audio;

/// <summary>
/// How a sound's level moves: rises over <paramref name="Attack"/>, falls over <paramref name="Decay"/> to
/// <paramref name="Sustain"/> (a fraction of the peak) while the note is held, then fades to silence over
/// <paramref name="Release"/>. Times are in seconds; the synthesiser never goes below a few milliseconds for attack
/// and release, so no sound starts or ends with a click.
/// </summary>
public sealed record Envelope(float Attack = 0.005f, float Decay = 0.1f, float Sustain = 0.5f, float Release = 0.05f);
