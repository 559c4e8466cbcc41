using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Small builders for interface tests: boxes placed by their lower-left corner in canvas pixels.</summary>
static class UiScene
{
    public static Canvas Canvas(int sortOrder = 0) => Ui.Canvas("Canvas", sortOrder);

    /// <summary>An element with its lower-left corner at (x, y) of the parent's rectangle.</summary>
    public static Node Box(Node parent, string name, float x, float y, float w, float h)
    {
        var node = new Node(name, parent);
        var rect = node.AddComponent(new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero });
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        return node;
    }

    public static Image Image(Node parent, string name, float x, float y, float w, float h, Sprite? sprite = null) =>
        Box(parent, name, x, y, w, h).AddComponent(new Image { Sprite = sprite });

    public static Sprite Sprite(int width = 64, int height = 64, Vector4 border = default) =>
        new("test", TextureFactory.Create(256, 256, null), new RectangleF(0, 0, width, height), new Vector2(0.5f)) { Border = border };

    /// <summary>A canvas point (y up) as a window point at 1080p (y down).</summary>
    public static Vector2 Screen(float x, float y) => new(x, Engine.Rendering.Screen.ReferenceHeight - y);
}
