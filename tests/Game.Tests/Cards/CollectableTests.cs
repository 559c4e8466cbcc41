/*
 * Exercises the things a train can pick up: flying items, coins and the collector that draws them
 * in. The nested Pickups class sets up a host, art, a tagged player collider and a list fed by the
 * item-collected event. Tests call OnTriggerEnter or GetHit directly to get an exact contact, and
 * run host frames where movement or timing matters. Expected distances and waits assume 60 frames
 * a second.
 */
using Engine.Physics;

namespace Game.Tests.Cards;

public class CollectableTests
{
    sealed class Pickups : IDisposable
    {
        public Pickups()
        {
            Host = new GameTestHost();
            Content.Art.ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
            new Node("Slicer").AddComponent<UpdateSlicer>();
            PointBase.onItemCollected += item => Collected.Add(item);
            // The tag is what makes a touch count as the player's; colliders without it are used
            // below to show that they are ignored.
            Player = new Node("Train") { Tag = GameUtility.PLAYER_TAG }.AddComponent(new CircleCollider { Radius = 1, IsTrigger = true });
        }

        public GameTestHost Host { get; }
        public Collider Player { get; }
        public List<ICollectable> Collected { get; } = [];

        /// <summary>A run to pay into, known to the game root as the run controller.</summary>
        public RunnerGameController Run()
        {
            // A run made this way is announced to the game root through OnGameLoaded, so that a
            // coin's payment can find it. Call this before a coin is collected.
            var root = new Node("Game").AddComponent(new Controller());
            var run = new Node("Run").AddComponent(new RunnerGameController());
            root.OnGameLoaded(run);
            return run;
        }

        public void Dispose() => Host.Dispose();
    }

