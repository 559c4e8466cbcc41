using Engine.UI;
using HolidayEvent;

namespace Content.Home;

public static partial class HomeTemplate
{
    /// <summary>
    /// The holiday dressing of the home screen, behind its controls: a garland across the top, a hanging piece in
    /// the corner and sparkle in the sky, each a picture per theme that the default theme leaves out: lanterns,
    /// crescents and stars for Ramadan, a fir garland with baubles and snowflakes for the winter holiday.
    /// </summary>
    static Node HolidayDecor() => Ui.Node("Holiday",
        Themed("Sky", "sky").At(Anchor.TopLeft).Sized(1920, 520),
        Themed("Garland", "garland").At(Anchor.Top, 0, 0).Sized(1000, 230),
        Themed("Corner", "corner").At(Anchor.TopLeft).Sized(180, 190)).Stretch();

    static Image Themed(string name, string piece)
    {
        AssetReference[] sprites = ["", $"home/holiday_ramadan_{piece}", $"home/holiday_winter_{piece}"];
        // Starts with the theme's picture, so that nothing blank shows before the handler's load comes in.
        var theme = (int)HolidayEventHandler.Holiday;
        var first = theme >= 0 && theme < sprites.Length && sprites[theme].IsSet ? Engine.Assets.Art.Peek(sprites[theme].Address) : null;
        var image = Ui.Image(first, ImageType.Simple);
        image.Node.Name = name;
        image.RaycastTarget = false;
        image.Node.AddComponent(new HolidayEventImageHandler { image = image, useNativeSize = false, mainSprites = sprites });
        return image;
    }
}
