/*
 * Shows the title and a turning gear while GameLoader, attached to the finished canvas, takes over
 * from there. Only the art labelled "title" is baked before the scene is built.
 */
using Engine.Text;
using Engine.UI;

namespace Content.Scenes;

/// <summary>The loading scene of every start but the first: the title, a turning gear and "Loading...".</summary>
public static class LoadingSceneTemplate
{
    public const string Address = "LoadingScene";

    public static SceneTemplate Create() => new(Address, Build) { Preload = () => Engine.Assets.Art.BakeLabelAsync("title") };

    static void Build()
    {
        // At -90 degrees per second the gear makes a full turn every four seconds, beside a
        // left-aligned text.
        var canvas = Ui.Canvas("Loading",
            Ui.Image(Engine.Assets.Art.Get("title/boot_background")),
            Ui.Image(Engine.Assets.Art.Get("title/logo")).At(Anchor.Center, 0, 120).Sized(1145, 257),
            Ui.Image(Engine.Assets.Art.Get("ui/curtain_gear")).At(Anchor.Bottom, -170, 110).Sized(120, 120).With(new Spin { degreesPerSecond = -90 }),
            Kit.Widgets.Label("Common/Loading", 360, 80, 44, TextAlign.Left).At(Anchor.Bottom, 60, 110));
        canvas.Node.AddComponent<GameLoader>();
    }
}
