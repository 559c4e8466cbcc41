/*
 * Drives the orbs that fly from a start to a target node, running a test host frame by frame. Each
 * test attaches an orb to a fresh node, calls SetUp once and then only steps frames, so movement,
 * arrival and hiding must come from the orb's own updates.
 */
namespace Game.Tests.Cards;

public class OrbTests
{
    [Theory]
    [InlineData(7f, 0.67f)]
    [InlineData(6f, 0.72f)]
    [InlineData(3f, 0.92f)]
    [InlineData(1f, 1.37f)]
    [InlineData(0.7f, 1.53f)]
    public void An_orb_arrives_once_after_its_flight_and_hides(float speed, float seconds)
    {
        using var host = new GameTestHost();
        var target = new Node("Gunner") { Position = new Vector3(10, 4, 0) };
        var orb = new Node("Orb").AddComponent(new PointOrb());
        var arrivals = new List<(int Frame, PointOrb Orb)>();
        var frame = 0;
        orb.SetUp(Vector3.Zero, target, speed, 12, o => arrivals.Add((frame, o)));
        // The callback captures this counter, which moves on after each step, so an arrival during
        // the first step is recorded as frame 0.
        for (; frame < 200; frame++) host.Frames(1);

        var (at, arrived) = Assert.Single(arrivals);
        Assert.Same(orb, arrived);
        // Sixty frames make a second and 0.04 s is about 2.4 frames, so speed 7 must arrive near
        // frame 40.
        Assert.InRange(at / 60f, seconds - 0.04f, seconds + 0.04f);
        Assert.False(orb.Node.ActiveSelf);
    }

    [Fact]
    public void An_orb_whose_target_is_gone_stops_and_never_arrives()
    {
        using var host = new GameTestHost();
        var target = new Node("Gunner") { Position = new Vector3(10, 0, 0) };
        var arrived = 0;
        var orb = new Node("Orb").AddComponent(new ItemOrb());
        orb.SetUp(Vector3.Zero, target, 6, _ => arrived++);
        host.Frames(10);
        Node.Destroy(target);
        host.Frames(1);
        var stopped = orb.Node.Position;
        host.Frames(120);
        Assert.Equal((0, stopped), (arrived, orb.Node.Position));
    }

    [Fact]
    public void A_coin_orb_bends_its_curve_along_its_moving_start_and_a_key_orb_keeps_its_own()
    {
        using var host = new GameTestHost();
        var from = new Node("Enemy") { Position = new Vector3(20, 2, 0) };
        var target = new Node("Gunner");
        var coin = new Node("Coin").AddComponent(new CoinOrb());
        var key = new Node("Key").AddComponent(new ItemOrb());
        coin.SetUp(from, target, 0.7f, null);
        key.SetUp(from, target, 0.7f, null);
        var keyMiddle = key.middlePoint;
        // The start at x 20 and the target at x 0 have their midpoint at x 10, and the curve may
        // bend about 2 to either side.
        Assert.InRange(Math.Abs(keyMiddle.X - 10), 0, 2.01f);

        from.Position = new Vector3(30, 2, 0);
        target.Position = new Vector3(-4, 0, 0);
        host.Frames(1);
        // Both ends have moved, so the straight midpoint is now x 13; only the coin follows it,
        // while its start point stays where it was.
        Assert.Equal(from.Position + (target.Position - from.Position) * 0.5f + coin.rd, coin.middlePoint);
        Assert.Equal(keyMiddle, key.middlePoint);
        Assert.Equal(new Vector3(20, 2, 0), coin.startPoint);
    }
}
