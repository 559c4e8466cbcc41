/*
 * Checks in one run that an effect follows its parent at a fixed offset, takes a new offset when
 * retargeted, and drops its target and scale when hidden.
 */
namespace Game.Tests.Effects;

public class EffectFollowTests
{
    [Fact]
    public void A_following_effect_keeps_its_offset_is_retargeted_from_where_it_is_and_gets_its_scale_back()
    {
        using var rig = new EffectRig();
        var train = new Node("Train") { Position = new Vector3(10, 0, 0) };
        var gunner = new Node("Gunner") { Position = new Vector3(-4, 2, 0) };
        var effect = rig.Get(48, e => e.Active(new Vector3(11, 3, 0)).SetParent(train));
        effect.Node.LocalScale = new Vector3(2, 2, 1);

        // The offset is (11, 3, 0) - (10, 0, 0) = (1, 3, 0), so the effect lands on (1, 4, 0).
        train.Position = new Vector3(0, 1, 0);
        rig.Frames(1);
        Assert.Equal(new Vector3(1, 4, 0), effect.Node.Position);

        // The new offset is measured from where the effect stands: (1, 4, 0) - (-4, 2, 0) = (5, 2,
        // 0). The gunner's move then gives (-1, 4, 0), and the train's move must change nothing.
        effect.SetParent(gunner);
        gunner.Position = new Vector3(-6, 2, 0);
        train.Position = new Vector3(50, 0, 0);
        rig.Frames(1);
        Assert.Equal(new Vector3(-1, 4, 0), effect.Node.Position);

        effect.Node.SetActive(false);
        Assert.Null(effect.followedTarget);
        Assert.Equal(Vector3.One, effect.Node.LocalScale);
    }
}
