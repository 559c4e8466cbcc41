namespace Engine.Rendering;

/// <summary>
/// The game's picture: a 16:9 area letterboxed inside the window. Game code sees its size in pixels;
/// the host keeps it up to date and converts pointer positions into it.
/// </summary>
public static class Screen
{
    /// <summary>The size the interface is laid out on.</summary>
    public const float ReferenceWidth = 1920f, ReferenceHeight = 1080f;

    /// <summary>Width of the game's picture in pixels.</summary>
    public static int Width { get; private set; } = 1920;

    /// <summary>Height of the game's picture in pixels.</summary>
    public static int Height { get; private set; } = 1080;

    /// <summary>Where the picture sits in the window, in window pixels.</summary>
    public static RectangleF Viewport { get; private set; } = new(0, 0, 1920, 1080);

    /// <summary>The part of the picture clear of notches and rounded corners, in picture pixels (y up from the bottom).</summary>
    public static RectangleF SafeArea { get; set; } = new(0, 0, 1920, 1080);

    /// <summary>Fits the 16:9 picture into a window of the given size.</summary>
    public static void SetWindowSize(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        var scale = Math.Min(windowWidth / ReferenceWidth, windowHeight / ReferenceHeight);
        var w = Math.Max(1, (int)MathF.Round(ReferenceWidth * scale));
        var h = Math.Max(1, (int)MathF.Round(ReferenceHeight * scale));
        Width = w;
        Height = h;
        Viewport = new RectangleF((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
        SafeArea = new RectangleF(0, 0, w, h);
    }

    /// <summary>Window pixels to picture pixels (y down).</summary>
    public static Vector2 FromWindow(Vector2 window) => window - Viewport.Min;

    static Screen() => Scenes.Statics.OnReset(() => SetWindowSize(1920, 1080));
}
