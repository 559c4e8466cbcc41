using Engine.Rendering;
using HolidayEvent;

namespace ItemData;

/// <summary>A shop or reward item: what it is, its icon (per holiday theme where it has them), amount and prices.</summary>
public struct Item
{
    public string id;
    public Category category;
    public string icon;
    public int total;
    public string[]? themeIcons;
    public string title;
    public int adRequire;
    public int coinRequire;
    public bool chestOnly;

    /// <summary>The icon address for the current theme.</summary>
    public readonly string IconAddress()
    {
        if (themeIcons is not { Length: > 0 }) return icon;
        var theme = (int)HolidayEventHandler.Holiday;
        return theme >= 0 && theme < themeIcons.Length ? themeIcons[theme] : themeIcons[0];
    }

    public readonly void GetIcon(Action<Sprite>? onLoad) => SpriteLoad.Load(IconAddress(), onLoad);
}
