using Engine.Rendering;
using Engine.UI;

/// <summary>The picture of the gun being dragged, over the table, following the pointer while it is held.</summary>
public sealed class DragViewHandler : Component
{
    public RectTransform? _transform;
    public RectTransform? parentRect;
    public Vector2 position;
    public Node? pointer;
    public Image? pointerImage;
    public bool active;
    public bool isHolding;

    protected override void Start()
    {
        _transform = Node.Rect();
        parentRect = Node.Parent?.Rect();
        Clear();
    }

    public void SetUp(Sprite? sprite)
    {
        active = true;
        // The picture keeps the template's size, so every gun is dragged at the size of a cell's gun.
        if (pointerImage is not null && sprite is not null) pointerImage.Sprite = sprite;
        Trigger();
        Hold();
    }

    public void Trigger()
    {
        if (!active) return;
        pointer?.SetActive(true);
        isHolding = true;
    }

    protected override void Update()
    {
        if (isHolding) Hold();
    }

    /// <summary>Puts the picture under the first touch.</summary>
    public void Hold()
    {
        if (!active || Input.TouchCount == 0) return;
        _transform ??= Node.Rect();
        parentRect ??= Node.Parent?.Rect();
        if (parentRect is null || !parentRect.ScreenPointToLocal(Input.GetTouch(0).Position, out var local)) return;
        position = local - parentRect.Rect.Center;
        _transform.AnchoredPosition = position;
    }

    public void Clear()
    {
        if (active) isHolding = false;
        active = false;
        pointer?.SetActive(false);
    }

    public void Release()
    {
        if (active) isHolding = false;
    }
}
