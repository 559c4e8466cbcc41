using Content.Crew;
using Content.Effects;
using Content.Sound;
using Engine.Physics;
using Engine.Rendering;

namespace Content.Traps;

/// <summary>
/// The traps the spawn tables drop ahead of the train: the saw, the bomb, the crate of explosive and the mine.
/// Each is announced by a warning sign at the left edge of the view and takes a tenth of the train's health.
/// </summary>
static class TrapTemplates
{
    /// <summary>Percent of the train's current health one strike or blast takes.</summary>
    const int Share = 10;

    /// <summary>Health of the traps that the guns can bring down.</summary>
    const int SawHealth = 220, BombHealth = 90;

    const float BlastRadius = 5f;

    public static Node Saw()
    {
        var node = Root("SawTrap", shootable: true);
        var blade = Picture(node, "trap/saw_blade", new Vector3(0, 2.3f, 0), 1);
        blade.Node.AddComponent(new VisibleListenner());
        Picture(node, "trap/saw_base", Vector3.Zero, 0);
        node.AddComponent(new BoxCollider { Size = new Vector2(3f, 3f), Offset = new Vector2(0, 2.3f), IsTrigger = true });
        var saw = node.AddComponent(new SawTrap
        {
            blades = [blade.Node],
            rot = -420,
            moveSpeed = 1.2f,
            moveRadius = 1.4f,
            pos = new Vector2(0, 2.3f),
            baseDamage = Share,
            hitSFXs = TrackSounds.Clips(TrackSounds.SawHits),
        });
        Finish(node, saw, SawHealth);
        return node;
    }

    public static Node Bomb()
    {
        var node = Root("Bomb", shootable: true);
        Picture(node, "trap/bomb", Vector3.Zero, 0);
        node.AddComponent(new CircleCollider { Radius = 1.3f, Offset = new Vector2(0, 1.5f), IsTrigger = true });
        var bomb = node.AddComponent(new Bomb { hitSFXs = TrackSounds.Clips(TrackSounds.CrateHits) });
        Arm(node, bomb, BombHealth);
        return node;
    }

    public static Node Crate()
    {
        var node = Root("TNT", shootable: true);
        Picture(node, "trap/tnt", Vector3.Zero, 0);
        node.AddComponent(new BoxCollider { Size = new Vector2(3.4f, 3f), Offset = new Vector2(0, 1.5f), IsTrigger = true });
        var tnt = node.AddComponent(new TNT { hitSFXs = TrackSounds.Clips(TrackSounds.CrateHits) });
        Arm(node, tnt, 1);
        return node;
    }

    public static Node Mine()
    {
        var node = Root("Mine", shootable: false);
        Picture(node, "trap/mine", Vector3.Zero, 0);
        node.AddComponent(new BoxCollider { Size = new Vector2(3f, 2f), Offset = new Vector2(0, 1f), IsTrigger = true });
        var mine = node.AddComponent(new Mine { jumpHeight = 1.6f, force = 12 });
        Arm(node, mine, 1);
        mine.chargeSFX = TrackSounds.Clip(TrackSounds.MineClick);
        return node;
    }

    /// <summary>
    /// The trap's root: shootable traps on the enemies' layer so the guns aim at them. Its first child is the
    /// body, which a mine lifts and a set-up puts back.
    /// </summary>
    static Node Root(string name, bool shootable) => new(name) { Layer = Layers.Get(shootable ? "Enemy" : "Default"), Tag = "Trap" };

    static void Arm(Node node, Explosive trap, int health)
    {
        trap.baseDamage = Share;
        trap.blastRadius = BlastRadius;
        trap.mask = LayerMask.Of(FighterLayers.Player);
        trap.chargeSFX = TrackSounds.Clip(TrackSounds.Fuse);
        trap.explodeSFX = TrackSounds.Clip(TrackSounds.Blast);
        trap.chargePs = Fx.System(new Node("Charge", node) { LocalPosition = new Vector3(0, 2.4f, 0) }, new Fx.Layer("spark")
        {
            Count = 10,
            Life = new(0.2f, 0.4f),
            Speed = new(2f, 5f),
            Size = new(0.3f, 0.6f),
            Color = Fx.Hot,
            Additive = true,
        });
        Finish(node, trap, health);
    }

    /// <summary>The warning sign, the body for the physics, the arrival that arms it and the rule that puts it away behind the train.</summary>
    static void Finish(Node node, TrapBase trap, int health)
    {
        trap.defaultHealthPoint = health;
        trap.healthPoint = health;
        trap.pointViewTransform = new Node("PointView", node) { LocalPosition = new Vector3(0, 4.5f, 0) };
        node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic });
        var sign = Picture(node, "trap/warning", new Vector3(0, 8f, 0), 2).Node;
        sign.Name = "Warning";
        sign.SetActive(false);
        node.AddComponent(new TrapWarning { sign = sign, warnSFX = TrackSounds.Clip(TrackSounds.Warning) });
        node.AddComponent(new TrapArrival { trap = trap, health = health });
        node.AddComponent(new TrackObstacle());
    }

    static SpriteRenderer Picture(Node parent, string art, Vector3 at, int order) =>
        new Node(art[(art.IndexOf('/') + 1)..], parent) { LocalPosition = at }
            .AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(art), SortingLayer = 0, OrderInLayer = order, SortByHeight = true });
}
