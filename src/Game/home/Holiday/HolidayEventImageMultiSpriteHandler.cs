using Engine.Rendering;
using Engine.UI;

namespace HolidayEvent;

/// <summary>
/// A themed picture with several packs of sprites, such as a platform that looks different on each background:
/// whoever places it selects the pack and refreshes it, and it shows that pack's sprite for the current theme.
/// </summary>
public sealed class HolidayEventImageMultiSpriteHandler : Component
{
    /// <summary>The id of the pack to show; nothing is shown while it is empty.</summary>
    public string pack = "";
    public Image? image;
    public SpriteRenderer? sr;
    public TexturePack[] texturePacks = [];
    public bool useNativeSize = true;

    // It shows nothing by itself and follows no theme change: only Refresh puts a sprite on.
    protected override void OnEnable() => HolidayImage.Find(this, ref image, ref sr, ref useNativeSize);

    protected override void OnDisable() => HolidayEventHandler.onEventChange -= OnEventChange;

    protected override void OnDestroy() => HolidayEventHandler.onEventChange -= OnEventChange;

    public void Refresh() => OnEventChange(HolidayEventHandler.Holiday);

    public void OnEventChange(ThemeType currentEvent)
    {
        if (string.IsNullOrEmpty(pack)) return;
        HolidayImage.Show(GetPack().mainSprites ?? [], currentEvent, image, sr, useNativeSize).Forget();
    }

    /// <summary>The pack whose id is <see cref="pack"/>, or the first pack when none is.</summary>
    public TexturePack GetPack()
    {
        foreach (var candidate in texturePacks)
            if (candidate.packId == pack) return candidate;
        return texturePacks.Length > 0 ? texturePacks[0] : default;
    }
}
