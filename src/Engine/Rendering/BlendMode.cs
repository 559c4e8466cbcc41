namespace Engine.Rendering;

/// <summary>How drawn pixels combine with what is already there; colours are premultiplied.</summary>
public enum BlendMode : byte
{
    /// <summary>Ordinary transparency.</summary>
    Normal,
    /// <summary>Adds light: flashes, sparks, glows.</summary>
    Additive,
}
