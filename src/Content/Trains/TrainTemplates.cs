using Content.Crew;
using Content.Rigs;
using Content.Sound;
using Engine.Animation;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;

namespace Content.Trains;

/// <summary>
/// The five trains "Train_0" to "Train_4", each grander than the last: the rig with its damage looks and wreck, the
/// main gun's mount, the gunner's seat, the ally seats (the train's own first, then three empty ones for hired
/// hands), the driver, chimney smoke, brake sparks and the mechanics' places. Train N comes with N ally seats.
/// </summary>
public static class TrainTemplates
{
    /// <summary>Seats for hired hands beyond the train's own, which stay empty until someone is hired.</summary>
    public const int HiredSeats = 3;

    public static readonly string[] Ids = ["Train_0", "Train_1", "Train_2", "Train_3", "Train_4"];

    /// <summary>Ally seats each train comes with: one more with every train.</summary>
    public static int OwnSeats(string trainId) => Math.Max(0, Array.IndexOf(Ids, trainId));

    public static void Register()
    {
        foreach (var id in Ids) Registry.Template(id, () => Build(id));
    }

    static readonly Dictionary<string, SkeletonData> rigs = [];

    static TrainTemplates() => Statics.OnReset(rigs.Clear);

    /// <summary>A train's rig, built on first use so that its art is baked by then.</summary>
    static SkeletonData RigOf(string id) => rigs.TryGetValue(id, out var rig) ? rig : rigs[id] = TrainRig.Build(id);

    /// <summary>The damage looks, most damaged first: each shows the overlays of the looks above it too.</summary>
    static readonly string[][] damageSlots = [["damage_1", "damage_2", "damage_3"], ["damage_1", "damage_2"], ["damage_1"], []];

    public static Node Build(string id)
    {
        var manifest = ArtManifest.Load("train");
        var bodyPart = $"{id}_body";
        Vector3 At(string point, float z = 0) => new(manifest.Point(bodyPart, point), z);

        var root = new Node(id) { Tag = GameUtility.PLAYER_TAG, Layer = Layers.Get(FighterLayers.Player) };
        root.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic, Interpolate = true });
        // The hull's centre and length, for the box that takes the enemies' hits.
        var (centre, length) = (manifest.Point(bodyPart, "hull").X, manifest.Point(bodyPart, "hull").Y);
        root.AddComponent(new BoxCollider { Size = new Vector2(length, 5.5f), Offset = new Vector2(centre, 2.75f) });

        var bodyNode = new Node("Body", root);
        TrainParticles.Shadow(root, length, centre);
        var skeleton = bodyNode.AddComponent(new SkeletonAnimation { SortingLayer = 0, OrderInLayer = FighterLayers.TrainBody });
        skeleton.Setup(RigOf(id), "idle");
        var looks = new List<Node>();
        for (var i = 0; i < damageSlots.Length; i++)
        {
            var look = new Node($"Damage_{i}", bodyNode);
            look.AddComponent(new DamageLook { skeleton = skeleton, slots = damageSlots[i] });
            if (i <= 1) TrainParticles.DamageSmoke(look, At("mid"), i == 0 ? 10 : 5);
            look.SetActive(i == damageSlots.Length - 1);
            looks.Add(look);
        }
        var gunMount = new Node("GunMount", bodyNode) { LocalPosition = At("gun_mount") };
        var gunnerSeat = new Node("GunnerSeat", bodyNode) { LocalPosition = At("seat_gunner") };
        var seats = AllySeats(id, manifest.Points(bodyPart, "seats_ally"), bodyNode);
        var driver = Driver(bodyNode, At("driver"));
        var smoke = TrainParticles.ChimneySmoke(bodyNode, At("smoke"));

        var wreckPart = manifest.Get($"{id}_wreck");
        var wreck = new Node("Wreck", root) { LocalPosition = new Vector3(wreckPart.Attach, 0) };
        wreck.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get($"train/{wreckPart.Name}"), SortingLayer = 0, OrderInLayer = FighterLayers.TrainBody });
        wreck.SetActive(false);

        var mechanics = new Node("MechanicPoints", root);
        var points = manifest.Points(bodyPart, "mechanics").Select((p, i) =>
            new Node($"Mechanic_{i}", mechanics) { LocalPosition = new Vector3(p, 0), LocalScale = new Vector3(i % 2 == 0 ? 1 : -1, 1, 1) }).ToList();

        var sparks = TrainParticles.BrakeSparks(root, manifest.Get($"{id}_wheel_big").Attach);
        var audio = root.AddComponent(new AudioSource { Clip = FighterSounds.Engine(), Loop = true, Volume = 0.35f });
        var train = root.AddComponent(new Train
        {
            mainPlayerSeat = gunnerSeat,
            gunMounter = gunMount,
            allySeats = seats,
            machanicPoints = points,
            trainDamageObjs = looks,
            currentDamageIndex = looks.Count - 1,
            trainOperator = driver,
            mainBody = bodyNode,
            destroyedBody = wreck,
            audioSource = audio,
            midTransform = new Node("Mid", root) { LocalPosition = At("mid") },
            pointViewTransform = new Node("PointView", root) { LocalPosition = At("mid") + new Vector3(0, 3, 0) },
            shootPoints = [gunMount],
            soundData = FighterSounds.Train(),
            statBonusHandler = new StatBonusHandler(),
            willDestroyOnInvisible = false,
            shakePower = 0.6f,
            getHitFill = 0.3f,
        });
        train.attackHandler = root.AddComponent(new AttackHandler { targetMask = FighterLayers.Targets });
        train.moveHandler = root.AddComponent(new TrainMoveHandler { breakSparkPS = sparks });
        train.animationHandler = root.AddComponent(new TrainAnimationHandler());
        root.AddComponent(new InputListenner());
        root.AddComponent(new TrainBodyMotion { train = train, skeleton = skeleton, smoke = smoke });
        bodyNode.AddComponent(new VisibleListenner());
        return root;
    }

    /// <summary>The train's own seats first, then the empty seats for hired hands.</summary>
    static List<Node> AllySeats(string id, IReadOnlyList<Vector2> drawn, Node body)
    {
        var own = OwnSeats(id);
        var places = new List<Vector2>(drawn);
        // More room for hired hands on the boiler, a figure's width nearer the cab than the last drawn seat.
        while (places.Count < own + HiredSeats) places.Add(places[^1] + new Vector2(1.35f, 0));
        var seats = new List<Node>();
        for (var i = 0; i < own + HiredSeats; i++)
        {
            var seat = new Node($"AllySeat_{i}", body) { LocalPosition = new Vector3(places[i], 0) };
            seat.SetActive(i < own);
            seats.Add(seat);
        }
        return seats;
    }

    static AnimationTrainOperator Driver(Node body, Vector3 at)
    {
        var node = new Node("Driver", body) { LocalPosition = at };
        var skeleton = node.AddComponent(new SkeletonAnimation { SortingLayer = 0, OrderInLayer = FighterLayers.Driver });
        skeleton.Setup(CrewRig.DriverData, "idle");
        return node.AddComponent(new AnimationTrainOperator { anim = skeleton, idle = "idle", start = "start", stop = "stop", win = ["win"] });
    }
}
