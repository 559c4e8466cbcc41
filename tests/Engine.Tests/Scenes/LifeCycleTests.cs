/*
 * Pins down when components and systems are called as nodes are made, switched, destroyed and
 * carried across scenes. Small components and systems write each callback to a list or counter,
 * the tests advance the host by whole frames, and the recorded order is compared with the expected
 * one. The count of frames between two steps matters, because starting, destroying and loading are
 * completed by later frames and not by the call that asks for them.
 */
namespace Engine.Tests.Scenes;

public class LifeCycleTests
{
    sealed class Recorder : Component
    {
        public readonly List<string> Calls = [];
        protected override void Awake() => Calls.Add("awake");
        protected override void OnEnable() => Calls.Add("enable");
        protected override void Start() => Calls.Add("start");
        protected override void Update() => Calls.Add("update");
        protected override void FixedUpdate() => Calls.Add("fixed");
        protected override void OnDisable() => Calls.Add("disable");
        protected override void OnDestroy() => Calls.Add("destroy");
    }

    sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Callbacks_run_in_order_and_destroy_waits_for_the_end_of_the_frame()
    {
        using var host = new TestHost();
        var node = new Node("a");
        var r = node.AddComponent<Recorder>();
        // Waking and enabling happen inside AddComponent, before any frame has run, while start
        // waits for the first frame and comes just before the first update.
        Assert.Equal(["awake", "enable"], r.Calls);
        host.Frames(1);
        Assert.Equal(["awake", "enable", "start", "update"], r.Calls);
        host.Frames(2);
        Assert.Contains("fixed", r.Calls);
        Node.Destroy(node);
        // Destroy only requests the removal. The node lives on until the next frame has run, and
        // that frame may still update it, so only the last two calls are compared.
        Assert.True(node.Exists());
        host.Frames(1);
        Assert.False(node.Exists());
        Assert.Equal(["disable", "destroy"], r.Calls.TakeLast(2));
    }

    [Fact]
    public void Template_tree_is_built_before_anything_wakes()
    {
        using var host = new TestHost();
        Recorder? child = null;
        var template = new Template("t", () =>
        {
            var root = new Node("root");
            root.AddComponent<Recorder>();
            child = new Node("child", root).AddComponent<Recorder>();
            // Runs while the builder is still at work: components added here stay silent until
            // Instantiate has the whole tree.
            Assert.Empty(child.Calls);
            return root;
        });
        var made = template.Instantiate();
        Assert.True(made.ActiveInHierarchy);
        Assert.Equal(["awake", "enable"], child!.Calls);
        // Passes when the clone has an Origin, since only then is the node compared with itself
        // and not with null.
        Assert.Same(made, made.Clone().Origin is { } ? made : null);
    }

    [Fact]
    public void Switching_a_parent_off_disables_children_and_a_failing_update_does_not_stop_others()
    {
        using var host = new TestHost();
        var parent = new Node("p");
        var child = new Node("c", parent);
        var r = child.AddComponent<Recorder>();
        child.AddComponent<Thrower>();
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.Equal("disable", r.Calls[^1]);
        parent.SetActive(true);
        host.Frames(2);
        // Two frames give two updates, although the Thrower on the same node fails in both.
        Assert.Equal(2, r.Calls.Count(c => c == "update"));
        Assert.True(Log.ErrorCount >= 2);
    }

    [Fact]
    public void Scene_change_destroys_the_old_scene_before_the_new_one_starts_and_keeps_persistent_nodes()
    {
        using var host = new TestHost();
        var order = new List<string>();
        var old = new Node("old").AddComponent<Recorder>();
        var kept = new Node("kept");
        Node.DontDestroyOnLoad(kept);
        Registry.Register("Next", new SceneTemplate("Next", () =>
        {
            // The builder notes the state of the old scene at the moment it runs, so the single
            // entry also shows that it ran once.
            order.Add(old.IsDestroyed ? "old gone" : "old alive");
            new Node("fresh").AddComponent<Recorder>();
        }));
        var load = SceneManager.LoadAsync("Next");
        host.Frames(3);
        Assert.True(load.IsLoaded);
        // Loading stops short of the switch: the scene stays loaded but not done until Activate is
        // called and further frames have run.
        Assert.False(load.IsDone);
        load.Activate();
        host.Frames(2);
        Assert.True(load.IsDone);
        Assert.Equal(["old gone"], order);
        Assert.True(kept.Exists());
        Assert.NotNull(SceneManager.ActiveScene.Find<Recorder>());
    }

    sealed class LateSystem : IFrameSystem
    {
        public int Updates;
        public void Update() => Updates++;
    }

    sealed class MakesASystem : IFrameSystem
    {
        public int Order => -5;
        /// <summary>
        /// Asking for the system creates it the first time, in the middle of the walk, and later
        /// frames get the same one.
        /// </summary>
        public void Update() => World.Current.System<LateSystem>();
    }

    [Fact]
    public void A_system_made_while_the_frame_walks_the_systems_joins_from_the_next_frame()
    {
        using var host = new TestHost();
        host.Host.World.AddSystem(new MakesASystem());
        host.Frames(3);
        // Made during frame 1, it is updated in frames 2 and 3 only, hence 2 and not 3.
        Assert.Equal(2, host.Host.World.GetSystem<LateSystem>()!.Updates);
    }

    sealed class Ticker(List<int> log, int id) : Component
    {
        public Action? During;
        protected override void Update()
        {
            log.Add(id);
            // Runs after the id is logged, so a test can change other tickers in the middle of a
            // walk.
            During?.Invoke();
        }
    }

    [Fact]
    public void Updates_keep_the_order_components_were_switched_on_in_through_crowds_leaving_and_coming_back()
    {
        using var host = new TestHost();
        var log = new List<int>();
        var tickers = Enumerable.Range(0, 80).Select(i => new Node($"t{i}").AddComponent(new Ticker(log, i))).ToList();
        List<int> Frame()
        {
            log.Clear();
            host.Frames(1);
            // Returns a copy, because the next call clears the shared log.
            return [.. log];
        }
        Assert.Equal(Enumerable.Range(0, 80), Frame());

        // One switched off during the walk is not called after it; one switched on during it starts with the next walk.
        tickers[1].During = () =>
        {
            // Ticker 1 acts before the walk reaches 3 and 5. Switching 5 off and on costs it its
            // old place, so it sits out this walk and comes last in the next.
            tickers[3].Enabled = false;
            tickers[5].Enabled = false;
            tickers[5].Enabled = true;
        };
        Assert.Equal(Enumerable.Range(0, 80).Where(i => i is not (3 or 5)), Frame());
        tickers[1].During = null;
        Assert.Equal(Enumerable.Range(0, 80).Where(i => i != 3).Where(i => i != 5).Append(5), Frame());

        // Most of the crowd leaves between two walks and part of it comes back in another order: the gaps close
        // while the list is not being walked, and those back come last, in the order they came back.
        foreach (var t in tickers.Skip(10)) t.Node.SetActive(false);
        // Node 3 was never switched off, only its component was, so this does nothing for it. It
        // returns with the next line and therefore stands behind 40.
        foreach (var i in new[] { 70, 12, 3, 40 }) tickers[i].Node.SetActive(true);
        tickers[3].Enabled = true;
        Assert.Equal([0, 1, 2, 4, 6, 7, 8, 9, 5, 70, 12, 40, 3], Frame());
    }
}
