using System.Globalization;
using Engine.UI;

namespace UIHandler;

/// <summary>An amount shown in a pill with its icon, such as the player's coins.</summary>
public sealed class CounterView : Component
{
    public Label? text;
    public Image? icon;

    public void SetValue(long value) => SetText(value.ToString(CultureInfo.InvariantCulture));

    public void SetText(string value)
    {
        if (text is not null) text.Text = value;
    }
}
