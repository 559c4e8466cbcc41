/*
 * Checks how the effect pool hands out, reuses, clears and destroys instances. A request is
 * answered some frames later through its callback, and the callback starts the effect, which then
 * counts as in use until it ends or is cleared. Tests therefore either run frames themselves or
 * call rig.Get, which runs up to ten until the callback has come. Reuse is told from creation by
 * comparing references.
 */
using Effect;

namespace Game.Tests.Effects;

public class EffectPoolTests
{
    [Fact]
    public void Requests_made_while_loading_each_get_an_instance_and_a_finished_one_is_handed_out_again()
    {
        using var rig = new EffectRig();
        var got = new List<EffectAbstract>();
        rig.Pool.Get(1, e => got.Add(e.Active(Vector3.Zero)));
        // Asked for before a frame has run, while the first request is still open; one shared
        // instance would be moved away from the first position by the second start.
        rig.Pool.Get(1, e => got.Add(e.Active(new Vector3(2, 0, 0))));
        rig.Frames(3);
        Assert.Equal(2, got.Count);
        Assert.NotSame(got[0], got[1]);
        Assert.All(got, e => Assert.True(e.IsUsing()));
        Assert.Same(rig.Pool.Node, got[0].Node.Parent);

        // Particle effects end by themselves and are reused, so a long fight makes no more of them.
        rig.Frames(120);
        Assert.All(got, e => Assert.False(e.IsUsing()));
        // Both instances are free by now and the first one is expected back; the count of two
        // children shows that no third was made.
        var again = rig.Get(1, e => e.Active(Vector3.One));
        Assert.Same(got[0], again);
        Assert.Equal(2, rig.Pool.Node.Children.Count);
    }

    [Fact]
    public void An_effect_shown_on_an_owner_rides_with_it_unless_the_owner_is_gone_when_it_is_handed_out()
    {
        using var rig = new EffectRig();
        var owner = new Node("Owner") { Position = new Vector3(1, 0, 0) };
        var gone = new Node("Gone");
        rig.Pool.ShowOn(1, new Vector3(2, 1, 0), owner);
        rig.Pool.ShowOn(1, new Vector3(-2, 1, 0), gone);
        // The owner goes after the request but before the frames that answer it, so the effect is
        // still shown, at its own position and with nothing to follow.
        Node.Destroy(gone);
        rig.Frames(3);

        var shown = rig.Pool.Node.Children.Select(c => c.GetComponent<EffectAbstract>()!).Where(e => e.IsUsing()).ToList();
        Assert.Equal(2, shown.Count);
        var riding = Assert.Single(shown, e => e.Node.Position == new Vector3(2, 1, 0));
        var left = Assert.Single(shown, e => e.Node.Position == new Vector3(-2, 1, 0));
        // The riding effect started at (2, 1, 0) with its owner at (1, 0, 0), an offset of (1, 1,
        // 0), so it must arrive at (5, 1, 0).
        owner.Position = new Vector3(4, 0, 0);
        rig.Frames(1);
        Assert.Equal(new Vector3(5, 1, 0), riding.Node.Position);
        Assert.Equal(new Vector3(-2, 1, 0), left.Node.Position);
    }

    [Fact]
    public void A_start_the_effect_does_not_answer_leaves_it_hidden_and_free()
    {
        using var rig = new EffectRig();
        // This effect does not take up the form of Active with a colour, so the callback returns
        // with the node still inactive. The instance must stay free, or such a request would use
        // it up for good.
        var first = rig.Get(1, e => e.Active(Vector3.Zero, Color.White));
        Assert.False(first.Node.ActiveSelf);
        Assert.False(first.IsUsing());
        Assert.Same(first, rig.Get(1, e => e.Active(Vector3.Zero)));
    }

    [Fact]
    public void A_text_still_playing_is_not_handed_out_and_clear_all_frees_it_at_once()
    {
        using var rig = new EffectRig();
        var first = rig.Get(10, e => e.Active(new Vector3(3, 1, 0), "-12"));
        var second = rig.Get(10, e => e.Active(new Vector3(5, 1, 0), "-30"));
        Assert.NotSame(first, second);

        rig.Pool.ClearAll();
        Assert.False(first.IsUsing());
        // Read after the clearing, so a later change could only come from a step that outlived it.
        var parked = first.Node.LocalPosition;
        rig.Steps(10);
        // Its steps ended with it: a hidden damage number no longer moves.
        Assert.Equal(parked, first.Node.LocalPosition);
        Assert.Same(first, rig.Get(10, e => e.Active(Vector3.Zero, "-1")));
    }

    [Fact]
    public void Destroy_all_removes_every_instance_and_the_next_request_starts_afresh()
    {
        using var rig = new EffectRig();
        var old = rig.Get(2, e => e.Active(Vector3.Zero));
        rig.Pool.DestroyAll();
        rig.Frames(1);
        Assert.False(old.Exists());
        // The same id is asked for again, so a pool that still held the destroyed instance would
        // be caught here.
        var fresh = rig.Get(2, e => e.Active(Vector3.Zero));
        Assert.True(fresh.IsUsing());
    }
}
