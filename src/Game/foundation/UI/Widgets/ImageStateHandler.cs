using Engine.Rendering;
using Engine.UI;

namespace UIHandler;

/// <summary>An image whose sprite and colour follow the state; optionally passes the state to the handlers below it.</summary>
public sealed class ImageStateHandler : StateHandler
{
    public Image? image;

    /// <summary>One per state, by state number; empty leaves the sprite alone.</summary>
    public Sprite[] sprites = [];

    /// <summary>One per state, by state number; empty leaves the colour alone.</summary>
    public Color[] colors = [];

    public bool withChildren;
    public StatusState currentState;

    public override void SetState(StatusState status)
    {
        currentState = status;
        // The image is needed only for a look to show: a handler without looks may sit on a plain node and
        // only pass the state on.
        if (sprites.Length > 0) GetImage().Sprite = sprites[(int)status];
        if (colors.Length > 0) GetImage().Color = colors[(int)status];
        if (!withChildren) return;
        foreach (var handler in Node.GetComponentsInChildren<StateHandler>())
            if (handler != this) handler.SetState(status);
    }

    public override void SetColor(Color c) => GetImage().Color = c;

    public override Color GetColor() => GetImage().Color;

    /// <summary>Shows the sprite at its own size.</summary>
    public void SetSprite(Sprite sprite)
    {
        var img = GetImage();
        img.Sprite = sprite;
        img.SetNativeSize();
    }

    public Image GetImage() => image ??= GetComponent<Image>() ?? throw new InvalidOperationException($"{this} has no image");
}
