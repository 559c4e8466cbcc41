/*
 * Checks how the panel manager stacks panels, hands them the back key and releases them. Open
 * registers a TestPanel template for each address and shows the panels in order, so the last one
 * given is on top; Back then queues a key press and runs a frame, in which the manager passes it
 * on. The counters on TestPanel tell which panel was reached. A panel made by address is destroyed
 * when it ends, while one placed under the manager only goes inactive.
 */
using UI;

namespace Game.Tests.Foundation.UI;

public class PanelManagerTests
{
    /// <summary>
    /// The array keeps the order of the arguments, while the manager's stack lists the top panel
    /// first, so two panels give a stack of p[1], p[0]. The caller owns the returned scene and must
    /// dispose it.
    /// </summary>
    static (PanelScene Scene, TestPanel[] Panels) Open(params (string Address, bool Persistent, bool OverrideBack)[] panels)
    {
        var scene = new PanelScene();
        var opened = new List<TestPanel>();
        foreach (var (address, persistent, overrideBack) in panels)
        {
            TestPanel.Register(address, persistent, overrideBack);
            opened.Add(scene.Create<TestPanel>(address, p => p.SetUp()));
        }
        return (scene, [.. opened]);
    }

    [Fact]
    public void The_back_key_closes_the_top_panel_one_press_at_a_time()
    {
        var (scene, p) = Open(("A", false, false), ("B", false, false));
        using var _ = scene;
        Assert.Equal([p[1], p[0]], scene.Manager.stack);
        Assert.True(scene.Manager.IsAnythingOpenned());

        scene.Back();
        Assert.Equal((0, 1), (p[0].Backs, p[1].Backs));
        Assert.False(p[1].Node.ActiveSelf);
        // The second of these two presses finds the stack empty and must do nothing, which is why
        // the counts stay at one each.
        scene.Back();
        scene.Back();
        Assert.Equal((1, 1), (p[0].Backs, p[1].Backs));
        Assert.Empty(scene.Manager.stack);
        Assert.False(scene.Manager.IsAnythingOpenned());
        // Destruction takes effect in a later frame, so the panel is looked for only after one
        // more.
        scene.Frames(1);
        Assert.False(p[0].Exists(), "a panel made by address is released when it ends");
    }

    [Fact]
    public void A_persistent_panel_takes_every_press_and_never_counts_as_open()
    {
        var (scene, p) = Open(("Bar", true, true));
        using var _ = scene;
        // Each press is counted by the panel, yet it remains on the stack. IsAnythingOpenned still
        // says false, so the stack not being empty does not mean that something is open.
        scene.Back();
        scene.Back();
        scene.Back();
        Assert.Equal(3, p[0].Backs);
        Assert.Equal([p[0]], scene.Manager.stack);
        Assert.False(scene.Manager.IsAnythingOpenned());
    }

    [Fact]
    public void An_override_panel_stays_open_but_leaves_the_stack_so_the_next_press_reaches_the_panel_below()
    {
        var (scene, p) = Open(("Below", false, false), ("Override", false, true));
        using var _ = scene;
        scene.Back();
        Assert.True(p[1].Node.ActiveSelf);
        Assert.Equal([p[0]], scene.Manager.stack);
        scene.Back();
        Assert.Equal((1, 1), (p[0].Backs, p[1].Backs));
        Assert.False(p[0].Node.ActiveSelf);
    }

    [Fact]
    public void A_panel_that_ends_under_another_stays_stacked_until_a_press_clears_it()
    {
        var (scene, p) = Open(("Under", false, false), ("Over", false, false));
        using var _ = scene;
        // Closing a panel that is not on top leaves its entry in the stack. The first press goes
        // to Over; the second only drops the ended entry, without calling OnBack, so the count for
        // Under stays 0.
        p[0].Close();
        Assert.Equal([p[1], p[0]], scene.Manager.stack);
        scene.Back();
        Assert.Equal(1, p[1].Backs);
        scene.Back();
        Assert.Empty(scene.Manager.stack);
        Assert.Equal(0, p[0].Backs);
    }

