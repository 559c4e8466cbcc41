namespace Engine.Particles;

/// <summary>How a particle picks its frame from a sheet of frames.</summary>
public enum SheetMode : byte
{
    /// <summary>Frames play through over the particle's life.</summary>
    OverLifetime,
    /// <summary>Each particle keeps one frame picked at random.</summary>
    Random,
}