    static T Item<T>() where T : CollectableFlyingItem, new()
    {
        var node = new Node(typeof(T).Name);
        // The child is in place before the component is added, so the item finds its node
        // complete.
        new Node("Holder", node);
        return node.AddComponent(new T());
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void A_flying_item_is_shot_down_by_its_counted_hits_and_quicker_hits_do_not_count(bool magnet, int hits)
    {
        using var pickups = new Pickups();
        CollectableFlyingItem item = magnet ? Item<CollectableMagnetItem>() : Item<CollectableKeyItem>();
        item.SetUp(new Vector2(30, 2), -3);
        // Each round lands one counted hit, then a second one six frames later that is too soon to
        // count. Eight more frames, 14 since the counted hit, are enough for the next. A key runs
        // two rounds and goes from 3 health to 1; a magnet runs one and goes from 2 to 1.
        for (var i = 1; i < hits; i++)
        {
            item.GetHit(null, 500, null);
            pickups.Host.Frames(6);
            item.GetHit(null, 500, null);
            pickups.Host.Frames(8);
        }
        Assert.Empty(pickups.Collected);
        Assert.Equal(1, item.healthPoint);
        // A counted hit costs one health whatever its damage: 500 took one above, and 1 is enough
        // to finish here.
        item.GetHit(null, 1, null);
        Assert.Same(item, Assert.Single(pickups.Collected));
        Assert.Equal(magnet ? "Magnet" : "Key", Assert.Single(pickups.Collected).GetItemType());
        Assert.False(item.Node.ActiveSelf);
    }

    [Fact]
    public void A_magnet_answers_once_per_set_up_and_a_touch_collects_a_key()
    {
        using var pickups = new Pickups();
        var magnet = Item<CollectableMagnetItem>();
        magnet.SetUp(new Vector2(30, 2), 0);
        magnet.OnTriggerEnter(pickups.Player);
        // The touch has already collected the magnet, so this call must add nothing. SetUp arms it
        // again, which is what lets one object be reused.
        magnet.Collect();
        Assert.Single(pickups.Collected);
        magnet.SetUp(new Vector2(30, 2), 0);
        magnet.Collect();
        Assert.Equal(2, pickups.Collected.Count);

        var key = Item<CollectableKeyItem>();
        key.SetUp(new Vector2(30, 2), -3);
        key.OnTriggerEnter(new Node("Enemy").AddComponent(new CircleCollider()));
        key.OnTriggerEnter(pickups.Player);
        key.OnTriggerEnter(pickups.Player);
        Assert.Equal([magnet, magnet, key], pickups.Collected);
    }

    [Fact]
    public void A_flying_item_swings_between_the_ground_and_its_height_as_it_crosses()
    {
        using var pickups = new Pickups();
        var key = Item<CollectableKeyItem>();
        key.maxHeight = 4;
        // The start height of 7 lies above maxHeight, yet the swing has to stay between 0 and 4.
        // The first three frames are left out of the measurement.
        key.SetUp(new Vector2(30, 7), -5);
        var heights = new List<float>();
        pickups.Host.Frames(3);
        for (var i = 3; i < 100; i++)
        {
            pickups.Host.Frames(1);
            heights.Add(key.Node.LocalPosition.Y);
        }
        Assert.InRange(heights.Min(), -0.01f, 0.2f);
        Assert.InRange(heights.Max(), 3.8f, 4.01f);
        // 3 frames and 97 in the loop make 100, or 1.67 seconds. At a speed of -5 that is 8.33 to
        // the left, from 30 to about 21.67.
        Assert.InRange(key.Node.LocalPosition.X, 30 - 5 * 100 / 60f - 0.3f, 30 - 5 * 100 / 60f + 0.3f);
    }

    [Fact]
    public void A_coin_picked_up_on_the_track_pays_into_the_run_through_its_callback()
    {
        using var pickups = new Pickups();
        var run = pickups.Run();
        var heard = new List<(int, int)>();
        run.onCoinCollected += (total, added) => heard.Add((total, added));
        Content.Cards.CardContent.Register();
        var placed = Registry.Get<Template>("CollectableCoin").Instantiate();
        // A coin placed on the track gets no SetUp call: it pays its own value once it has run its
        // first frames. The thrown coin below gets its payment of 3 as a callback instead.
        placed.GetComponent<CollectableCoin>()!.value = 5;
        pickups.Host.Frames(2);
        var coin = placed.GetComponent<CollectableCoin>()!;
        coin.OnTriggerEnter(new Node("Rock").AddComponent(new CircleCollider()));
        coin.OnTriggerEnter(pickups.Player);
        // The second touch must not pay again. The totals of 5 and then 8 would show it at once.
        coin.OnTriggerEnter(pickups.Player);

        var thrown = Registry.Get<Template>("CollectableCoin").Instantiate().GetComponent<CollectableCoin>()!;
        thrown.SetUp(Vector3.Zero, CollectableCoin.PayIntoRun(3), 1);
        thrown.OnTriggerEnter(pickups.Player);
        Assert.Equal(8f, run.totalCoin);
        Assert.Equal([(5, 5), (8, 3)], heard);
        Assert.False(placed.ActiveSelf);
    }

    [Fact]
    public void A_hovering_coin_bobs_in_place_and_a_thrown_one_falls()
    {
        using var pickups = new Pickups();
        Content.Cards.CardContent.Register();
        var hover = Registry.Get<Template>("CollectableCoin").Instantiate().GetComponent<CollectableCoin>()!;
        var thrown = Registry.Get<Template>("CollectableCoin").Instantiate().GetComponent<CollectableCoin>()!;
        // The last argument tells the two apart: 0 makes the coin hover and 1 makes it fall.
        hover.SetUp(new Vector3(0, 3, 0), null, 0);
        thrown.SetUp(new Vector3(10, 3, 0), null, 1);
        var bob = new List<float>();
        for (var i = 0; i < 90; i++)
        {
            pickups.Host.Frames(1);
            bob.Add(hover.coinTransform!.LocalPosition.Y);
        }
        // The bobbing moves the child coinTransform while the coin's own node stays at height 3,
        // so its place on the track does not drift.
        Assert.Equal(3, hover.Node.Position.Y, 0.01f);
        // A swing of hoverRate to each side spans twice that value; the lower bound leaves room
        // for 90 frames not meeting both extremes.
        Assert.InRange(bob.Max() - bob.Min(), hover.hoverRate * 1.5f, hover.hoverRate * 2.01f);
        Assert.True(thrown.Node.Position.Y < 0, "a thrown coin falls under gravity");
        Assert.Equal(2, thrown.rb!.GravityScale);
    }

    [Fact]
    public void A_thrown_coin_with_a_target_waits_after_its_first_landing_and_then_flies_to_it()
    {
        using var pickups = new Pickups();
        Content.Cards.CardContent.Register();
        // A box two high centred at -1 has its top at height 0, which gives the coin something to
        // land on.
        new Node("Ground") { Position = new Vector3(0, -1, 0) }.AddComponent(new BoxCollider { Size = new Vector2(200, 2) });
        var gunner = new Node("Gunner") { Position = new Vector3(-8, 4, 0) };
        var coin = Registry.Get<Template>("CollectableCoin").Instantiate().GetComponent<CollectableCoin>()!;
        coin.SetUp(new Vector3(12, 3, 0), gunner, null, 1);
        // 99 means the coin has not landed yet. Landing replaces it with a short wait, so a value
        // of 50 or less ends the loop below.
        Assert.Equal(99, coin.delayFindTarget);
        Assert.False(coin.canBeDestroyWhenInvisible);

        var frames = 0;
        while (coin.delayFindTarget > 50 && frames++ < 300) pickups.Host.Frames(1);
        Assert.True(coin.delayFindTarget <= 2, "the coin lands");
        // The middle point of the flight lies 1 to 7 above the halfway height of start and target,
        // so the coin travels in an arc.
        Assert.InRange(coin.middlePoint.Y - (coin.startPoint.Y + gunner.Position.Y) / 2, 1, 7);
        var wait = coin.delayFindTarget;
        pickups.Host.Frames(20);
        Assert.Equal(wait - 20 / 60f, coin.delayFindTarget, 0.05f);

        // The value t is the progress along that arc, and 1 is its end at the gunner.
        for (var i = 0; i < 300 && coin.t < 1; i++) pickups.Host.Frames(1);
        Assert.True(coin.t >= 1, "the coin reaches its target");
        Assert.InRange(Vector2.Distance(new Vector2(coin.Node.Position.X, coin.Node.Position.Y), new Vector2(-8, 4)), 0, 2f);
    }

    [Fact]
    public void A_collector_set_up_twice_scales_from_its_own_defaults_and_restores_them_when_hidden()
    {
        using var pickups = new Pickups();
        Content.Cards.CardContent.Register();
        var collector = Registry.Get<Template>("Collector").Instantiate().GetComponent<Collector>()!;
        // The collector is hidden before its first SetUp, so that hiding an unused one is also
        // shown to leave its defaults intact.
        collector.Node.SetActive(false);
        var train = new Node("Train").AddComponent(new Character { midTransform = new Node("Mid") { Position = new Vector3(2, 3, 0) } });
        collector.SetUp(train, 2, 1.5f);
        collector.SetUp(train, 2, 1.5f);
        // The defaults are -60 and 6, so the factors 2 and 1.5 give -120 and 9. Scaling the
        // already scaled values would give -240 and 13.5 after the second call.
        Assert.Equal((-120f, 9f), (collector.magnetEffector!.ForceMagnitude, collector.magnetCollider!.Radius));
        pickups.Host.Frames(8);
        Assert.Equal(new Vector2(2, 3), new Vector2(collector.Node.Position.X, collector.Node.Position.Y));
        collector.Node.SetActive(false);
        Assert.Equal((-60f, 6f), (collector.magnetEffector.ForceMagnitude, collector.magnetCollider.Radius));
    }
}
