using Engine.UI;

namespace UIHandler;

/// <summary>A bar filled from the left, with an optional text over it (health, progress).</summary>
public sealed class BarView : Component
{
    public Image? fill;
    public Label? text;

    /// <summary>How full the bar is, 0 to 1.</summary>
    public float Value
    {
        get => fill?.FillAmount ?? 0f;
        set { if (fill is not null) fill.FillAmount = value; }
    }

    public void SetText(string value)
    {
        if (text is not null) text.Text = value;
    }
}
