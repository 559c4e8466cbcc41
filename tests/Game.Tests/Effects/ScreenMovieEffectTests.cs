/*
 * Checks the transition overlay, which is shared through ScreenMovieEffect.Instance: the first
 * holder keeps it and a later holder destroys itself. Show and Hide are followed by enough frames
 * for the bars to finish, except where a Show interrupts a Hide.
 */
using Content.Effects;

namespace Game.Tests.Effects;

public class ScreenMovieEffectTests
{
    static Node Holder()
    {
        var holder = new Node("Transition");
        holder.AddChild(ScreenMovie.Build());
        holder.AddComponent(new LoadingTransitionScene());
        return holder;
    }

    [Fact]
    public void The_first_overlay_stays_a_later_holder_removes_itself_and_closing_switches_it_off()
    {
        using var rig = new EffectRig();
        var first = Holder();
        rig.Frames(1);
        var overlay = ScreenMovieEffect.Instance!;
        Assert.Same(first, overlay.Node.Parent);

        // A second holder brings an overlay of its own, which must not replace the shared one.
        var second = Holder();
        rig.Frames(2);
        Assert.False(second.Exists());
        Assert.Same(overlay, ScreenMovieEffect.Instance);

        overlay.Show();
        rig.Frames(40);
        Assert.True(overlay.Node.ActiveSelf);
        overlay.Hide();
        rig.Frames(40);
        Assert.False(overlay.Node.ActiveSelf);
        overlay.Show();
        rig.Frames(40);
        Assert.True(overlay.Node.ActiveSelf);

        // A new run that starts while the bars slide out keeps them.
        overlay.Hide();
        rig.Frames(10);
        overlay.Show();
        // Together with the 10 frames before, this runs past the point where the interrupted Hide
        // would have switched the overlay off.
        rig.Frames(40);
        Assert.True(overlay.Node.ActiveSelf);
    }
}
