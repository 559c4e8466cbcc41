using Content.World;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Content.Scenes;

/// <summary>
/// The main scene, home screen and runs alike: the camera rig and the anchor it follows, the run controller with
/// its level builder, the spawners of objects, effects, enemies and traps, and the interface root with its panel
/// manager. The run controller builds the stage itself: the backdrop, the start station and the train.
/// </summary>
public static class MainSceneTemplate
{
    public const string Address = "MainScene";
    public const string GameSceneAddress = "GameScene";

    /// <summary>Visible width in world units before the run sets its own zoom.</summary>
    public const float SceneWidth = 40f;

    public static SceneTemplate Create() => new(Address, Build) { Preload = Engine.Assets.Art.BakeAllAsync };

    /// <summary>Registered as the documents of the game name it; nothing loads it.</summary>
    public static SceneTemplate CreateGameScene() => new(GameSceneAddress, () => new Node("Camera").AddComponent<Camera>());

    /// <summary>The object spawner's templates by index; indexes no template uses stay empty.</summary>
    public static List<AssetReference> ObjectTemplates()
    {
        var table = new Dictionary<int, string>
        {
            [0] = "HealthPointView",
            [1] = "PointOrb",
            [2] = Workshop.WorkshopTemplate.FlyingGunAddress,
            [3] = TrackObjects.Trigger,
            [5] = "CoinOrb",
            [11] = "ItemOrb",
            [14] = "Collector",
            [22] = StationTemplates.Station,
            [25] = StationTemplates.Cave,
            [26] = StationTemplates.MidwayStation,
            [27] = "HatEffect",
        };
        for (var i = 0; i < Crew.MechanicTemplate.Count; i++) table[RunnerGameController.MechanicTemplate + i] = Crew.MechanicTemplate.Address(i);
        for (var n = 0; n < TrackObjects.Obstacles; n++) table[TrackObjects.FirstObstacle + n] = TrackObjects.ObstacleAddress(TrackObjects.FirstObstacle + n);
        foreach (var (index, address) in Traps.TrackObstacles.Templates) table[index] = address;
        var refs = new List<AssetReference>();
        for (var i = 0; i <= table.Keys.Max(); i++) refs.Add(new AssetReference(table.GetValueOrDefault(i, "")));
        return refs;
    }

    static void Build()
    {
        // A kinematic body lets the anchor glide between physics steps, so the view does not step.
        var anchor = new Node("CameraAnchor");
        anchor.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic, GravityScale = 0f });

        var cameraNode = new Node("Camera");
        cameraNode.AddComponent(new Camera { OrthographicSize = SceneWidth * 0.5f * Screen.ReferenceHeight / Screen.ReferenceWidth, Background = Color.Black });
        cameraNode.AddComponent(new CameraRig());
        cameraNode.AddComponent(new CameraController { sceneWidth = SceneWidth });
        // A haze over the far backdrop near the horizon; the run tints it for each group of stages.
        var haze = new Node("Haze", cameraNode) { LocalPosition = new Vector3(0, 2.1f, 0), LocalScale = new Vector3(5.4f, 4.5f, 1) }
            .AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("world/haze"), SortingLayer = -10, OrderInLayer = -75 });

        var builder = new Node("LevelBuilder").AddComponent<LevelBuilder>();
        new Node("ObjectSpawner").AddComponent(new ObjectSpawner { prefabRefs = ObjectTemplates() });
        Effects.EffectPool.Build();
        Enemies.EnemyPool.Build();
        Combat.TrapPool.Build();

        var runNode = new Node("RunController");
        var ambience = runNode.AddComponent(new AudioSource { Clip = Sound.WorldSounds.Clip(Sound.WorldSounds.Ambience), Loop = true, Volume = 0.5f });
        runNode.AddComponent(new RunnerGameController
        {
            trainHPTest = 0,
            levelBuilder = builder,
            camera = anchor,
            backGroundObj = builder.Node,
            backGroundFilter = haze,
            startAmbienceAudio = ambience,
        });

        var ui = Ui.Canvas("Interface");
        ui.Node.AddComponent<UI.PanelManager>();
        RunPanels.RunPanelTemplates.AddSceneObjects(ui.Node);
        ui.Node.AddChild(Home.HomeTemplate.Build());
        ui.Node.AddChild(Effects.HitFlash.Build());
        Home.TutorialLayer.Build();
    }
}
