using Effect;
using Engine.Particles;
using Engine.Physics;

namespace Game.Tests.Combat;

/// <summary>
/// A windowless run for the weapon rules: a gunner on the player's side at the origin, dummies to shoot on
/// the enemy layer, bullet and muzzle templates and a small effect pool that counts what it starts.
/// </summary>
sealed class CombatRig : IDisposable
{
    public const string Muzzle = "test/muzzle";
    public const string Effect = "test/effect";

    public readonly GameTestHost Host = new();
    public readonly Gunner Gunner;
    public readonly LayerMask EnemyMask = LayerMask.Of("Enemy");
    public EffectSpawner? Effects;

    public CombatRig()
    {
        Registry.Template(Muzzle, () =>
        {
            var node = new Node("muzzle");
            node.AddComponent(new ParticleSystem { Looping = false, PlayOnAwake = false });
            return node;
        });
        Gunner = Gunner.Make(EnemyMask);
    }

    /// <summary>Registers a projectile template of the class with a trigger circle on a kinematic body.</summary>
    public static string Projectile<T>(string address, Action<T>? tune = null) where T : BulletBase, new()
    {
        Registry.Template(address, () =>
        {
            var node = new Node(address.Replace("test/", ""));
            node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic });
            node.AddComponent(new CircleCollider { Radius = 0.15f, IsTrigger = true });
            var bullet = node.AddComponent(new T { velocity = 45 });
            tune?.Invoke(bullet);
            return node;
        });
        return address;
    }

    /// <summary>An effect pool whose only template, at every id asked for here, counts its starts.</summary>
    public EffectSpawner AddEffects(int ids = 14)
    {
        Registry.Template(Effect, () =>
        {
            var node = new Node("effect");
            node.AddComponent<CountingEffect>();
            return node;
        });
        var spawner = new Node("effects").AddComponent(new EffectSpawner());
        for (var i = 0; i < ids; i++) spawner.prefabRefs.Add(Effect);
        Effects = spawner;
        Host.Frames(1);
        return spawner;
    }

    public Dummy Target(float x, float y = 0, bool vanishOnHit = false)
    {
        var node = new Node("dummy") { LocalPosition = new Vector3(x, y, 0), Layer = Layers.Get("Enemy"), Tag = "Enemy" };
        node.AddComponent(new CircleCollider { Radius = 0.5f });
        return node.AddComponent(new Dummy { vanishOnHit = vanishOnHit });
    }

    /// <summary>Sets up the gunner's copy of the weapon, running frames until it is made.</summary>
    public T Arm<T>(T weapon) where T : WeaponBase
    {
        var copy = (T)Done(weapon.SetUp(Gunner));
        Gunner.weaponInstance = copy;
        return copy;
    }

    /// <summary>Runs frames until the task is done and gives its result.</summary>
    public T Done<T>(Task<T> task)
    {
        // Sounds are made on workers, so a load may wait for them as well as for frames.
        for (var i = 0; i < 4000 && !task.IsCompleted; i++)
        {
            Host.Frames(1);
            if (!task.IsCompleted && i > 60) Thread.Sleep(2);
        }
        Assert.True(task.IsCompleted, "the task should be done");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Runs frames for about that many game seconds, calling the action first in each.</summary>
    public void Seconds(float seconds, Action? eachFrame = null)
    {
        var frames = (int)MathF.Round(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            eachFrame?.Invoke();
            Host.Frames(1);
        }
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>The firing fighter: tagged as the player's side, aiming along +x from its shoot point.</summary>
sealed class Gunner : Character
{
    public static Gunner Make(LayerMask targets)
    {
        var node = new Node("gunner") { Tag = GameUtility.PLAYER_TAG };
        var muzzle = new Node("shoot point");
        node.AddChild(muzzle);
        var gunner = node.AddComponent(new Gunner { shootPointTransform = muzzle, statBonusHandler = new StatBonusHandler() });
        gunner.stat.attackDamage = 0;
        var attack = gunner.GetAttackHandler();
        attack.targetMask = targets;
        attack.SetUp(gunner);
        return gunner;
    }
}

/// <summary>Something to shoot at: remembers every hit and may switch itself off at the first, as a killed enemy does.</summary>
sealed class Dummy : Component, ITarget
{
    public bool vanishOnHit;
    public readonly List<int> Hits = [];
    public readonly List<IDamageDealer?> Dealers = [];

    public Node GetTransform() => Node;
    public Node GetMidTransform() => Node;
    public Vector3 GetPosition() => Node.Position;
    public bool IsDead() => false;

    public void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        Hits.Add(damage);
        Dealers.Add(dealer);
        if (vanishOnHit) Node.SetActive(false);
    }
}

/// <summary>A pooled effect that stays busy for a tenth of a second after each start and counts the starts.</summary>
sealed class CountingEffect : EffectAbstract
{
    public static int Started;
    public Vector3 At;
    double until;

    public override EffectAbstract Active(Vector3 pos)
    {
        Started++;
        At = pos;
        Node.SetActive(true);
        until = Clock.Time + 0.1;
        return this;
    }

    public override bool IsUsing() => Node.ActiveSelf && Clock.Time < until;
}
