using Effect;
using Engine.Physics;
using Game.Tests.Foundation;

namespace Game.Tests.Trackside;

/// <summary>
/// A windowless stretch of track with the game's own track templates: a camera, an effect pool that records
/// every effect it starts, the object pool with the track's templates, and a train stand-in on the player's layer.
/// </summary>
sealed class TrackRig : IDisposable
{
    public readonly FoundationHost Host = new();
    public readonly List<(int Id, Vector3 At, string? Text)> Effects = [];
    public readonly List<PointBase> Deaths = [];
    public readonly CameraController Camera;
    public readonly ObjectSpawner Objects;

    public TrackRig()
    {
        Content.Art.ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        Content.Traps.TrackObstacles.Register();
        Content.Cards.CardContent.Register();
        Content.Combat.CombatContent.SetUpPhysics(PhysicsWorld.Current);
        Content.Traps.ChestTemplates.SetUpPhysics(PhysicsWorld.Current);
        for (var id = 0; id < 30; id++)
        {
            var effect = id;
            Registry.Template($"test/effect_{id}", () => new Node("effect").AddComponent(new RecordingEffect { id = effect, log = Effects }).Node);
        }
        new Node("Effects").AddComponent(new EffectSpawner { prefabRefs = [.. Enumerable.Range(0, 30).Select(i => (AssetReference)$"test/effect_{i}")] });
        var table = Enumerable.Range(0, 120).Select(i => (AssetReference)"").ToList();
        foreach (var (index, address) in Content.Traps.TrackObstacles.Templates) table[index] = address;
        Objects = new Node("Objects").AddComponent(new ObjectSpawner { prefabRefs = table });
        new Node("Slicer").AddComponent<UpdateSlicer>();
        new Node("UI").AddComponent<UI.PanelManager>();
        var view = new Node("Camera");
        view.AddComponent(new Engine.Rendering.Camera { OrthographicSize = 13.5f });
        Camera = view.AddComponent(new CameraController());
        CameraController.Instance = Camera;
        PointBase.onDie += Deaths.Add;
        Host.Frames(2);
    }

    /// <summary>A train stand-in with health, tagged and layered as the train is.</summary>
    public Victim Train(float x, int health)
    {
        var node = new Node("Train") { Tag = GameUtility.PLAYER_TAG, Layer = Layers.Get(Content.Crew.FighterLayers.Player), LocalPosition = new Vector3(x, 0, 0) };
        node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic });
        var box = node.AddComponent(new BoxCollider { Size = new Vector2(4, 4), Offset = new Vector2(0, 2) });
        var victim = node.AddComponent(new Victim { defaultHealthPoint = health });
        victim.healthPoint = health;
        victim.Collider = box;
        return victim;
    }

    /// <summary>Drops a track object as the wave generator does: placed ahead, shown, and given its first frame.</summary>
    public T Drop<T>(int id, float x) where T : Component
    {
        Node? got = null;
        Objects.Get(id, node => got = node);
        Host.Frames(1);
        Assert.NotNull(got);
        got!.LocalPosition = new Vector3(x, 0, 0);
        got.SetActive(true);
        Host.Frames(1);
        return got.GetComponentInChildren<T>(true)!;
    }

    public void Seconds(float seconds) => Host.Frames((int)MathF.Round(seconds * 60));

    public int Count(int id) => Effects.Count(e => e.Id == id);

    public void Dispose()
    {
        PointBase.onDie -= Deaths.Add;
        Host.Dispose();
    }
}

/// <summary>What a trap strikes: a body with health that remembers each hit.</summary>
sealed class Victim : PointBase, ITarget
{
    public Collider? Collider;
    public readonly List<int> Hits = [];

    public Node GetTransform() => Node;
    public Node GetMidTransform() => Node;
    public Vector3 GetPosition() => Node.Position;
    public bool IsDead() => HealthPoint <= 0;

    public void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        Hits.Add(damage);
        HealthPoint -= damage;
    }
}

/// <summary>A pooled effect that writes down its id, where it was started and its text.</summary>
sealed class RecordingEffect : EffectAbstract
{
    public int id;
    public List<(int, Vector3, string?)> log = [];

    public override EffectAbstract Active(Vector3 pos) => Record(pos, null);

    public override EffectAbstract Active(Vector3 pos, string text) => Record(pos, text);

    EffectAbstract Record(Vector3 pos, string? text)
    {
        log.Add((id, pos, text));
        return this;
    }

    public override bool IsUsing() => false;
}
