using Content.World;
using Engine.Rendering;
using Engine.UI;

namespace Content.Scenes;

/// <summary>
/// The main scene, home screen and runs alike: the desert of the stage's chapter with the train at the start
/// station, the play camera, and the interface root with its panel manager.
/// </summary>
public static class MainSceneTemplate
{
    public const string Address = "MainScene";
    public const string GameSceneAddress = "GameScene";

    /// <summary>Half the visible width in world units while playing: 10 units behind the train to 38 ahead.</summary>
    public const float PlayCameraSize = 24f;

    public static readonly Vector3 PlayCameraOffset = new(14f, 6.5f, -25f);

    public static SceneTemplate Create() => new(Address, Build) { Preload = Engine.Assets.Art.BakeAllAsync };

    /// <summary>Registered as the documents of the game name it; nothing loads it.</summary>
    public static SceneTemplate CreateGameScene() => new(GameSceneAddress, () => new Node("Camera").AddComponent<Camera>());

    static void Build()
    {
        var world = new Node("World");
        Chapter1Backdrop.Build(world);
        new Node("Station", world) { LocalPosition = new Vector3(-2f, 0, 0) }
            .AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("world/ch1_station"), SortingLayer = -1 });
        var train = Intro.IntroTrain.Build(world, Vector3.Zero);

        var cameraNode = new Node("Camera");
        var ortho = PlayCameraSize * Screen.ReferenceHeight / Screen.ReferenceWidth;
        cameraNode.AddComponent(new Camera { OrthographicSize = ortho, Background = Color.Hex("#f08f7a") });
        cameraNode.AddComponent(new CameraRig { OrthographicSize = ortho, FollowOffset = PlayCameraOffset }).SetFollow(train.Node);

        var ui = Ui.Canvas("Interface");
        ui.Node.AddComponent<UI.PanelManager>();
    }
}
