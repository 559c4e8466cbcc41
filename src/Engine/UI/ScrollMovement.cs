namespace Engine.UI;

/// <summary>What a scroll view does when its content is pulled past an end.</summary>
public enum ScrollMovement
{
    /// <summary>The content follows with growing resistance and springs back when let go.</summary>
    Elastic,
    /// <summary>The content stops at the ends.</summary>
    Clamped,
}
