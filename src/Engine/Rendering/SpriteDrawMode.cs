namespace Engine.Rendering;

/// <summary>How a sprite renderer fills its area.</summary>
public enum SpriteDrawMode : byte
{
    /// <summary>The sprite at its own size.</summary>
    Simple,
    /// <summary>Nine slices by the sprite's border: corners keep their size, edges and centre stretch to the size.</summary>
    Sliced,
    /// <summary>The sprite repeated at its own size until it fills the size; the last row and column are cut.</summary>
    Tiled,
}
