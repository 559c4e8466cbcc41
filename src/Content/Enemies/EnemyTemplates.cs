using Content.Sound;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;

namespace Content.Enemies;

/// <summary>
/// Builds and registers the enemy templates "Enemy_&lt;id&gt;", their shots, and the allies' "DefenceAttack".
/// An enemy is a body on the "Enemy" layer that the train's shots strike, its rig, and the points its
/// weapons fire from, which ride on the rig.
/// </summary>
public static class EnemyTemplates
{
    public const string DefenceAttackAddress = "DefenceAttack";

    public static string Address(int id) => $"Enemy_{id}";

    /// <summary>The layer of enemy bodies and of the shots the train can shoot down.</summary>
    public const string Layer = "Enemy";

    public static void Register()
    {
        EnemyBullets.Register();
        foreach (var kind in EnemyKinds.All.Concat(Bosses.BossKinds.All)) Registry.Template(kind.Address, () => Build(kind));
        Registry.Register(DefenceAttackAddress, EnemyBehaviours.DefenceAttack());
    }

    static readonly Dictionary<string, SkeletonData> rigs = [];
    static readonly Dictionary<string, (Engine.Audio.AudioSystem Audio, CharacterSoundData Data)> voices = [];

    static EnemyTemplates() => Statics.OnReset(() =>
    {
        lock (rigs) rigs.Clear();
        lock (voices) voices.Clear();
    });

    /// <summary>
    /// A kind's rig, built with its first enemy and shared by every later one (a rig does not change once built),
    /// so that the enemies a wave adds to the pool do not build it again.
    /// </summary>
    static SkeletonData RigOf(EnemyKind kind)
    {
        lock (rigs)
        {
            if (!rigs.TryGetValue(kind.Address, out var rig)) rigs[kind.Address] = rig = kind.Skeleton?.Invoke() ?? EnemyRigs.Build(kind.Rig);
            return rig;
        }
    }

    /// <summary>
    /// A kind's sounds, looked up with its first enemy and shared by every later one of the same game (clips still
    /// being made reach them all when they are done): building an enemy need not look its voice up again.
    /// </summary>
    static CharacterSoundData SoundsOf(EnemyKind kind)
    {
        var audio = Engine.Audio.AudioSystem.Current;
        lock (voices)
        {
            if (voices.TryGetValue(kind.Address, out var kept) && kept.Audio == audio) return kept.Data;
        }
        var data = kind.Sounds?.Invoke() ?? Sounds(kind.Rig);
        // Looked up before the sound catalogue was in, the voice would stay silent for good: it is looked up again.
        if (audio.RecipeOf(EnemySounds.Hit) is null) return data;
        lock (voices) voices[kind.Address] = (audio, data);
        return data;
    }

    public static Node Build(EnemyKind kind)
    {
        var node = new Node(kind.Address) { Tag = kind.Tag, Layer = Layers.Get(Layer) };
        var enemy = kind.Make();
        enemy.enemyType = kind.Type;
        enemy.attackType = kind.Attack;
        enemy.behaviours = kind.Behaviours();
        enemy.weapons = [.. kind.Weapons()];
        enemy.attackAnims = kind.AttackAnims;
        // Shots go where the shoot point looks; the rig's points look at the train.
        enemy.manuallyShootDirection = Vector2.Zero;
        enemy.soundData = SoundsOf(kind);
        node.AddComponent(enemy);
        node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Dynamic, GravityScale = 0, Constraints = RigidbodyConstraints.FreezeRotation });
        node.AddComponent(new BoxCollider { Size = kind.Size, Offset = new Vector2(0, kind.Size.Y / 2), IsTrigger = true });
        enemy.moveHandler = node.AddComponent<MoveHandler>();
        enemy.attackHandler = node.AddComponent(new AttackHandler { targetMask = EnemyBehaviours.PlayerMask });
        var handler = kind.Handler();
        enemy.animationHandler = node.AddComponent(handler);

        var figureNode = new Node("Figure", node);
        var figure = figureNode.AddComponent(new SkeletonAnimation { SortByHeight = true, OrderInLayer = 20 });
        figure.Setup(RigOf(kind), "idle");
        figureNode.AddComponent<VisibleListenner>();
        handler.anim = figure;
        handler.meshRenderer = figure;

        if (kind.Type is EnemyBase.EnemyType.Ground or EnemyBase.EnemyType.Boss) Shadow(node, kind.Size.X);

        enemy.midTransform = new Node("Mid", node) { LocalPosition = new Vector3(0, kind.Size.Y / 2, 0) };
        enemy.pointViewTransform = new Node("PointView", node) { LocalPosition = new Vector3(0, kind.Size.Y + 0.5f, 0) };
        enemy.shootPoints = [.. kind.ShootPoints.Select(p => Follower(node, figure, p, bone: false))];
        if (kind.Armour is { } armour) enemy.armorHandler = Armour(node, figure, armour);
        return node;
    }

    /// <summary>The soft shadow a ground enemy casts, as wide as its body; the shadow art is 6.4 units wide.</summary>
    static void Shadow(Node parent, float width)
    {
        var scale = width * 1.15f / 6.4f;
        new Node("Shadow", parent) { LocalPosition = new Vector3(0, 0.05f, 0), LocalScale = new Vector3(scale, scale, 1) }
            .AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("world/shadow"), SortingLayer = -1, OrderInLayer = -1, Color = new Color(1, 1, 1, 0.6f) });
    }

    static Node Follower(Node parent, SkeletonAnimation figure, string point, bool bone)
    {
        var follower = new Node(point, parent);
        follower.AddComponent(new RigFollower { figure = figure, point = point, isBone = bone });
        return follower;
    }

    // The piece rides the rig's bone named after it and is drawn just in front of the figure.
    static EnemyArmor Armour(Node parent, SkeletonAnimation figure, string sprite)
    {
        var piece = Follower(parent, figure, sprite[(sprite.LastIndexOf('_') + 1)..], bone: true);
        var armour = piece.AddComponent<EnemyArmor>();
        new Node("Look", piece).AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(sprite), OrderInLayer = 21, SortByHeight = true });
        return armour;
    }

    static CharacterSoundData Sounds(string kind)
    {
        var data = new CharacterSoundData { Name = $"{kind} sounds" };
        EnemySounds.Fill(c => data.startSFXs = data.growSFXs = c, EnemySounds.Growl(kind));
        EnemySounds.Fill(c => data.hurtSFXs = c, EnemySounds.Hurt(kind));
        EnemySounds.Fill(c => data.dieSFXs = c, EnemySounds.Die(kind));
        EnemySounds.Fill(c => data.getHitSFXs = c, EnemySounds.Hit);
        EnemySounds.Fill(c => data.getHitArmorSFXs = c, EnemySounds.ArmorHit);
        return data;
    }
}
