using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of an interface: it lays out its tree on the 1920x1080 reference canvas (y up), scales that into
/// the game's picture and draws the tree over the world, depth first in hierarchy order (later siblings on top).
/// Canvases with a higher <see cref="SortOrder"/> draw above and are hit first. A canvas nested in another
/// one's tree draws itself and is skipped by its parent.
/// </summary>
public sealed partial class Canvas : Component, RenderSystem.IOverlay
{
    public const float ReferenceWidth = Screen.ReferenceWidth, ReferenceHeight = Screen.ReferenceHeight;

    /// <summary>Sprite pixels per unit at which one texture pixel is one canvas pixel.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    /// <summary>The rectangle of a tree with no canvas above it, so its points can still be converted.</summary>
    internal static readonly Matrix3x2 Unplaced = RootToScreen(new RectangleF(-ReferenceWidth / 2, -ReferenceHeight / 2, ReferenceWidth, ReferenceHeight));

    int sortOrder;
    RectTransform? rect;

    /// <summary>Drawing and hit order among canvases, 0 to 2000; higher is on top.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            value = Math.Clamp(value, 0, 2000);
            if (value == sortOrder) return;
            sortOrder = value;
            if (!IsActiveAndEnabled) return;
            // Re-adding puts the canvas back in order among the overlays and the hit order.
            EngineDisabled();
            EngineEnabled();
        }
    }

    int RenderSystem.IOverlay.OverlayOrder => sortOrder;

    /// <summary>The canvas's own rectangle: the reference size, centred on the canvas node.</summary>
    public RectTransform Rect
    {
        get
        {
            if (rect is null)
            {
                rect = Node.GetComponent<RectTransform>() ?? Node.AddComponent(new RectTransform());
                rect.IsCanvasRoot = true;
                rect.Place(Anchor.BottomLeft, Vector2.Zero, new Vector2(ReferenceWidth, ReferenceHeight));
                rect.Pivot = new Vector2(0.5f);
            }
            return rect;
        }
    }

    /// <summary>Picture pixels per canvas pixel.</summary>
    public static float Scale => Screen.Height / ReferenceHeight;

    /// <summary>
    /// World points of this canvas's tree to picture pixels (origin top left, y down). The canvas node's own pose
    /// is divided out, so wherever the canvas sits its rectangle covers the picture.
    /// </summary>
    public Matrix3x2 WorldToScreen
    {
        get
        {
            var r = Rect;
            r.EnsureLayout();
            Matrix3x2.Invert(Node.LocalToWorld, out var toCanvas);
            return toCanvas * RootToScreen(r.LocalRect);
        }
    }

    static Matrix3x2 RootToScreen(RectangleF root)
    {
        var sx = Screen.Width / root.Width;
        var sy = Screen.Height / root.Height;
        return new Matrix3x2(sx, 0, 0, -sy, -root.X * sx, (root.Y + root.Height) * sy);
    }

    internal override void EngineEnabled()
    {
        _ = Rect;
        World.Current.System<RenderSystem>().AddOverlay(this);
        World.Current.System<CanvasSystem>().Add(this);
        _ = World.Current.System<EventSystem>();
    }

    internal override void EngineDisabled()
    {
        World.Current.System<RenderSystem>().RemoveOverlay(this);
        World.Current.System<CanvasSystem>().Remove(this);
    }
}
