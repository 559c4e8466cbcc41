/*
 * Checks which node a pointer position hits, first among interface elements alone and then with
 * the game world behind them. The first test varies one scene by a named setup, runs a frame and
 * asks for the hit at a single point. The second uses Raycast, which also tells whether the hit
 * was on the interface.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class RaycastTests
{
    [Theory]
    [InlineData("plain", "top")]
    [InlineData("not a target", "bottom")]
    [InlineData("inactive", "bottom")]
    [InlineData("disabled", "bottom")]
    [InlineData("group lets through", "bottom")]
    [InlineData("group locked", "top")]
    [InlineData("masked out", "bottom")]
    [InlineData("masked in", "top")]
    [InlineData("child on top", "child")]
    [InlineData("higher canvas", "overlay")]
    public void The_topmost_target_under_the_pointer_wins(string setup, string expected)
    {
        using var host = new TestHost();
        var canvas = UiScene.Canvas(sortOrder: 3).Node;
        UiScene.Image(canvas, "bottom", 0, 0, 400, 400);
        // In canvas units the holder and the image filling it run from 100 to 300, inside the
        // bottom image's 0 to 400, so (200, 200) is over both images.
        var holder = UiScene.Box(canvas, "holder", 100, 100, 200, 200);
        var top = UiScene.Image(holder, "top", 0, 0, 200, 200);
        switch (setup)
        {
            case "not a target": top.RaycastTarget = false; break;
            case "inactive": top.Node.SetActive(false); break;
            case "disabled": top.Enabled = false; break;
            case "group lets through": holder.AddComponent(new CanvasGroup { BlocksRaycasts = false }); break;
            // A locked group still blocks: Interactable only stops reactions, while BlocksRaycasts
            // decides whether the pointer passes through.
            case "group locked": holder.AddComponent(new CanvasGroup { Interactable = false }); break;
            case "masked out":
                holder.AddComponent(new RectMask());
                top.RectTransform.AnchoredPosition = new Vector2(150, 0);
                break;
            case "masked in": holder.AddComponent(new RectMask()); break;
            case "child on top": UiScene.Image(top.Node, "child", 50, 50, 100, 100); break;
            // Only 20 x 20 around the point, but its canvas has order 7 against 3, so it wins.
            case "higher canvas": UiScene.Image(UiScene.Canvas(sortOrder: 7).Node, "overlay", 190, 190, 20, 20); break;
        }
        host.Frames(1);

        var hit = EventSystem.RaycastInterface(UiScene.Screen(200, 200));
        Assert.Equal(expected, hit?.Name);
    }

    [Fact]
    public void The_world_is_asked_only_where_the_interface_has_nothing()
    {
        using var host = new TestHost();
        UiScene.Image(UiScene.Canvas().Node, "panel", 0, 0, 100, 100);
        var train = new Node("train");
        EventSystem.WorldHitTest = _ => train;

        // The world would answer here too, so getting the panel shows that the interface comes
        // first.
        Assert.Equal("panel", EventSystem.Raycast(UiScene.Screen(50, 50), out var onInterface)?.Name);
        Assert.True(onInterface);
        Assert.Equal(train, EventSystem.Raycast(UiScene.Screen(500, 500), out onInterface));
        Assert.False(onInterface);
    }
}
