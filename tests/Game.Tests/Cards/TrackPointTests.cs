/*
 * Checks the points lying on the track that a crew figure collects by touching them. Track
 * registers the templates, gathers the events of both point classes in one list and builds the two
 * kinds of toucher: the train and a crew figure. The tests take a point from its template, call
 * OnTriggerEnter or OnVisible by hand in place of the physics and camera, then step frames and
 * look at the list and the nodes.
 */
using Engine.Physics;

namespace Game.Tests.Cards;

public class TrackPointTests
{
    sealed class Track : IDisposable
    {
        public Track()
        {
            Host = new GameTestHost();
            Content.Art.ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
            Content.Crew.CrewTemplates.Register();
            Content.Cards.CardContent.Register();
            Content.Pickups.TrackPoints.Register();
            // The registrations above come first, because the spawner refers to its templates by
            // address.
            new Node("Objects").AddComponent(new ObjectSpawner { prefabRefs = ["PointOrb", "PointOrb"] });
            // Both events fill the same list in the order they fire, so a test can check count and
            // identity whatever class the point has.
            BuffPoint.onBuffCollected += point => Taken.Add(point);
            GunBuffPoint.onBuffCollected += point => Taken.Add(point);
            Train = Body(new Node("Train"));
            Host.Frames(1);
        }

        public GameTestHost Host { get; }
        public List<Component> Taken { get; } = [];
        public Collider Train { get; }

        /// <summary>A crew figure on the train, its collider on a child as on the train's seats.</summary>
        public (PlayerController Figure, Collider Collider) Figure(int health, int maximum)
        {
            // PlayerController sits on the parent and the collider on a child, so a point given
            // the collider has to look upwards to find whom to heal.
            var node = new Node("Figure") { Position = new Vector3(-2, 1, 0) };
            var figure = node.AddComponent(new PlayerController { defaultHealthPoint = maximum, pointViewTransform = new Node("View", node) });
            figure.healthPoint = health;
            return (figure, Body(new Node("Body", node)));
        }

        /// <summary>
        /// The train and the figure's body get the same tag, so the tag alone cannot tell a point
        /// which of them touched it.
        /// </summary>
        static Collider Body(Node node)
        {
            node.Tag = GameUtility.PLAYER_TAG;
            return node.AddComponent(new CircleCollider { Radius = 1 });
        }

        public T Point<T>(string address, float x = 6) where T : Component
        {
            var point = Registry.Get<Template>(address).Instantiate().GetComponent<T>()!;
            point.Node.Position = new Vector3(x, 0, 0);
            return point;
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void A_gun_point_heals_the_figure_that_took_it_by_its_number_and_the_train_never_takes_one()
    {
        using var track = new Track();
        var (figure, body) = track.Figure(health: 70, maximum: 90);
        var gun = track.Point<GunBuffPoint>(Content.Pickups.TrackPoints.GunAddress);
        gun.OnTriggerEnter(track.Train);
        Assert.False(gun.isTriggered);
        gun.OnTriggerEnter(body);
        // The repeated touch must change nothing: the list below may hold the gun point just once.
        gun.OnTriggerEnter(body);
        for (var i = 0; i < 120; i++) track.Host.Frames(1);
        // Health rises from 70 to the maximum of 90 and stops there.
        Assert.Equal(90, figure.healthPoint);
        Assert.Same(gun, Assert.Single(track.Taken));
        Assert.InRange(Vector3.Distance(gun.Node.LocalPosition, figure.GetPosition()), 0, 0.31f);
        Assert.Equal("", gun.pointText!.Text);
    }

    /// <summary>
    /// The second value is how many events one taking raises: one for the ally point, two for the
    /// power point.
    /// </summary>
    [Theory]
    [InlineData(Content.Pickups.TrackPoints.AllyAddress, 1)]
    [InlineData(Content.Pickups.TrackPoints.PowerAddress, 2)]
    public void A_caged_point_is_taken_once_and_hides_when_its_cage_is_down(string address, int events)
    {
        using var track = new Track();
        var (_, body) = track.Figure(50, 100);
        var point = track.Point<BuffPoint>(address);
        var cage = point.Node.Find("Cage")!;
        point.OnTriggerEnter(new Node("Rock").AddComponent(new CircleCollider()));
        point.OnTriggerEnter(track.Train);
        // The three contacts together must amount to one taking; if two of them counted, the list
        // would hold twice the expected events.
        point.OnTriggerEnter(body);
        Assert.Equal(events, track.Taken.Count);
        track.Host.Frames(4);
        Assert.True(cage.LocalPosition.Y < -1, "the cage sinks");
        track.Host.Frames(10);
        Assert.False(point.Node.ActiveSelf);
        // The cage is back at height 0 once the point has hidden, so the next use starts with it
        // up.
        Assert.Equal(0, cage.LocalPosition.Y);
        // SetUp readies the same point for another taking, which brings the power point's total
        // from 2 to 4.
        point.SetUp(new Vector3(20, 0, 0));
        point.OnTriggerEnter(body);
        Assert.Equal(2 * events, track.Taken.Count);
    }

    [Fact]
    public void A_booster_flies_to_the_figure_that_took_it_and_tells_again_when_it_arrives()
    {
        using var track = new Track();
        var (figure, body) = track.Figure(50, 100);
        var booster = track.Point<BoosterBuffPoint>(Content.Pickups.TrackPoints.BoosterAddress);
        booster.SetUp(new Vector3(6, 0, 0));
        booster.OnTriggerEnter(body);
        Assert.Single(track.Taken);
        Assert.False(booster.boosterIcon!.Node.ActiveSelf);
        track.Host.Frames(90);
        // The first entry comes from the touch and the second from the arrival, both within 90
        // frames, or one and a half seconds.
        Assert.Equal([booster, booster], track.Taken);
        Assert.InRange(Vector3.Distance(booster.Node.LocalPosition, figure.GetPosition()), 0, 0.31f);
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(-6f, false)]
    public void A_point_left_behind_by_the_camera_hides_when_it_leaves_the_view(float x, bool stays)
    {
        using var track = new Track();
        // The camera stands at the origin, so x 6 is still ahead of it and x -6 already behind;
        // only a point behind may hide on leaving the view.
        CameraController.Instance = new Node("Camera").AddComponent(new CameraController());
        var point = track.Point<BuffPoint>(Content.Pickups.TrackPoints.AllyAddress, x);
        var gun = track.Point<GunBuffPoint>(Content.Pickups.TrackPoints.GunAddress, x);
        point.OnVisible(false);
        gun.OnVisible(false);
        Assert.Equal((stays, stays), (point.Node.ActiveSelf, gun.Node.ActiveSelf));
    }
}
