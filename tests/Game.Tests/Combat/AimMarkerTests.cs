/*
 * Presses a point in a headless window, triggers and holds the aim marker, and checks that its
 * centre lands on that point.
 */
using Desktop.Headless;
using Engine.UI;

namespace Game.Tests.Combat;

public class AimMarkerTests
{
    /// <summary>
    /// The first x, 1300, exceeds the host's width of 1280, so the marker must not be clamped to
    /// that width.
    /// </summary>
    [Theory]
    [InlineData(1300, 700)]
    [InlineData(200, 150)]
    public void The_held_marker_sits_under_the_finger(float x, float y)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Width = 1280, Height = 720, Draw = false });
        Content.Art.ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        Ui.Canvas("Hud", Content.Combat.AimMarker.Build());
        host.RunFrames(3);
        var aim = TargetAim.Instance!;
        aim.SetUp();

        host.Press(x, y);
        host.RunFrames(1);
        aim.Trigger();
        aim.Hold();
        host.RunFrames(1);

        var at = HeadlessHost.CentreOf(aim.Node.GetComponent<RectTransform>()!);
        Assert.Equal(x, at.X, 1);
        Assert.Equal(y, at.Y, 1);
        host.Release(x, y);
    }
}
