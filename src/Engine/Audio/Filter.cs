namespace Engine.Audio;

/// <summary>
/// A filter on one layer of sound. The cutoff is in Hz; when <paramref name="CutoffEnd"/> is above zero it sweeps
/// there over the layer's length, which is how a whoosh opens up or an explosion darkens.
/// <paramref name="Resonance"/> is the biquads' Q (0.707 is flat; higher rings at the cutoff).
/// </summary>
public sealed record Filter(FilterKind Kind, float Cutoff, float CutoffEnd = 0, float Resonance = 0.707f);
