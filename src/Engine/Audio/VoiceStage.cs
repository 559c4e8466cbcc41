namespace Engine.Audio;

/// <summary>Where a voice slot is in its life.</summary>
internal enum VoiceStage
{
    Free,
    Live,

    /// <summary>Ended for its callers, still fading out.</summary>
    Stopping,
}
