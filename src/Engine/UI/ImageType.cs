namespace Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine pieces by the sprite's border: corners keep their size, edges and centre stretch.</summary>
    Sliced,
    /// <summary>The sprite repeated at its native size, cut at the upper and right edges.</summary>
    Tiled,
    /// <summary>Part of the sprite by <see cref="Image.FillAmount"/>, for bars, gauges and timers.</summary>
    Filled,
}
