/*
 * Checks the screen flash shown on a hit by counting the frames it stays active. Make builds the
 * flash under a canvas, and Pulse starts it and runs it to its end, adding further hits on the
 * way. Lengths are compared between pulses of the same flash, so each pulse must have ended before
 * the next is measured.
 */
using Content.Effects;
using Engine.UI;

namespace Game.Tests.Effects;

public class HitEffectTests
{
    /// <summary>
    /// The flash is read from HitEffect.Instance only after a frame has run, since it registers
    /// itself there. The panel manager is added so that a test can check that the flash stays off
    /// its stack.
    /// </summary>
    static HitEffect Make(EffectRig rig)
    {
        var ui = Ui.Canvas("Interface");
        ui.Node.AddChild(HitFlash.Build());
        ui.Node.AddComponent(new UI.PanelManager());
        rig.Frames(1);
        return HitEffect.Instance ?? throw new InvalidOperationException("the flash did not register");
    }

    /// <summary>Frames the flash stays up after the first hit, with further hits at the given frames.</summary>
    static (int Frames, float Peak) Pulse(EffectRig rig, HitEffect flash, params int[] hitsAt)
    {
        flash.SetUp();
        var peak = 0f;
        var frames = 0;
        // The limit of 100 ends the loop for a flash that never hides; the returned count is then
        // far outside the expected ranges.
        while (flash.Node.ActiveSelf && frames < 100)
        {
            // A hit lands before the frame of its number runs, so 0 means a second SetUp straight
            // after the first, with no frame between them.
            if (hitsAt.Contains(frames)) flash.SetUp();
            rig.Frames(1);
            frames++;
            peak = MathF.Max(peak, flash.img!.Color.A);
        }
        return (frames, peak);
    }

    [Fact]
    public void One_hit_pulses_for_about_seventeen_frames_up_to_the_peak_and_hides_the_flash()
    {
        using var rig = new EffectRig();
        var flash = Make(rig);
        var (frames, peak) = Pulse(rig, flash);
        Assert.InRange(frames, 17, 18);
        Assert.InRange(peak, 0.58f, 0.6f);
        Assert.False(flash.isProcessing);

        // A flash never takes the back key from the screens, nor holds touches on the world.
        flash.SetUp();
        Assert.Empty(UI.PanelManager.Instance!.stack);
        Assert.False(UI.PanelManager.Instance.IsAnythingOpenned());
    }

    [Theory]
    [InlineData(new[] { 8 }, 1, 2)]
    [InlineData(new[] { 4, 9 }, 3, 4)]
    [InlineData(new[] { 0 }, 1, 1)]
    public void A_hit_during_a_pulse_lengthens_it_without_restarting(int[] hitsAt, int least, int most)
    {
        using var rig = new EffectRig();
        var flash = Make(rig);
        // A pulse without further hits gives the length to compare with, so the bounds count only
        // added frames: the hits at 4 and 9 together must add 3 or 4.
        var (single, _) = Pulse(rig, flash);
        var (longer, _) = Pulse(rig, flash, hitsAt);
        Assert.InRange(longer - single, least, most);
    }

    [Fact]
    public void A_pulse_cut_short_by_switching_the_flash_off_does_not_block_the_next()
    {
        using var rig = new EffectRig();
        var flash = Make(rig);
        flash.SetUp();
        rig.Frames(5);
        // Five frames in, a pulse of 17 or 18 is still running, so it is cut off before it can
        // clear isProcessing by finishing.
        flash.Node.SetActive(false);
        rig.Frames(1);
        Assert.False(flash.isProcessing);
        var (frames, _) = Pulse(rig, flash);
        Assert.InRange(frames, 17, 18);
    }
}
