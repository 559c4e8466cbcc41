namespace Engine.UI;

/// <summary>
/// Sizes its node to what another component on the node would like (<see cref="ILayoutSize"/>): a layout
/// group's children, a label's text or an image's sprite. With a group it makes lists that grow with their items.
/// </summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; } = true;

    /// <summary>Applies the preferred size now; the canvas calls it before its node's layout group arranges.</summary>
    public void Fit()
    {
        if (!FitWidth && !FitHeight) return;
        if (Node.GetComponent<RectTransform>() is not { } rect || Node.GetComponent<ILayoutSize>() is not { } source) return;
        var preferred = source.PreferredSize;
        // A fitted axis stops stretching, or the parent's size would leak into it.
        var (min, max, size) = (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta);
        var width = FitWidth && (min.X != max.X || size.X != preferred.X) ? preferred.X : (float?)null;
        var height = FitHeight && (min.Y != max.Y || size.Y != preferred.Y) ? preferred.Y : (float?)null;
        if (width is not null || height is not null) rect.SetFixedSize(width, height);
    }
}
