/*
 * Checks how spawners and the pool handler hand out, reuse and drop their copies. MarkerSpawner
 * supplies the hooks that SpawnerBase needs for a Marker, and RegisterTemplate makes the node that
 * an address in prefabRefs stands for. Requests name an index into prefabRefs and are answered
 * during later frames, so the tests ask first, run host.Frames and only then look at the result.
 * The last test uses PoolHandler instead, which answers at once.
 */
using static GameUtility.Pooling;

namespace Game.Tests.Foundation;

public class SpawnerTests
{
    sealed class Marker : Component;

    sealed class MarkerSpawner : SpawnerBase<Marker>
    {
        public int Handed;
        /// <summary>
        /// Whether a copy is in use is read from its node alone, so switching the node off is
        /// enough to give it back, with no call to the spawner.
        /// </summary>
        public override bool IsActive(Marker t) => t.Node.ActiveSelf;
        public override void SetActive(Marker t, bool active) => t.Node.SetActive(active);
        public override void DestroySpawn(Marker obj) => Node.Destroy(obj.Node);
        public override void OnGetCompleted(Marker item) => Handed++;
    }

    static int builds;

    static void RegisterTemplate(string address)
    {
        Registry.Template(address, () =>
        {
            builds++;
            var n = new Node("Marker");
            n.AddComponent<Marker>();
            return n;
        });
    }

    /// <summary>
    /// Get(0) refers to the single entry of prefabRefs, which has to be the address registered just
    /// before.
    /// </summary>
    static MarkerSpawner MarkerPool()
    {
        RegisterTemplate("marker");
        return new Node("spawner").AddComponent(new MarkerSpawner { prefabRefs = ["marker"] });
    }

    [Fact]
    public void Requests_share_one_load_and_reuse_idle_copies_in_creation_order()
    {
        using var host = new GameTestHost();
        var spawner = MarkerPool();
        var got = new List<Marker>();
        // The callback switches the copy on, which marks it as taken. The second request is made
        // before the first is answered, and still has to receive a copy of its own.
        spawner.Get(0, m => { m.Node.SetActive(true); got.Add(m); });
        spawner.Get(0, m => { m.Node.SetActive(true); got.Add(m); });
        host.Frames(5);
        Assert.Equal(2, got.Count);
        Assert.NotSame(got[0], got[1]);
        Assert.Equal("Marker", got[0].Node.Name);
        Assert.Equal(2, spawner.Handed);

        // The copies are freed in reverse, got[1] before got[0], so getting got[0] back shows that
        // creation order decides and not the order of release.
        got[1].Node.SetActive(false);
        got[0].Node.SetActive(false);
        Marker? again = null;
        spawner.Get(0, m => again = m);
        host.Frames(3);
        Assert.Same(got[0], again);

        spawner.DestroyAll();
        Marker? fresh = null;
        spawner.Get(0, m => fresh = m);
        host.Frames(3);
        Assert.NotNull(fresh);
        // DestroyAll must also make the spawner forget its idle copies, or the next request would
        // receive a destroyed one.
        Assert.DoesNotContain(fresh, got);
    }

    [Fact]
    public void Requests_are_handed_out_at_the_next_update_in_the_order_asked_among_other_waits()
    {
        using var host = new GameTestHost();
        var spawner = MarkerPool();
        var order = new List<string>();
        // This task waits for the same next frame as the requests do, and is started between two
        // of them to show that they all share one order.
        async Task Waiting(string name)
        {
            await Wait.NextFrame();
            order.Add(name);
        }

        // A request may carry a place and a value to one shared callback instead of a closure of its own.
        void Placed(Marker m, Vector3 at, object? with)
        {
            m.Node.SetActive(true);
            order.Add($"{with} at {at.X}");
        }

        // The first request loads the template; the later ones find it in.
        spawner.Get(0, new Vector3(1, 0, 0), "loading", Placed);
        host.Frames(3);
        spawner.Get(0, m => { m.Node.SetActive(true); order.Add("a"); });
        _ = Waiting("wait");
        spawner.Get(0, new Vector3(2, 0, 0), "b", Placed);
        // The template is loaded by now, yet the two new requests have not been answered: a
        // callback never runs inside Get here, but at the next update.
        Assert.Equal(["loading at 1"], order);
        host.Frames(1);
        Assert.Equal(["loading at 1", "a", "wait", "b at 2"], order);

        // Switching the spawner off drops what was still to be handed out.
        spawner.Get(0, _ => order.Add("dropped"));
        spawner.Node.SetActive(false);
        spawner.Node.SetActive(true);
        host.Frames(2);
        // The four entries are those from before the switch. Three of them came from the spawner,
        // and "wait" came from the task, which is why Handed is 3.
        Assert.Equal(4, order.Count);
        Assert.Equal(3, spawner.Handed);
    }

    [Fact]
    public void A_failed_load_fails_its_waiting_requests_and_can_be_tried_again()
    {
        using var host = new GameTestHost();
        var spawner = new Node("spawner").AddComponent(new MarkerSpawner { prefabRefs = ["later"] });
        var first = spawner.GetAsync(0);
        var second = spawner.GetAsync(0);
        // Nothing is registered under "later" yet, so the load fails, and both tasks that wait for
        // it must end as faulted instead of hanging.
        host.Frames(4);
        Assert.True(first.IsFaulted);
        Assert.True(second.IsFaulted);
        RegisterTemplate("later");
        // A failed load must not be remembered: a new request loads again and finds the template
        // registered since.
        var retry = spawner.GetAsync(0);
        host.Frames(4);
        Assert.True(retry.IsCompletedSuccessfully);
    }

    [Fact]
    public void Object_spawner_copies_get_the_copy_suffix()
    {
        using var host = new GameTestHost();
        RegisterTemplate("marker");
        var spawner = new Node("objects").AddComponent(new ObjectSpawner { prefabRefs = ["marker"] });
        Node? made = null;
        spawner.Get(0, n => made = n);
        host.Frames(4);
        Assert.Equal("Marker(Clone)", made!.Name);
        // The callback does not switch the node on, so this shows that a copy is handed over
        // inactive and the caller has to activate it.
        Assert.False(made.ActiveSelf);
    }

    sealed class Row : PoolComponent;

    [Fact]
    public void Pool_hands_out_the_most_recently_freed_row_and_names_new_ones_in_order()
    {
        using var host = new GameTestHost();
        var rowTemplate = new Template("row", () => { var n = new Node("Row"); n.AddComponent<Row>(); return n; });
        var list = new Node("list");
        var handler = list.AddComponent<PoolHandler>();
        // This row is made from the template directly, so it keeps the plain name, while the rows
        // that the handler makes are numbered from 0.
        rowTemplate.Instantiate(list);
        var a = handler.Get();
        var b = handler.Get();
        Assert.Equal(["Row", "Row0", "Row1"], list.Children.Select(c => c.Name));
        handler.Release(a);
        // The second release of the same row must be ignored, or the pool would hold it twice and
        // give it to two users.
        handler.Release(a);
        Assert.Single(handler.pool);
        b.Node.SetActive(false);
        // Switching the node off frees b without a call to Release. As b was freed after a, it is
        // the one handed out next.
        Assert.Same(b, handler.Get());
        handler.Clear();
        Assert.Empty(handler.busyPool);
    }
}
