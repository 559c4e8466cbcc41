/*
 * Sets up the intro scene and connects the parts that play it. Preload bakes the art first, since
 * Build fetches its sprites directly. Build then makes the world, the train, a camera rig that
 * follows the train, and the captions, and gives them to IntroPresentation. Both ways out lead to
 * IntroLoader: the presentation's onEnd and the Skip button.
 */
using Content.Intro;
using Content.World;
using Engine.Rendering;
using Engine.UI;

namespace Content.Scenes;

/// <summary>The intro of the first start: the train at the first station, three captions and a Skip button.</summary>
public static class IntroSceneTemplate
{
    public const string Address = "IntroScene";

    static readonly string[] captionKeys = ["Intro/Line1", "Intro/Line2", "Intro/Line3"];

    public static SceneTemplate Create() => new(Address, Build) { Preload = Preload };

    static async Task Preload()
    {
        foreach (var label in new[] { "world", "train", "ui" }) await Engine.Assets.Art.BakeLabelAsync(label);
        await ChapterArt.PrepareAsync(Chapter1Look.Look);
    }

    static void Build()
    {
        var world = new Node("World");
        TiledBackdrop.Build(world);
        var station = new Node("Station", world) { LocalPosition = new Vector3(-2f, 0, 0) };
        station.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(Chapter1Look.Look.Station), SortingLayer = -1 });
        var train = IntroTrain.Build(world, new Vector3(0, 0, 0));

        var cameraNode = new Node("Camera");
        cameraNode.AddComponent(new Camera { OrthographicSize = 13.5f, Background = Color.Hex("#f08f7a") });
        // The rig repeats the camera's size of 13.5, so change the two together. With the train at
        // the origin, the offset puts the view's centre 14 units right of it and 6.5 above.
        var rig = cameraNode.AddComponent(new CameraRig { OrthographicSize = 13.5f, FollowOffset = new Vector3(14f, 6.5f, -25f) });
        rig.SetFollow(train.Node);

        var captions = new Label[captionKeys.Length];
        for (var i = 0; i < captions.Length; i++) captions[i] = Kit.Widgets.Label(captionKeys[i], 1500, 140, 52);
        var presentation = world.AddComponent(new IntroPresentation { train = train, rig = rig, captions = captions });
        var loader = new Node("IntroLoader").AddComponent<IntroLoader>();
        presentation.onEnd = loader.OnEnd;
        Button skip;
        // The captions all share one spot at the bottom, so showing them in turn is left to the
        // presentation.
        Ui.Canvas("IntroInterface",
            Ui.Node("Captions", [.. captions.Select(c => (UiChild)c.At(Anchor.Bottom, 0, 90))]),
            skip = Ui.Button("Skip", Engine.Assets.Art.Get("ui/button_secondary"), loader.Skip,
                    Kit.Widgets.Label("Intro/Skip", 200, 70, 40).At(Anchor.Center, 0, 6))
                .At(Anchor.TopRight, -40, -40).Sized(240, 110));
        loader.skipBtn = skip.Node;
    }

}
