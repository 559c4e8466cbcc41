/*
 * Checks that the animation slicer derives its frame skip from the number of registered handlers
 * and lowers it again as they leave.
 */
namespace Game.Tests.Fighters;

public class AnimationSlicerTests
{
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(14, 2)]
    [InlineData(19, 3)]
    [InlineData(24, 4)]
    [InlineData(30, 4)]
    public void More_handlers_skip_more_frames(int handlers, int skip)
    {
        using var host = Fighters.Host();
        var slicer = new Node("slicer").AddComponent<AnimationUpdateSlicer>();
        host.Frames(1);
        var all = Enumerable.Range(0, handlers).Select(i => new Node($"h{i}").AddComponent<AnimationHandler>()).ToList();
        foreach (var h in all) slicer.RegisterSlicedUpdate(h);
        Assert.Equal(skip, slicer.frameSkip);
        foreach (var h in all.Take(handlers - 5)) slicer.DeregisterSlicedUpdate(h);
        // Removing a handler that was never registered must leave the count at 5, and with it the
        // skip at 0.
        slicer.DeregisterSlicedUpdate(new Node("stranger").AddComponent<AnimationHandler>());
        Assert.Equal((5, 0), (slicer.count, slicer.frameSkip));
    }
}
