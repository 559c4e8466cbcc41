/*
 * Registers a scene template and builds its node tree in code. Register hands over Build together
 * with art baking as the preload, because Build looks its sprites up by name through Art.Get. The
 * figure, sparks, puffs and orbit are children of a moving rider node, while the camera is a
 * separate node that follows the rider and carries the backdrop. One SampleDayNight component is
 * the shared state: Build fills in its camera, backdrop and ground, then BuildInterface sets its
 * button and counter and wires the button to its Toggle.
 */
using Engine.Animation;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace DevKit.Sample;

/// <summary>
/// The engine's demonstration scene: a rigged figure riding a body that the camera follows over scrolling
/// ground, sparks and puffs, a trail, and a sliced panel with text in six scripts. Tapping the round button
/// in the middle turns day into night, which the window test looks for.
/// </summary>
public static class SampleScene
{
    /// <summary>
    /// Serves as both the registry key and the template's own name, so the two cannot drift apart.
    /// </summary>
    public const string Address = "Sample";

    /// <summary>Speed of the followed body, in units a second towards -x.</summary>
    public const float RideSpeed = 6f;

    public static readonly string[] Lines =
    [
        "ด่านที่ ๑ เริ่มแล้ว",
        "Màn chơi đã bắt đầu – Tiếp tục",
        "Поезд отправляется!",
        "列車が出発します",
        "열차가 출발합니다",
        "列車即將出發",
    ];

    public static void Register() =>
        Registry.Register(Address, new SceneTemplate(Address, Build) { Preload = Art.BakeAllAsync });

