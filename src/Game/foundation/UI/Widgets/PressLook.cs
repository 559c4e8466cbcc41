using Engine.Rendering;
using Engine.UI;

namespace UIHandler;

/// <summary>
/// The held look of a button with a lower lip: while the pointer is down the art swaps to its pressed twin, whose
/// face sits lower, and the label and icon sink with it.
/// </summary>
public sealed class PressLook : Component, IPointerDownHandler, IPointerUpHandler
{
    public Image? image;

    /// <summary>Each released art with its pressed twin (the normal and the locked look, say).</summary>
    public (Sprite Up, Sprite Down)[] pairs = [];

    /// <summary>What sinks with the face, and by how many canvas pixels.</summary>
    public RectTransform? content;
    public float depth = 8f;

    public bool pressed;

    void IPointerDownHandler.OnPointerDown(PointerEventData e) => SetPressed(true);

    void IPointerUpHandler.OnPointerUp(PointerEventData e) => SetPressed(false);

    protected override void OnDisable() => SetPressed(false);

    void SetPressed(bool down)
    {
        if (pressed == down) return;
        pressed = down;
        if (image is not null)
            foreach (var (up, held) in pairs)
            {
                if (image.Sprite != (down ? up : held)) continue;
                image.Sprite = down ? held : up;
                break;
            }
        if (content is not null) content.AnchoredPosition += new Vector2(0, down ? -depth : depth);
    }
}