    [Fact]
    public void Two_creations_of_one_address_make_two_panels_and_two_notices()
    {
        using var scene = new PanelScene();
        TestPanel.Register("Twice");
        var shown = new List<Panel>();
        PanelManager.onPanelShow += shown.Add;
        var made = new List<TestPanel>();
        // Both requests are made before any frame runs, so neither can find a finished panel from
        // the other.
        PanelManager.Create("Twice", (panel, _) => made.Add((TestPanel)panel));
        PanelManager.Create("Twice", (panel, _) => made.Add((TestPanel)panel));
        scene.Frames(3);

        Assert.Equal(2, made.Count);
        Assert.NotSame(made[0], made[1]);
        Assert.Equal(made, shown);
        // PostInit sets Instance, so it points to the panel made last.
        Assert.Same(made[1], TestPanel.Instance);
        // Only made[1] is shown, and twice. The repeat must not add a second entry to the stack or
        // to the list of panels.
        made[1].SetUp();
        made[1].SetUp();
        Assert.Single(scene.Manager.stack);
        Assert.Single(scene.Manager.panels);
    }

    [Fact]
    public void A_failed_creation_calls_nobody_back()
    {
        using var scene = new PanelScene();
        Registry.Template("NoPanel", () => new Node("NoPanel"));
        var (called, failures) = (0, new List<Exception>());
        Tasks.UnobservedFailure += failures.Add;
        PanelManager.onPanelShow += _ => called++;
        // NoPanel has a template whose node carries no Panel, and Missing has no template at all.
        // Each request gives one failure and reaches neither its callback nor onPanelShow.
        PanelManager.Create("NoPanel", (_, _) => called++);
        PanelManager.Create("Missing", (_, _) => called++);
        scene.Frames(3);
        Assert.Equal(0, called);
        Assert.Equal(2, failures.Count);
    }

    [Fact]
    public void Panels_placed_under_the_manager_are_set_up_when_it_starts_and_a_failing_one_is_left_out()
    {
        using var host = new GameTestHost();
        // The sink joins the current host's log, so it has to be made after the host and before
        // the frame that writes the error.
        var errors = new ErrorLog();
        var root = new Node("Interface");
        var placed = new Node("Placed", root).AddComponent(new TestPanel());
        var broken = new Node("Broken", root).AddComponent(new BrokenPanel());
        // The manager is added after its children, so that both panels are already in place when
        // it starts in the next frame.
        var manager = root.AddComponent(new PanelManager());
        host.Frames(1);

        Assert.Same(manager, PanelManager.Instance);
        Assert.Equal(1, placed.PostInits);
        Assert.Equal([placed], manager.panels);
        Assert.Contains(errors.Lines, line => line.Contains("Broken \n"));

        // A placed panel stays where it is when it ends, and opens again on its next set-up.
        placed.SetUp();
        // Unlike a panel made by address, this one survives its own end and can be shown again
        // with the same instance.
        placed.Close();
        host.Frames(1);
        Assert.True(placed.Exists());
        placed.SetUp();
        Assert.True(placed.Node.ActiveSelf);

        Node.Destroy(root);
        host.Frames(1);
        // Through Clear, by the manager itself, and by the engine: every override of the hook tolerates repeats.
        Assert.Equal(3, placed.Hooks);
        // The list keeps one entry, now equal to null, so code that walks it after a teardown has
        // to expect that.
        Assert.Equal([null], manager.panels);
        _ = broken;
    }

    sealed class BrokenPanel : Panel
    {
        /// <summary>
        /// Throws during set-up, so the manager must catch the error, log it with the node's name
        /// and go on with the other panels.
        /// </summary>
        public override void PostInit() => throw new InvalidOperationException("no view");
    }
}
