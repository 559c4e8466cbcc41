using Engine.Rendering;
using Engine.UI;

namespace Desktop.Headless;

/// <summary>
/// Pointing at what is on the screen, as a player would: buttons by where they are drawn, world objects by where
/// the camera shows them. Everything goes through the same injected presses as a click at a canvas point.
/// </summary>
public sealed partial class HeadlessHost
{
    /// <summary>Game-picture pixels (origin top left, y down) to the canvas coordinates that the injected input takes.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen) => new(
        screen.X * Screen.ReferenceWidth / Math.Max(1, Screen.Width),
        Screen.ReferenceHeight - screen.Y * Screen.ReferenceHeight / Math.Max(1, Screen.Height));

    /// <summary>Where the main camera shows a world point, in canvas coordinates; null without a camera.</summary>
    public static Vector2? WorldToCanvas(Vector3 world) =>
        Camera.Main is { } camera ? ScreenToCanvas(camera.WorldToScreenPoint(world)) : null;

    /// <summary>The middle of an interface element in canvas coordinates.</summary>
    public static Vector2 CentreOf(RectTransform rect) => ScreenToCanvas(rect.ScreenCenter);

    /// <summary>Clicks the middle of a button where it is drawn; the button hears it only if nothing covers it.</summary>
    public void Click(Button button)
    {
        var at = CentreOf(button.Node.GetComponent<RectTransform>()
            ?? throw new InvalidOperationException($"{button.Node.Name} has no rectangle"));
        Click(at.X, at.Y);
    }
}
