/*
 * Registers a factory for each kind of bullet, rocket and thrown object, under the name that
 * weapon recipes use to ask for it. All but the grenade go through Build, which puts body,
 * trigger, bullet component and tracer on the root in a fixed order and lets a tune action set the
 * numbers of that kind. The grenade has its own builder because its component needs the body and
 * has a box for a trigger. Blast sounds are looked up while a projectile is built, not at
 * registration.
 */
using Content.Sound;
using Engine.Physics;
using Engine.Rendering;

namespace Content.Combat;

/// <summary>A template for every projectile class: a kinematic trigger that flies itself, its picture and its tracer.</summary>
public static class ProjectileTemplates
{
    /// <summary>
    /// Each name serves as registry key and as the root node's name. A new one needs a line in
    /// Register and an entry in All.
    /// </summary>
    public const string Small = "Bullet_Small", Heavy = "Bullet_Heavy", Laser = "Bullet_Laser", Pellet = "Bullet_Pellet";
    public const string Rocket = "Bullet_Rocket", Plasma = "Bullet_Plasma", PlasmaBlast = "Bullet_PlasmaBlast";
    public const string Missile = "Bullet_MissileRocket", Missle = "Bullet_Missle", Throwable = "Bullet_Throwable", Grenade = "Bullet_HandGrenade";
    public const string Shell = "Bullet_Shell", Flame = "Bullet_Flame";

    /// <summary>Every projectile template, for the checks and the contact sheets.</summary>
    public static readonly string[] All = [Small, Heavy, Laser, Pellet, Rocket, Plasma, PlasmaBlast, Missile, Missle, Throwable, Grenade, Shell, Flame];

    /// <summary>
    /// These colour the tracers alone; Picture takes no colour, so a sprite shows as it was drawn.
    /// </summary>
    static readonly Color Warm = Color.Hex("#ffe680"), Hot = Color.Hex("#ff7a5c"), Teal = Color.Hex("#4fd6c8"), Violet = Color.Hex("#b58cf0");

    public static void Register()
    {
        // The numbers after the art are the trigger's radius and the picture's scale, and they are
        // independent: Pellet has the same 0.15 radius as Small but is drawn at 0.7.
        Registry.Template(Small, () => Build<SmallBullet>(Small, "fx/bullet", 0.15f, 1f, Warm, b => b.velocity = 45));
        Registry.Template(Heavy, () => Build<SmallBullet>(Heavy, "fx/bullet_heavy", 0.2f, 1f, Hot, b => b.velocity = 42));
        Registry.Template(Laser, () => Build<SmallBullet>(Laser, "fx/laser_beam", 0.15f, 0.35f, Teal, b => { b.velocity = 55; b.impactEffect = 1; }));
        Registry.Template(Pellet, () => Build<SmallBullet>(Pellet, "fx/bullet", 0.15f, 0.7f, Warm, b => b.velocity = 40));
        // Blasts needs a BlastProjectile, so it can be called just from the tune actions of
        // classes that derive from it.
        Registry.Template(Rocket, () => Build<RocketBullet>(Rocket, "fx/rocket", 0.25f, 1f, Hot, b => { b.velocity = 30; b.blastRadius = 2.5f; Blasts(b); }));
        Registry.Template(Plasma, () => Build<Bullet_Plasma>(Plasma, "fx/glow", 0.3f, 0.8f, Violet, b => { b.velocity = 32; b.blastRadius = 2; Blasts(b); }));
        // Velocity and sounds are all that is set here and for Missile; the size of the blast is
        // left to their classes.
        Registry.Template(PlasmaBlast, () => Build<Bullet_PlasmaBlast>(PlasmaBlast, "fx/glow", 0.4f, 1.3f, Violet, b => { b.velocity = 24; Blasts(b); }));
        Registry.Template(Missile, () => Build<MissileRocket>(Missile, "fx/rocket", 0.25f, 1f, Hot, b => { b.velocity = 26; Blasts(b); }));
        Registry.Template(Missle, () => Build<Missle>(Missle, "fx/rocket", 0.25f, 0.8f, Violet, b => { b.velocity = 26; b.blastRadius = 2; Blasts(b); }));
        Registry.Template(Throwable, () => Build<ThrowableProjectile>(Throwable, "fx/debris_1", 0.25f, 1f, Warm, b => { b.velocity = 16; b.dropRate = 1.2f; }));
        Registry.Template(Grenade, () => BuildGrenade());
        // The cannon's round is a fat heavy bullet; the flamers throw quick puffs of fire.
        Registry.Template(Shell, () => Build<SmallBullet>(Shell, "fx/bullet_heavy", 0.3f, 1.7f, Hot, b => b.velocity = 38));
        Registry.Template(Flame, () => Build<SmallBullet>(Flame, "fx/flame_puff", 0.3f, 0.9f, Hot, b => b.velocity = 26));
    }

