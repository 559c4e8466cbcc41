using Content.Art;
using Content.Effects;
using Content.Enemies;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Tests.Enemies;

/// <summary>
/// A windowless stretch of track: the game's configuration, art, effects and enemy templates, the update
/// slicer, and a stand-in train that drives towards -x at the run's speed with the camera on it.
/// </summary>
sealed class EnemyRig : IDisposable
{
    public readonly GameTestHost Host = new();
    public readonly GameConfig Config;
    public readonly StandInTrain Train;
    public readonly List<PointBase> Deaths = [];

    public EnemyRig(float trainSpeed = -1)
    {
        Config = GameConfig.LoadDelivered();
        new Node("Game").AddComponent<Controller>().gameConfig = Config;
        new Node("Slicer").AddComponent<UpdateSlicer>();
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        EffectPool.Register();
        EffectPool.Build();
        EnemyTemplates.Register();
        EnemyPool.Build();
        VisibleListenner.VISIBLE_CHECK = true;
        Train = StandInTrain.Make(trainSpeed < 0 ? Config.playerSpeed : trainSpeed);
        PointBase.onDie += Deaths.Add;
        Host.Frames(2);
    }

    /// <summary>Makes an enemy of the kind as the wave generator does, some way behind the train, and sets it going.</summary>
    public EnemyBase Spawn(int id, float behind = 30, float? y = null, Action<EnemyBase>? tune = null)
    {
        var node = Registry.Get<Template>(EnemyTemplates.Address(id)).Instantiate();
        node.SetActive(false);
        var enemy = node.GetComponent<EnemyBase>()!;
        tune?.Invoke(enemy);
        return Respawn(enemy, id, behind, y);
    }

    /// <summary>Gives a pooled enemy its next life, as the wave generator does with one it takes from the pool.</summary>
    public EnemyBase Respawn(EnemyBase enemy, int id, float behind = 30, float? y = null)
    {
        enemy.SetActive(false);
        var data = Config.enemyConfig!.Get(id)!;
        enemy.enemyId = id;
        var height = y ?? (enemy.enemyType == EnemyBase.EnemyType.Air ? 6 : -1);
        enemy.SetPosition(new Vector3(Train.GetPosition().X + behind, height, 0));
        var setUp = enemy.SetUp(new CharacterStat(data.point, Config.playerSpeed, 0, data.damage, data.coin));
        for (var i = 0; i < 30 && !setUp.IsCompleted; i++) Host.Frames(1);
        setUp.GetAwaiter().GetResult();
        enemy.isVunerable = true;
        enemy.GetAttackHandler().Active();
        enemy.SetActive(true);
        enemy.GetMoveHandler().Move(-1);
        enemy.GetMoveHandler().speedMultiply = data.speed;
        return enemy;
    }

    /// <summary>Runs frames until the task is done and gives its result.</summary>
    public T Finish<T>(Task<T> task)
    {
        for (var i = 0; i < 60 && !task.IsCompleted; i++) Host.Frames(1);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Runs frames until the condition holds or the game seconds run out; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        var end = Clock.Time + seconds;
        while (Clock.Time < end)
        {
            if (condition()) return true;
            Host.Frames(1);
        }
        return condition();
    }

    public void Seconds(float seconds) => RunUntil(() => false, seconds);

    public void Dispose()
    {
        PointBase.onDie -= Deaths.Add;
        Host.Dispose();
    }

    /// <summary>
    /// The train as the enemies see it: a train body on the player's layer that drives on at the run's speed,
    /// with the camera on it, and counts its hurts.
    /// </summary>
    public sealed class StandInTrain : Component
    {
        public float speed;
        public int damageTaken;
        public Train train = null!;
        public Camera? camera;

        public static StandInTrain Make(float speed)
        {
            var node = new Node("Train") { Tag = "Player", Layer = Layers.Get("Player") };
            node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic });
            node.AddComponent(new BoxCollider { Size = new Vector2(12, 4), Offset = new Vector2(0, 2) });
            var train = node.AddComponent(new Train { willDestroyOnInvisible = false });
            train.midTransform = new Node("Mid", node) { LocalPosition = new Vector3(0, 2, 0) };
            train.shootPoints = [new Node("Gun", node) { LocalPosition = new Vector3(5, 3, 0) }];
            train.stat = new CharacterStat(100000, speed, 0, 0, 0);
            train.defaultHealthPoint = train.healthPoint = 100000;
            var drive = node.AddComponent(new StandInTrain { speed = speed, train = train });
            train.onGetHit += (_, damage, _, _) => drive.damageTaken += (int)damage;
            drive.camera = new Node("Camera").AddComponent(new Camera { OrthographicSize = 12 });
            new Node("Run").AddComponent(new StandInRun { train = train });
            return drive;
        }

        public Vector3 GetPosition() => Node.Position;

        protected override void FixedUpdate()
        {
            Node.Position -= new Vector3(speed * Clock.FixedDeltaTime, 0, 0);
            // The view runs from 10 units before the train to 38 behind it, as in a run.
            if (camera is not null) camera.Node.Position = new Vector3(Node.Position.X + 14, 6.5f, -25);
        }
    }

    /// <summary>The run as far as shots need it: the scrolling speed is the train's.</summary>
    public sealed class StandInRun : RunnerGameController
    {
        protected override void OnEnable() => Game.Controller.Instance.OnGameLoaded(this);

        protected override void Start() { }

        protected override void FixedUpdate() { }

        protected override void OnDisable() { }

        protected override void OnDestroy() { }
    }
}
