/*
 * Checks at two step lengths that a piece's position follows from its elapsed time, and that it
 * hides at three seconds whatever the step.
 */
using Content.Effects;

namespace Game.Tests.Effects;

public class HatEffectTests
{
    [Theory]
    [InlineData(0.03125f, 96)]
    [InlineData(0.0625f, 48)]
    public void A_piece_flies_along_its_curve_and_hides_at_the_step_that_reaches_three_seconds(float step, int steps)
    {
        using var rig = new EffectRig();
        // Both steps are powers of two, so their sums carry no rounding: 96 * 0.03125 = 48 *
        // 0.0625 = 3.
        Clock.FixedDeltaTime = step;
        var hat = HatPiece.Build().GetComponent<HatEffect>()!;
        hat.Node.SetActive(false);
        rig.Frames(1);
        hat.SetUp(new Vector3(4, 1, 0), Engine.Assets.Art.Get("fx/metal_shard"));
        Assert.Equal(new Vector3(4, 1, 0), hat.Node.Position);

        rig.Steps(4);
        // A step places the piece where the step before aimed it.
        var a = 3 * step;
        Assert.Equal(4 + hat.moveSpeed * a, hat.Node.Position.X, 3);
        Assert.Equal(1 + hat.dropCurve.Evaluate(a), hat.Node.Position.Y, 3);

        // With the four steps above this makes steps - 1, here 95 or 47, so the single step after
        // it is the one that reaches three seconds.
        rig.Steps(steps - 5);
        Assert.True(hat.Node.ActiveSelf);
        rig.Steps(1);
        Assert.False(hat.Node.ActiveSelf);
    }
}
