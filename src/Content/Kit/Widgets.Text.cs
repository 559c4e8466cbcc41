using Engine.Text;
using Engine.UI;

namespace Content.Kit;

public static partial class Widgets
{
    /// <summary>A label that sizes itself to its text, for rows and columns.</summary>
    public static Label Label(string key, float size = TextSize, TextAlign align = TextAlign.Left)
    {
        var label = Ui.Label(key, Style(size, align));
        label.Fit();
        return Keyed(label, key);
    }

    /// <summary>A label in a box of its own; a long translation shrinks to fit, down to 26 px.</summary>
    public static Label Label(string key, float width, float height, float size = TextSize, TextAlign align = TextAlign.Center)
    {
        var label = Ui.Label(key, Style(size, align), MinTextSize).Sized(width, height);
        return Keyed(label, key);
    }

    /// <summary>Wrapped text in a box, shrinking to fit; without a key its text is set by code (a message).</summary>
    public static Label Paragraph(string? key, float height, float size = 40f)
    {
        var label = Ui.Label(key ?? "", Style(size), MinTextSize).Height(height);
        label.Wrap = true;
        return key is null ? label : Keyed(label, key);
    }

    /// <summary>A big title, as on the ribbon of a dialog.</summary>
    public static Label Title(string key, float size = 58f) => Keyed(Ui.Label(key, Style(size), MinTextSize), key);

    /// <summary>Marks the label with its text key; it shows the key until translated.</summary>
    static Label Keyed(Label label, string key)
    {
        label.Node.Name = key;
        label.Node.AddComponent(new Localization.LocalizationTextUI { textID = new(key), text = label });
        return label;
    }
}
