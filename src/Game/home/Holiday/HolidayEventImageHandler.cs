using Engine.Rendering;
using Engine.UI;

namespace HolidayEvent;

/// <summary>A picture, in the interface or in the world, that shows one sprite per holiday theme and follows every change of theme.</summary>
public sealed class HolidayEventImageHandler : Component
{
    /// <summary>One sprite per theme, by theme number; an empty entry hides the picture under that theme.</summary>
    public AssetReference[] mainSprites = [];
    public Image? image;
    public SpriteRenderer? sr;
    public bool useNativeSize = true;

    protected override void OnEnable()
    {
        HolidayImage.Find(this, ref image, ref sr, ref useNativeSize);
        HolidayEventHandler.onEventChange -= OnEventChange;
        HolidayEventHandler.onEventChange += OnEventChange;
        OnEventChange(HolidayEventHandler.Holiday);
    }

    protected override void OnDisable() => HolidayEventHandler.onEventChange -= OnEventChange;

    protected override void OnDestroy() => HolidayEventHandler.onEventChange -= OnEventChange;

    public void OnEventChange(ThemeType currentEvent) =>
        HolidayImage.Show(mainSprites, currentEvent, image, sr, useNativeSize).Forget();
}
