using Engine.Animation;
using Engine.UI;
using Game.Tests.Foundation;
using UIHandler;

namespace Game.Tests.Flow;

public class StageMarkerTests
{
    [Theory]
    [InlineData(StateHandler.StatusState.Current, 0, 70f, false, true)]
    [InlineData(StateHandler.StatusState.Lock, 1, 70f, true, false)]
    [InlineData(StateHandler.StatusState.Unlock, 0, 50f, false, false)]
    public void A_marker_stands_taller_for_the_current_or_a_boss_stage_and_only_the_current_one_pulses(
        StateHandler.StatusState state, int type, float height, bool icon, bool pulses)
    {
        using var host = new FoundationHost();
        var marker = new Node("Marker").Sized(40, 40).AddComponent(new StageMarker
        {
            stageIcon = new Node("Icon").AddComponent(new Image()),
            curve = Curve.Linear(0, 1, 1, 1.4f),
        });

        marker.SetUp(state, type);
        host.Frames(20);

        Assert.Equal(new Vector2(40, height), marker.Node.Rect().SizeDelta);
        Assert.Equal(icon, marker.stageIcon!.Enabled);
        Assert.Equal(pulses, marker.Node.LocalScale.X > 1.01f);
    }
}
