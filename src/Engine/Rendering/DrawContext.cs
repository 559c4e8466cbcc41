namespace Engine.Rendering;

/// <summary>What a renderer needs to draw itself: the list to add to and the camera's mapping to output pixels.</summary>
public sealed class DrawContext
{
    public DrawList List { get; } = new();

    /// <summary>World units (y up) to output pixels (y down) for the camera being drawn.</summary>
    public Matrix3x2 WorldToScreen { get; internal set; } = Matrix3x2.Identity;

    /// <summary>Output pixels per world unit for that camera.</summary>
    public float PixelsPerUnit { get; internal set; } = 1f;

    /// <summary>The world rectangle the camera sees.</summary>
    public RectangleF View { get; internal set; }

    /// <summary>Output pixels of the game's picture inside the window (letterboxed).</summary>
    public RectangleF Viewport { get; internal set; }

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    /// <summary>Sets the mapping for drawing without a scene camera (tests, the sample scene, the interface).</summary>
    public void SetView(Matrix3x2 worldToScreen, float pixelsPerUnit, RectangleF view, RectangleF viewport)
    {
        WorldToScreen = worldToScreen;
        PixelsPerUnit = pixelsPerUnit;
        View = view;
        Viewport = viewport;
    }
}
