using Content.Sound;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;

namespace Content.Enemies;

/// <summary>
/// What enemy guns fire: plain bolts and shells, and the bombs and balls that can be shot down. Plain shots
/// carry the projectiles' tag, which every gun skips, and fly on a layer of their own that enemies do not
/// meet; the shootable ones are enemies to the train's guns.
/// </summary>
public static class EnemyBullets
{
    public const string Bolt = "EnemyBolt", Shell = "EnemyShell", Bomb = "EnemyBomb", Ball = "EnemyBall", Muzzle = "EnemyMuzzle";

    /// <summary>The layer of plain enemy shots.</summary>
    public const string ShotLayer = "EnemyBullet";

    /// <summary>Impact effect of a plain shot, and the blast of a bomb or ball.</summary>
    const int Spark = 1, Explosion = 4;

    public static void Register()
    {
        Registry.Template(Bolt, () => Plain(Bolt, "enemy/enemy_bolt", 16, 0.3f));
        Registry.Template(Shell, () => Plain(Shell, "enemy/enemy_shell", 14, 0.35f));
        Registry.Template(Bomb, () => Shootable(Bomb, "enemy/bomb", speed: 8, drop: 0, radius: 0.6f, blast: 2.4f));
        Registry.Template(Ball, () => Shootable(Ball, "enemy/lob_ball", speed: 16, drop: 12, radius: 0.45f, blast: 2.6f));
        Registry.Template(Muzzle, MuzzleFlash);
    }

    // A quick violet spark at the barrel, which the gun places and plays at each shot.
    static Node MuzzleFlash()
    {
        var node = new Node(Muzzle);
        var sparks = node.AddComponent(new ParticleSystem
        {
            Sprite = Engine.Assets.Art.Get("enemy/enemy_hit_spark"),
            Looping = false,
            PlayOnAwake = false,
            Duration = 0.2f,
            RateOverTime = 0,
            StartLifetime = new FloatRange(0.08f, 0.16f),
            StartSpeed = new FloatRange(2f, 5f),
            StartSize = new FloatRange(0.4f, 0.8f),
            SizeOverLifetime = FloatCurve.Linear(1f, 0.2f),
            OrderInLayer = 45,
        });
        sparks.Bursts.Add(new Burst(0, 5));
        sparks.Shape.Angle = 25f;
        return node;
    }

    static Node Plain(string name, string sprite, float speed, float radius)
    {
        var node = Body(name, sprite, radius, ShotLayer, Combat.CombatContent.BulletTag);
        node.AddComponent(new SmallBullet { velocity = speed, impactEffect = Spark });
        return node;
    }

    static Node Shootable(string name, string sprite, float speed, float drop, float radius, float blast)
    {
        var node = Body(name, sprite, radius, EnemyTemplates.Layer, "Enemy");
        var shot = node.AddComponent(new EnemyProjectile
        {
            velocity = speed,
            dropRate = drop,
            flightTime = 4,
            maxHit = 2,
            blastRadius = blast,
            impactEffect = Explosion,
        });
        EnemySounds.Fill(c => shot.explodeSFX = c.FirstOrDefault(), EnemySounds.Boom);
        return node;
    }

    static Node Body(string name, string sprite, float radius, string layer, string tag)
    {
        var node = new Node(name) { Tag = tag, Layer = Layers.Get(layer) };
        node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic });
        node.AddComponent(new CircleCollider { Radius = radius, IsTrigger = true });
        var look = new Node("Look", node);
        look.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(sprite), SortingLayer = Combat.CombatContent.ProjectileLayer });
        look.AddComponent<VisibleListenner>();
        // A shot waits switched off until its gun fires it.
        node.SetActive(false);
        return node;
    }
}
