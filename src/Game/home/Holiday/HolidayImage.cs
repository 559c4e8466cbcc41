using Engine.Rendering;
using Engine.UI;

namespace HolidayEvent;

/// <summary>What the two themed pictures share: finding their image and renderer, and showing one theme's sprite.</summary>
static class HolidayImage
{
    /// <summary>
    /// Takes the image and the renderer of the picture's own object where none is set. A picture that has a
    /// renderer is a sprite in the world, so it never resizes an interface image to the sprite's size.
    /// </summary>
    public static void Find(Component owner, ref Image? image, ref SpriteRenderer? sr, ref bool useNativeSize)
    {
        image ??= owner.Node.GetComponent<Image>();
        if (sr is null)
        {
            sr = owner.Node.GetComponent<SpriteRenderer>();
            if (sr is not null) useNativeSize = false;
        }
    }

    /// <summary>
    /// Shows the theme's sprite on the image and the renderer, or hides both when the theme has none: a theme
    /// number outside the list has none. A later theme with a sprite sets it but does not show a hidden picture.
    /// </summary>
    public static async Task Show(AssetReference[] sprites, ThemeType theme, Image? image, SpriteRenderer? sr, bool useNativeSize)
    {
        var index = (int)theme;
        var reference = index >= 0 && index < sprites.Length ? sprites[index] : default;
        if (!reference.IsSet)
        {
            if (image is not null) image.Enabled = false;
            if (sr is not null) sr.Enabled = false;
            return;
        }
        var sprite = await reference.LoadAsync<Sprite>();
        if (image.Exists())
        {
            image!.Sprite = sprite;
            if (useNativeSize) image.SetNativeSize();
        }
        if (sr.Exists()) sr!.Sprite = sprite;
        Assets.Release(reference.Address);
    }
}
