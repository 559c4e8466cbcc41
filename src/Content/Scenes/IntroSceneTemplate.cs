using Content.Intro;
using Content.World;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Content.Scenes;

/// <summary>The intro of the first start: the train at the first station, three captions and a Skip button.</summary>
public static class IntroSceneTemplate
{
    public const string Address = "IntroScene";

    static readonly (string Key, string English)[] captionTexts =
    [
        ("Intro/Line1", "Dawn at Cinder Gulch. The Cinderline is ready to roll."),
        ("Intro/Line2", "But the scrapyard has woken up, and it is hungry for steel!"),
        ("Intro/Line3", "Man the gun. Full steam ahead!"),
    ];

    public static SceneTemplate Create(Action<IntroPresentation, Button> bind) => new(Address, () => Build(bind)) { Preload = Preload };

    static async Task Preload()
    {
        foreach (var label in new[] { "world", "train", "ui" }) await Engine.Assets.Art.BakeLabelAsync(label);
    }

    static void Build(Action<IntroPresentation, Button> bind)
    {
        var world = new Node("World");
        Chapter1Backdrop.Build(world);
        var station = new Node("Station", world) { LocalPosition = new Vector3(-2f, 0, 0) };
        station.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("world/ch1_station"), SortingLayer = -1 });
        var train = IntroTrain.Build(world, new Vector3(0, 0, 0));

        var cameraNode = new Node("Camera");
        cameraNode.AddComponent(new Camera { OrthographicSize = 13.5f, Background = Color.Hex("#f08f7a") });
        var rig = cameraNode.AddComponent(new CameraRig { OrthographicSize = 13.5f, FollowOffset = new Vector3(14f, 6.5f, -25f) });
        rig.SetFollow(train.Node);

        var style = TextStyle.Default with { Size = 52 };
        var captions = new Label[captionTexts.Length];
        for (var i = 0; i < captions.Length; i++) captions[i] = Ui.Label(captionTexts[i].English, style, 30);
        var presentation = world.AddComponent(new IntroPresentation { train = train, rig = rig, captions = captions });
        Button skip = null!;
        Ui.Canvas("IntroInterface",
            Ui.Node("Captions", [.. captions.Select(c => (UiChild)c.At(Anchor.Bottom, 0, 90).Sized(1500, 140))]),
            skip = Ui.Button("Skip", Engine.Assets.Art.Get("ui/button_secondary"), null,
                    Ui.Label("Skip", TextStyle.Default with { Size = 40 }, 26).Stretch(20, 24, 20, 14))
                .At(Anchor.TopRight, -40, -40).Sized(240, 110));
        bind(presentation, skip);
    }

    /// <summary>The intro's English texts by key, for the text table.</summary>
    public static IEnumerable<(string Key, string English)> Texts => captionTexts.Append(("Intro/Skip", "Skip"));
}
