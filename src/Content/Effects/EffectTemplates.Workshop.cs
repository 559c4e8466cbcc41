using Engine.Particles;
using Engine.Rendering;
using static Content.Effects.Fx;
using S = Content.Sound.EffectSounds;

namespace Content.Effects;

static partial class EffectTemplates
{
    /// <summary>The train upgraded in the workshop: green arrows climb out of a gold ring.</summary>
    public static Node UpgradeBurst() => Normal("UpgradeBurst", [], 0.7f,
        new Layer("arrow_up") { Count = 7, Life = new(0.9f, 1.2f), Speed = new(2f, 4f), Size = new(0.7f, 1.1f), Rotation = 0f, Shape = EmissionShapeKind.Rectangle, Area = new(6f, 1f), Tint = new((0f, Color.White), (0.7f, Color.White), (1f, Color.White.WithAlpha(0f))), SizeCurve = Grow, Order = 2 },
        new Layer("ring") { Life = 0.5f, Speed = 0f, Size = 7f, SizeCurve = Grow, Tint = Fade(Gold), Additive = true },
        new Layer("sparkle") { Count = 16, Life = new(0.5f, 0.9f), Speed = new(3f, 6f), Size = new(0.35f, 0.65f), Color = new(Gold, Color.White), Drag = 2f, SizeCurve = Shrink, Additive = true, Order = 3 });

    /// <summary>
    /// Above every canvas of the game: the table's effects stand on its cells, which the interface would
    /// otherwise cover.
    /// </summary>
    public const int OverInterface = Engine.Rendering.SortKey.InterfaceLayer + 1000;

    /// <summary>Two guns merged: both pictures slide together into a gold flash and a ring of sparkles on the cell.</summary>
    public static Node MergeBurst()
    {
        var root = new Node("MergeBurst");
        var systems = Systems(root,
        [
            new Layer("sparkle") { Count = 18, Life = new(0.5f, 0.8f), Speed = new(3f, 6f), Size = new(0.35f, 0.7f), Color = new(Gold, Color.White), Drag = 2.5f, SizeCurve = Shrink, Additive = true, Delay = 0.18f, Order = 3, SortLayer = OverInterface },
            new Layer("ring") { Life = 0.45f, Speed = 0f, Size = 4.5f, SizeCurve = Grow, Tint = Fade(Gold), Additive = true, Delay = 0.18f, Order = 2, SortLayer = OverInterface },
            new Layer("glow") { Life = 0.4f, Speed = 0f, Size = 4f, SizeCurve = PopOut, Color = GoldDeep.WithAlpha(0.85f), Additive = true, Delay = 0.16f, Order = 1, SortLayer = OverInterface },
        ]);
        SpriteRenderer Gun(string name) => new Node(name, root) { LocalScale = new Vector3(1.2f, 1.2f, 1) }
            .AddComponent(new SpriteRenderer { SortingLayer = OverInterface, OrderInLayer = 4 });
        root.AddComponent(new MergeEffect { ps = systems[0], gunLeftSR = Gun("GunLeft"), gunRightSR = Gun("GunRight") });
        return root;
    }

    /// <summary>Two guns swapped: a quick whirl of puffs.</summary>
    public static Node SwapPuff() => Normal("SwapPuff", [], 0.6f,
        new Layer("puff") { Count = 6, Life = new(0.35f, 0.5f), Speed = new(2f, 3.5f), Size = new(0.7f, 1f), Spin = new(200f, 400f), SizeCurve = Grow, Tint = Fade(Color.White.WithAlpha(0.85f)), Drag = 4f, Radius = 0.6f, EdgeOnly = true, SortLayer = OverInterface },
        new Layer("sparkle") { Count = 6, Life = new(0.3f, 0.45f), Speed = new(2f, 4f), Size = new(0.25f, 0.4f), Color = new(Teal, Color.White), SizeCurve = Shrink, Additive = true, Order = 1, SortLayer = OverInterface });

    /// <summary>A gun put down on an empty cell: a soft landing puff.</summary>
    public static Node PlacePuff() => Normal("PlacePuff", [], 0.6f,
        new Layer("puff") { Count = 5, Life = new(0.35f, 0.5f), Speed = new(1.5f, 2.5f), Size = new(0.6f, 0.9f), SizeCurve = Grow, Tint = Fade(Color.White.WithAlpha(0.8f)), Drag = 4f, Shape = EmissionShapeKind.Cone, Angle = 80f, Radius = 0.5f, SortLayer = OverInterface },
        new Layer("ring") { Life = 0.3f, Speed = 0f, Size = 2.4f, SizeCurve = Grow, Tint = Fade(Color.White.WithAlpha(0.7f)), SortLayer = OverInterface });

    /// <summary>A new gun arriving on the table: a gold pop and sparkles.</summary>
    public static Node NewGunPop() => Normal("NewGunPop", [S.Pickup], 0.6f,
        new Layer("sparkle") { Count = 10, Life = new(0.45f, 0.7f), Speed = new(2f, 4.5f), Size = new(0.3f, 0.55f), Color = new(Gold, Color.White), Drag = 2f, SizeCurve = Shrink, Additive = true, Order = 2, SortLayer = OverInterface },
        new Layer("ring") { Life = 0.35f, Speed = 0f, Size = 3f, SizeCurve = Grow, Tint = Fade(Gold), Additive = true, SortLayer = OverInterface },
        new Layer("hit_flash") { Life = 0.2f, Speed = 0f, Size = 2.2f, SizeCurve = PopOut, Color = Gold, Additive = true, Order = 1, SortLayer = OverInterface });

    /// <summary>The workshop's second upgrade burst, in front of the camera: a wide shower of gold.</summary>
    public static Node UpgradeShower() => Normal("UpgradeShower", [], 0.7f,
        new Layer("sparkle") { Count = 30, Life = new(1f, 1.5f), Speed = new(6f, 12f), Size = new(0.5f, 1f), Color = new(Gold, Color.White), Gravity = new(0, -8f), Drag = 1.5f, SizeCurve = Shrink, Additive = true, Shape = EmissionShapeKind.Cone, Angle = 60f, Radius = 2f, Order = 2 },
        new Layer("glow") { Life = 0.5f, Speed = 0f, Size = 10f, SizeCurve = PopOut, Color = Gold.WithAlpha(0.6f), Additive = true },
        new Layer("ring") { Life = 0.6f, Speed = 0f, Size = 12f, SizeCurve = Grow, Tint = Fade(Gold), Additive = true, Order = 1 });
}
