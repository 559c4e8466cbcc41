/*
 * Registers a scene that fills a still camera's view with sprites, each moved and turned every
 * frame by its own Drifter. Build reads Sprites when it runs, so a count set later leaves sprites
 * already made as they are.
 */
using Engine.Rendering;

namespace DevKit.Bench;

/// <summary>Many sprites drifting and turning over a still camera: the benchmark's load.</summary>
public static class BenchScene
{
    public const string Address = "Bench";

    public static int Sprites { get; set; } = 2000;

    public static void Register() => Registry.Register(Address, new SceneTemplate(Address, Build) { Preload = Engine.Assets.Art.BakeAllAsync });

    static void Build()
    {
        var camera = new Node("Camera");
        camera.AddComponent(new Camera { OrthographicSize = 9f, Background = Color.Hex("#35508f") });
        string[] art = ["sample/bot_body", "sample/bot_wheel", "sample/spark", "sample/puff", "ui/icon_coin", "ui/icon_star"];
        // The fixed seed repeats the same layout for a given count; adding or reordering draws
        // below shifts it.
        var rng = new Rng(7);
        for (var i = 0; i < Sprites; i++)
        {
            var node = new Node("Sprite") { LocalPosition = new Vector3(rng.Range(-15f, 15f), rng.Range(-8.5f, 8.5f), 0) };
            // Six images over three orders keep each image in one order: indices 0 and 3 both get
            // 0.
            node.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(art[i % art.Length]), OrderInLayer = i % 3 });
            node.AddComponent(new Drifter { Velocity = rng.InsideUnitCircle() * 3f, Spin = rng.Range(-90f, 90f) });
        }
    }

    /// <summary>Moves and turns its node, bouncing inside the view.</summary>
    sealed class Drifter : Component
    {
        public Vector2 Velocity;
        public float Spin;

        protected override void Update()
        {
            var p = Node.LocalPosition + new Vector3(Velocity * Clock.DeltaTime, 0);
            // The crossing step is kept and the flip acts next frame: at 3 units a second and 0.02
            // s frames, 14.98 goes to 15.04, then back.
            if (p.X is < -15 or > 15) Velocity.X = -Velocity.X;
            if (p.Y is < -8.5f or > 8.5f) Velocity.Y = -Velocity.Y;
            Node.LocalPosition = p;
            Node.LocalRotation += Spin * Clock.DeltaTime;
        }
    }
}
