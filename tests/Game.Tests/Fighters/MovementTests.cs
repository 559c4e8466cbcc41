/*
 * Checks how move handlers carry a fighter along: plain walking, patterns laid over the walk, the
 * drift back into the height band, braking, and going to a point. Each test makes a fighter, runs
 * one frame, gives the handler its order and then compares positions and events after a set time.
 * Times are turned into frames at 60 a second, so the expected distances are speed times seconds.
 */
namespace Game.Tests.Fighters;

public class MovementTests
{
    /// <summary>Two routes that each rise 4 units and come back, so the pattern's offset is plain to read.</summary>
    static GameConfig.EnemyMovePattern Hump(bool loop = false) => new()
    {
        activeDelay = 1.5f,
        speed = 0.5f,
        loop = loop,
        enemyMoveRoutes =
        [
            new GameConfig.EnemyMoveRoute([new(0, 0), new(0, 5.333f), new(0, 5.333f), new(0, 0)]),
            new GameConfig.EnemyMoveRoute([new(0, 0), new(0, -5.333f), new(0, -5.333f), new(0, 2)]),
        ],
    };

    /// <summary>
    /// Rounds, since a float product such as 1.4 x 60 may land just under the whole number and a
    /// plain cast would lose a frame.
    /// </summary>
    static void Seconds(Game.Tests.Foundation.FoundationHost host, float seconds) => host.Frames((int)MathF.Round(seconds * 60));

    [Fact]
    public void A_pattern_waits_its_delay_plays_its_routes_and_leaves_its_last_offset()
    {
        using var host = Fighters.Host();
        var walker = Fighters.Make<Character>(10, moveSpeed: 2, at: new Vector3(5, 0, 0));
        host.Frames(1);
        var move = walker.GetMoveHandler();
        move.SetMovePattern(Hump(), false);
        // The delay is held as negative pattern time: 1.5 s at speed 0.5 gives -0.75, and the
        // routes begin when it reaches 0.
        Assert.Equal(-0.75f, move.patternTime, 3);
        move.Move(-1);

        Seconds(host, 1.4f);
        Assert.Equal(0, walker.GetPosition().Y, 2); // plain walk during the delay
        Assert.Equal(5 - 2 * 1.4f, walker.GetPosition().X, 1);

        Seconds(host, 0.6f); // half-way through the first route, at its top: each route takes a second
        Assert.InRange(walker.GetPosition().Y, 3.6f, 4.1f);

        // 4.1 s in all, past the 1.5 s delay and the two seconds of routes. The second route ends
        // at height 2, which is the offset that stays.
        Seconds(host, 2.1f); // both routes played: the pattern is dropped, its last offset kept
        Assert.Null(move.movePattern);
        Assert.Equal(2, walker.GetPosition().Y, 1);
        var x = walker.GetPosition().X;
        Seconds(host, 1);
        Assert.Equal(x - 2, walker.GetPosition().X, 1);
        Assert.Equal(2, walker.GetPosition().Y, 1);
    }

    [Theory]
    [InlineData(20f, false, -4f)]  // above the band: drifts down 0.4 x speed a second, x at 1.1 x speed, pattern paused
    [InlineData(-12f, false, 4f)]  // below it: drifts up
    [InlineData(20f, true, 0f)]    // from the side: the band does not hold it
    public void Walkers_outside_the_height_band_drift_back_with_their_pattern_paused(float y, bool fromSide, float rise)
    {
        using var host = Fighters.Host();
        var walker = Fighters.Make<Character>(10, moveSpeed: 10, at: new Vector3(0, y, 0));
        host.Frames(1);
        var move = walker.GetMoveHandler();
        move.fromSide = fromSide;
        // With no delay the pattern time starts at 0, so a paused pattern reads exactly 0. The low
        // speed keeps the offset of a running one too small to change the rounded height.
        move.SetMovePattern(new GameConfig.EnemyMovePattern(Hump(), false) { activeDelay = 0, speed = 0.01f }, false);
        move.Move(-1);
        Seconds(host, 1);
        Assert.Equal(y + rise, walker.GetPosition().Y, 0);
        Assert.Equal(fromSide ? -10f : -11f, walker.GetPosition().X, 0);
        if (fromSide) Assert.True(move.patternTime > 0);
        else Assert.Equal(0, move.patternTime);
    }

    [Fact]
    public void Braking_halves_the_speed_then_stops_at_the_point_once()
    {
        using var host = Fighters.Host();
        var train = Fighters.Make<Train>(100, moveSpeed: 10, body: true);
        host.Frames(1);
        var move = train.GetMoveHandler();
        var states = new List<bool>();
        move.onStateChange += states.Add;
        move.Move(-1);
        var stops = 0;
        move.SlowThenStop(20, () => stops++, 1).Forget();
        Seconds(host, 0.5f);
        // Half-way through the one-second slowdown from 1 to 0.5, so about 0.75.
        Assert.InRange(move.speedMultiply, 0.72f, 0.8f);
        Seconds(host, 1);
        Assert.InRange(move.speedMultiply, 0.5f, 0.52f); // holds at half
        Fighters.FramesUntil(host, () => stops > 0, 600);
        Assert.Equal(1, stops);
        Assert.Equal(0, move.speedMultiply);
        // The stop lies 20 units from the start at 0, on the negative side as the train moves
        // left; the range allows for the step it stops on.
        Assert.InRange(train.GetPosition().X, -21.5f, -18.5f);
        // One start and one stop: slowing down raises no state change of its own.
        Assert.Equal([true, false], states);
        var stopped = train.GetPosition().X;
        Seconds(host, 0.5f);
        Assert.Equal(stopped, train.GetPosition().X, 3);
    }

    [Fact]
    public void Braking_from_a_standstill_stops_at_once_and_a_disabled_mover_never_calls_back()
    {
        using var host = Fighters.Host();
        var standing = Fighters.Make<Character>(10);
        var rolling = Fighters.Make<Character>(10, at: new Vector3(0, 3, 0));
        host.Frames(1);
        // A multiplier of 0 is what makes this one a standstill, so its callback comes without any
        // distance covered.
        standing.GetMoveHandler().speedMultiply = 0;
        var calls = new List<string>();
        standing.GetMoveHandler().SlowThenStop(20, () => calls.Add("standing"), 1).Forget();
        rolling.GetMoveHandler().Move(-1);
        rolling.GetMoveHandler().SlowThenStop(20, () => calls.Add("rolling"), 1).Forget();
        host.Frames(5);
        rolling.GetMoveHandler().Enabled = false;
        // Long enough for the callback to have come: about 7.5 units in the first second, then the
        // other 12.5 at half speed, is some 3.5 s.
        Seconds(host, 4);
        Assert.Equal(["standing"], calls);
    }

    [Fact]
    public void Going_to_a_point_close_by_stops_at_the_next_step_without_a_start_event()
    {
        using var host = Fighters.Host();
        var walker = Fighters.Make<Character>(10);
        host.Frames(1);
        var states = new List<bool>();
        walker.GetMoveHandler().onStateChange += states.Add;
        walker.GetMoveHandler().MoveToPosition(new Vector3(0.05f, 0, 0));
        host.Frames(3);
        // The target is only 0.05 away, so the stop is the one event heard.
        Assert.Equal([false], states);
        Assert.False(walker.GetMoveHandler().isMoving);
    }
}