    /// <summary>
    /// The lookup runs once for each projectile built, so one built before a clip is ready goes
    /// without that clip, while a later one gets it.
    /// </summary>
    static void Blasts(BlastProjectile b) => b.explosionSFXs = Clips(CombatSounds.Explosions);

    /// <summary>The clips made so far; every sound is made on workers from the game's first moments.</summary>
    static Engine.Audio.AudioClip[] Clips(string[] addresses) =>
        [.. addresses.Select(Engine.Audio.AudioSystem.Current.Get).OfType<Engine.Audio.AudioClip>()];

    /// <summary>The projectile's root carries the body, the trigger and the rule; the picture and tracer sit on a child.</summary>
    static Node Build<T>(string name, string art, float radius, float scale, Color tracer, Action<T> tune) where T : BulletBase, new()
    {
        var root = new Node(name) { Tag = CombatContent.BulletTag, Layer = Layers.Get(CombatContent.ShotLayer) };
        // The body is kinematic, so gravity and collisions do not push it; the bullet component
        // has to move it.
        root.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic, Interpolate = false });
        root.AddComponent(new CircleCollider { Radius = radius, IsTrigger = true });
        var bullet = root.AddComponent(new T { skipTag = [CombatContent.BulletTag] });
        // Runs after the component is on the root and its skipTag is set, so a tune action may
        // override either that or a class default. The trail does not exist yet and cannot be
        // reached from here.
        tune(bullet);
        // The tracer is sized from the trigger, not the picture: a radius of 0.15 gives a width of
        // 0.165, and Shell's 0.3 gives 0.33. It narrows and fades to nothing.
        var trail = root.AddComponent(new TrailRenderer
        {
            Time = 0.07f,
            StartWidth = radius * 1.1f,
            EndWidth = 0,
            StartColor = tracer.WithAlpha(0.75f),
            EndColor = tracer.WithAlpha(0f),
            Blend = BlendMode.Additive,
            SortingLayer = CombatContent.ProjectileLayer,
        });
        root.AddComponent(new TracerTrail { trail = trail });
        Picture(root, art, scale);
        // Thrown objects also hold their trail themselves, and it can be handed over just now that
        // it has been made.
        if (bullet is ThrowableProjectile thrown) thrown.trail = trail;
        return root;
    }

    static void Picture(Node root, string art, float scale)
    {
        // Scaling a child and not the root leaves the trigger's radius and the tracer's width as
        // given.
        var picture = new Node("picture", root) { LocalScale = new Vector3(scale, scale, 1) };
        picture.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(art), SortingLayer = CombatContent.ProjectileLayer, OrderInLayer = 1 });
        picture.AddComponent(new VisibleListenner());
    }

    /// <summary>A grenade rests under physics after its first contact, so it has a box and a body that can turn dynamic.</summary>
    static Node BuildGrenade()
    {
        var root = new Node(Grenade) { Tag = CombatContent.BulletTag, Layer = Layers.Get(CombatContent.ShotLayer) };
        // GravityScale has no effect while the body is kinematic; it counts once the body turns
        // dynamic.
        var body = root.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic, GravityScale = 1.5f });
        root.AddComponent(new BoxCollider { Size = new Vector2(0.45f, 0.5f), IsTrigger = true });
        var trail = root.AddComponent(new TrailRenderer
        {
            Time = 0.25f,
            StartWidth = 0.18f,
            EndWidth = 0,
            StartColor = Color.Hex("#e8c79a").WithAlpha(0.6f),
            EndColor = Color.Hex("#6a6080").WithAlpha(0f),
            SortingLayer = CombatContent.ProjectileLayer,
        });
        // Body and trail are made before this because the component takes both as fields.
        var grenade = root.AddComponent(new HandGrenade
        {
            velocity = 14,
            dropRate = 1.4f,
            cookTime = 0.5f,
            rb2d = body,
            trail = trail,
            skipTag = [CombatContent.BulletTag],
            explosionSFXs = Clips(CombatSounds.Explosions),
        });
        grenade.blastRadius = 2;
        Picture(root, "fx/grenade", 1);
        return root;
    }
}
