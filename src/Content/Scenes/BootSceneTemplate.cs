using Engine.UI;

namespace Content.Scenes;

/// <summary>
/// The scene the game opens with: the title over the desert at dawn, and the objects that live for the whole
/// run of the program (the game root, the table import, the sound, the slicer, the services, the curtain).
/// Only the title's art is baked before it shows; everything else bakes during the boot's fixed wait.
/// </summary>
public static class BootSceneTemplate
{
    public const string Address = "Boot";

    public static SceneTemplate Create() => new(Address, Build) { Preload = Preload };

    /// <summary>The title and the interface kit (the curtain and pop-ups use it) bake before the boot shows.</summary>
    static async Task Preload()
    {
        await Engine.Assets.Art.BakeLabelAsync("title");
        await Engine.Assets.Art.BakeLabelAsync("ui");
    }

    static void Build()
    {
        PersistentObjects.Build();
        var canvas = Ui.Canvas("Boot",
            Ui.Image(Engine.Assets.Art.Get("title/boot_background")),
            Ui.Image(Engine.Assets.Art.Get("title/logo_train")).At(Anchor.Center, 0, 150).Sized(458, 328).With(new Bob { height = 12, period = 1.6f }),
            Ui.Image(Engine.Assets.Art.Get("title/logo")).At(Anchor.Center, 0, -130).Sized(1145, 257));
        canvas.Node.AddComponent<InitLoader>();
        // The rest of the art bakes while the boot waits, so the next scenes come up at once.
        Engine.Assets.Art.BakeAllAsync().Forget();
    }
}