    static void Build()
    {
        var day = new SampleDayNight();
        var rider = new Node("Rider");
        rider.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic, Velocity = new Vector2(-RideSpeed, 0) });
        // Joins the rider before its camera, backdrop, ground, button and counter are assigned, so
        // nothing it runs on being added may rely on them.
        rider.AddComponent(day);

        var cameraNode = new Node("Camera");
        day.camera = cameraNode.AddComponent(new Camera { OrthographicSize = 6f, Background = SampleDayNight.DaySky });
        // Repeats the size 6 given to the Camera, so change both together.
        cameraNode.AddComponent(new CameraRig { OrthographicSize = 6f, FollowOffset = new Vector3(4f, 3.2f, -10f) }).SetFollow(rider);

        var backdrop = new Node("Backdrop", cameraNode) { LocalPosition = new Vector3(0, -0.4f, 20) };
        day.backdrop = backdrop.AddComponent(new SpriteRenderer { Sprite = Art.Get("title/boot_background"), SortingLayer = -10 });
        backdrop.LocalScale = new Vector3(1.25f, 1.25f, 1);

        // Has no parent, so it stays put while the rider passes. If the sprite is centred, 1200
        // units around x = -200 reach from -800 to 400, which gives a rider starting at 0 about
        // 133 seconds of ground at 6 units a second.
        var ground = new Node("Ground") { LocalPosition = new Vector3(-200, -0.6f, 0) };
        day.ground = ground.AddComponent(new SpriteRenderer
        {
            Sprite = Art.Get("sample/ground_strip"),
            DrawMode = SpriteDrawMode.Tiled,
            Size = new Vector2(1200, 2.4f),
            SortingLayer = -5,
        });

        var figure = new Node("Figure", rider);
        figure.AddComponent(new SkeletonAnimation { SortingLayer = 0 }).Setup(SampleRig.Build(), "move");

        var sparks = new Node("Sparks", rider) { LocalPosition = new Vector3(-1.1f, 1.3f, 0) };
        // World simulation leaves emitted sparks behind as the rider moves on, instead of carrying
        // them along.
        sparks.AddComponent(new ParticleSystem
        {
            Sprite = Art.Get("sample/spark"),
            Blend = BlendMode.Additive,
            RateOverTime = 40,
            StartLifetime = new FloatRange(0.25f, 0.5f),
            StartSpeed = new FloatRange(3f, 6f),
            StartSize = new FloatRange(0.15f, 0.35f),
            Gravity = new Vector2(0, -9f),
            SimulationSpace = SimulationSpace.World,
            SortingLayer = 1,
            ColorOverLifetime = ColorGradient.FadeOut(new Color(1f, 0.9f, 0.5f)),
        }).Shape.Angle = 50f;

        var puffs = new Node("Puffs", rider) { LocalPosition = new Vector3(0.4f, 0.2f, 0) };
        puffs.AddComponent(new ParticleSystem
        {
            Sprite = Art.Get("sample/puff"),
            RateOverTime = 8,
            StartLifetime = new FloatRange(0.8f, 1.2f),
            StartSpeed = new FloatRange(0.5f, 1.2f),
            StartSize = new FloatRange(0.4f, 0.7f),
            SizeOverLifetime = FloatCurve.Linear(0.6f, 1.6f),
            ColorOverLifetime = ColorGradient.FadeOut(new Color(1, 1, 1, 0.7f)),
            SimulationSpace = SimulationSpace.World,
            SortingLayer = -1,
        });

        // The orb sits 2.2 units from this pivot, so turning the pivot swings it in a circle. At
        // 220 degrees a second a turn takes about 1.6 seconds, and the trail's 0.45 seconds cover
        // about 99 degrees.
        var orbit = new Node("Orbit", rider) { LocalPosition = new Vector3(0, 1.4f, 0) };
        orbit.AddComponent(new SampleSpinner { DegreesPerSecond = 220 });
        var orb = new Node("Orb", orbit) { LocalPosition = new Vector3(2.2f, 0, 0) };
        orb.AddComponent(new SpriteRenderer { Sprite = Art.Get("sample/spark"), Blend = BlendMode.Additive, SortingLayer = 2 });
        orb.AddComponent(new TrailRenderer
        {
            Sprite = Art.Get("sample/trail"),
            Time = 0.45f,
            StartWidth = 0.35f,
            StartColor = new Color(0.45f, 0.9f, 1f),
            EndColor = new Color(0.45f, 0.9f, 1f, 0f),
            Blend = BlendMode.Additive,
            SortingLayer = 1,
        });

        BuildInterface(day);
    }

    static void BuildInterface(SampleDayNight day)
    {
        var title = TextStyle.Default with { Size = 44 };
        var line = TextStyle.Default with { Size = 34, Align = TextAlign.Left };
        // One row per entry in Lines. Six rows of height 52 use 312 of the column's 380; a seventh
        // would need 364 before any spacing.
        var rows = new UiChild[Lines.Length];
        for (var i = 0; i < Lines.Length; i++) rows[i] = Ui.Label(Lines[i], line, 22).Sized(640, 52);

        // The assignments to day.button and day.counter run while the arguments are evaluated, so
        // both are set before Canvas is called.
        Ui.Canvas("Interface",
            Ui.Image(Art.Get("ui/panel")).At(Anchor.TopLeft, 40, -90).Sized(720, 520).Add(
                Ui.Image(Art.Get("ui/panel_header")).At(Anchor.Top, 0, 40).Sized(560, 128).Add(
                    Ui.Label("Cinderline", title).Stretch(40, 20, 40, 30)),
                Ui.Column(8, rows).At(Anchor.Top, 0, -110).Sized(640, 380)),
            day.button = Ui.Button("DayNight", Art.Get("ui/button_gold"), day.Toggle,
                    Ui.Image(Art.Get("ui/icon_star")).At(Anchor.Center, 0, 8).Sized(96, 96))
                .At(Anchor.Center).Sized(220, 120),
            Ui.Image(Art.Get("ui/pill")).At(Anchor.TopRight, -40, -40).Sized(260, 64).Add(
                Ui.Image(Art.Get("ui/icon_coin")).At(Anchor.Left, 10, 0).Sized(72, 72),
                day.counter = Ui.Label("0", TextStyle.Default with { Size = 36, Align = TextAlign.Right }).Stretch(80, 6, 24, 6)));
    }
}
