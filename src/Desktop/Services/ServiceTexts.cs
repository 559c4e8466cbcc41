using System.Globalization;
using Engine.UI;
using Localization;

namespace Desktop.Services;

/// <summary>
/// The texts of the stand-in advertisements and store in the player's language, with the language's font; the
/// English given here shows while the text table is not in, as in windowless tools.
/// </summary>
static class ServiceTexts
{
    public static void Show(Label label, string key, string english) => label.Text = LocalizationHandler.GetText(key, label, english);

    /// <summary>A text with a number in it, such as the seconds a clip has left.</summary>
    public static void Show(Label label, string key, string english, int number) =>
        label.Text = string.Format(CultureInfo.InvariantCulture, LocalizationHandler.GetText(key, label, english), number);
}
