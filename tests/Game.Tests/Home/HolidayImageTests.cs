/*
 * Checks how images pick their sprite from the current holiday theme. The theme is an index into a
 * sprite list: the starting theme takes the first entry, Ramadan the second and Russian the third.
 * HolidayEventImageHandler listens to the static onEventChange and follows each change by itself,
 * while HolidayEventImageMultiSpriteHandler first chooses a named pack and only changes on
 * Refresh. PlatformSpawn.SetUp passes a level's pack on to such handlers below it. Frames are run
 * after each change before the result is read.
 */
using Content.Art;
using Engine.Rendering;
using Engine.UI;
using HolidayEvent;

namespace Game.Tests.Home;

public class HolidayImageTests
{
    const string Lantern = "home/holiday_ramadan_garland", Fir = "home/holiday_winter_garland", Star = "home/holiday_ramadan_corner";

    /// <summary>
    /// Registers the art that the sprite names refer to. The caller owns the returned host and has
    /// to dispose it.
    /// </summary>
    static GameTestHost WithArt()
    {
        var host = new GameTestHost();
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        return host;
    }

    static string? Shown(Image image) => image.Sprite?.Name;

    [Fact]
    public void A_themed_image_follows_each_theme_and_hides_under_a_theme_without_a_sprite()
    {
        using var host = WithArt();
        var image = Ui.Image(null, ImageType.Simple).Sized(40, 30);
        var node = image.Node;
        // The empty middle entry stands for a theme without a sprite, which is what Ramadan will
        // pick below.
        node.AddComponent(new HolidayEventImageHandler { mainSprites = [Star, "", Fir] });
        host.Frames(2);
        Assert.Equal(Star, Shown(image));
        Assert.True(image.Enabled);
        // The handler is held once however often it was enabled.
        node.SetActive(false);
        node.SetActive(true);
        HolidayEventHandler.Holiday = ThemeType.Ramadan;
        host.Frames(2);
        Assert.False(image.Enabled);
        // The list holds all subscribers of the static event, so a second subscription from
        // switching the node off and on would show up here.
        Assert.Single(HolidayEventHandler.onEventChange!.GetInvocationList());
        // A later theme puts its sprite on but leaves the hidden image hidden.
        HolidayEventHandler.Holiday = ThemeType.Russian;
        host.Frames(2);
        Assert.Equal(Fir, Shown(image));
        Assert.False(image.Enabled);
        // A theme beyond a shorter list has no sprite either.
        var shorter = Ui.Image(null, ImageType.Simple).Sized(40, 30);
        // The theme is still Russian, the third entry, while this list ends after the first.
        shorter.Node.AddComponent(new HolidayEventImageHandler { mainSprites = [Star] });
        host.Frames(2);
        Assert.False(shorter.Enabled);
        Node.Destroy(shorter.Node);
        Node.Destroy(node);
        host.Frames(1);
        // An event without subscribers is null, so both handlers must have unsubscribed when their
        // nodes were destroyed.
        Assert.Null(HolidayEventHandler.onEventChange);
    }

    [Fact]
    public void A_themed_image_on_a_sprite_renderer_never_resizes_the_interface_image()
    {
        using var host = WithArt();
        var image = Ui.Image(null, ImageType.Simple).Sized(40, 30);
        var node = image.Node;
        var sr = node.AddComponent(new SpriteRenderer());
        node.AddComponent(new HolidayEventImageHandler { mainSprites = [Lantern] });
        host.Frames(2);
        Assert.Equal(Lantern, sr.Sprite?.Name);
        Assert.Equal(Lantern, Shown(image));
        // The interface image takes the sprite as well, but with a SpriteRenderer on the same node
        // it keeps its 40 by 30 instead of the sprite's own size.
        Assert.Equal(new Vector2(40, 30), image.RectTransform.Size);
    }

    [Fact]
    public void A_pack_image_shows_its_pack_only_when_refreshed_and_falls_back_to_the_first_pack()
    {
        using var host = WithArt();
        var image = Ui.Image(null, ImageType.Simple).Sized(40, 30);
        var node = image.Node;
        var packs = node.AddComponent(new HolidayEventImageMultiSpriteHandler
        {
            useNativeSize = false,
            texturePacks = [new("BackGroundPack1", [Star, Lantern, Fir]), new("BackGroundPack2", [Fir, Fir, Fir])],
        });
        HolidayEventHandler.Holiday = ThemeType.Ramadan;
        host.Frames(2);
        // The test has not set a pack yet, and a refresh in that state leaves the image without a
        // sprite.
        packs.Refresh();
        host.Frames(2);
        Assert.Null(image.Sprite);

        // No pack has this name, so the first one is used, and Ramadan takes its second sprite,
        // Lantern.
        packs.pack = "BackGroundPack9";
        packs.Refresh();
        host.Frames(2);
        Assert.Equal(Lantern, Shown(image));
        // A theme change alone leaves it as it is.
        HolidayEventHandler.Holiday = ThemeType.Russian;
        host.Frames(2);
        Assert.Equal(Lantern, Shown(image));
        packs.pack = "BackGroundPack2";
        packs.Refresh();
        host.Frames(2);
        Assert.Equal(Fir, Shown(image));
    }

    [Fact]
    public void A_platform_layout_dresses_its_platforms_and_walls_in_the_levels_pack()
    {
        using var host = WithArt();
        // The sprites tell the outcomes apart: the first pack would give Star, the right pack
        // under the starting theme Lantern, and only the right pack under the Russian theme gives
        // Fir.
        TexturePack[] packs = [new("BackGroundPack1", [Star, Star, Star]), new("BackGroundPack5", [Lantern, Fir, Fir])];
        var layout = new Node("Layout");
        layout.AddComponent(new PlatformSpawn());
        var platform = new Node("Platform", layout) { Tag = "Platform" };
        var floor = platform.AddComponent(new SpriteRenderer());
        platform.AddComponent(new HolidayEventImageMultiSpriteHandler { texturePacks = packs });
        var wall = new Node("Wall", layout) { Tag = "Wall" };
        // The wall's handler sits on a child of the tagged node, while the platform's sits on the
        // tagged node itself, so SetUp has to reach both arrangements.
        var brick = new Node("Look", wall).AddComponent(new SpriteRenderer());
        brick.Node.AddComponent(new HolidayEventImageMultiSpriteHandler { texturePacks = packs });
        HolidayEventHandler.Holiday = ThemeType.Russian;
        host.Frames(2);
        layout.GetComponent<PlatformSpawn>()!.SetUp("BackGroundPack5", 12f, 3f);
        host.Frames(2);
        Assert.Equal(Fir, floor.Sprite?.Name);
        Assert.Equal(Fir, brick.Sprite?.Name);
    }
}
