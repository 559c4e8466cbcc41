/*
 * Pins down the small rules that the rest of the game leans on: number texts, weighted and ranged
 * random draws, the seed, the time scale, clicks and shakes. The text cases call GameUtility
 * directly, while the others first create a GameTestHost, because they draw from the shared random
 * source or need frames to pass. The clock, the random source and the culture are static state, so
 * each test sets up what it needs before it reads them.
 */
using System.Globalization;
using TimeHandler;

namespace Game.Tests.Foundation;

public class UtilityTests
{
    /// <summary>
    /// The zeros go in front of the whole text, sign included: -3 gets the same two zeros as 7 and
    /// becomes 00-3.
    /// </summary>
    [Theory]
    [InlineData(0, "000")]
    [InlineData(7, "007")]
    [InlineData(42, "042")]
    [InlineData(100, "100")]
    [InlineData(1234, "1234")]
    [InlineData(-3, "00-3")]
    public void A_level_id_has_at_least_three_digits(int id, string text) => Assert.Equal(text, GameUtility.GetId(id));

    /// <summary>
    /// The decimal is cut and not rounded, so 1999 gives 1.9K, and a zero decimal is dropped, so
    /// 25000 gives 25K. A million stays in thousands as 1000K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1250, "1.2K")]
    [InlineData(1999, "1.9K")]
    [InlineData(25000, "25K")]
    [InlineData(1000000, "1000K")]
    public void A_price_is_shortened_to_thousands_with_one_truncated_decimal(int price, string text)
    {
        // The decimal sign follows the current culture, so the invariant one is set for the call
        // and the old one is put back even when the assertion throws.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try { Assert.Equal(text, GameUtility.MinimizePrice(price)); }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void Weighted_picks_follow_the_weights_and_ranges_include_both_ends()
    {
        using var host = new GameTestHost();
        // The result is an index into the weights: only index 2 has any weight, so it must come up
        // each time.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(2, GameUtility.GetRandom([0, 0, 5])));
        Assert.Equal(0, GameUtility.GetRandom([0, 0, 0]));
        var halves = Enumerable.Range(0, 2000).Count(_ => GameUtility.GetRandom([1, 1]) == 1);
        // 2000 even draws give 1000 on average with a deviation of about 22, so these bounds lie
        // more than four deviations out.
        Assert.InRange(halves, 900, 1100);
        // Weights that are all zero still give index 0, but an empty list has no index to give and
        // throws.
        Assert.Throws<IndexOutOfRangeException>(() => GameUtility.GetRandom([]));

        var range = new RangeValue(2, 4);
        var drawn = Enumerable.Range(0, 300).Select(_ => GameUtility.Random.Range(range)).ToHashSet();
        Assert.Equal([2f, 3f, 4f], drawn.Order());
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 300).Select(_ => range.GetRandomInt()).ToHashSet().Order());
    }

    [Fact]
    public void Reading_the_seed_leaves_the_random_source_where_it_was()
    {
        using var host = new GameTestHost(seed: 77);
        // A second generator with the same seed foretells the first draw. If GetSeed drew from the
        // shared source, the draw compared below would already be the second one.
        var next = new Rng(77).NextUInt();
        Assert.Equal(77, GameUtility.GetSeed());
        Assert.Equal(next, Rng.Shared.NextUInt());
        GameUtility.SetSeed(5);
        Assert.Equal(5, GameUtility.GetSeed());
    }

    [Fact]
    public void Bullet_time_freezing_and_continuing_set_the_scale_and_the_step_and_announce_each_change()
    {
        using var host = new GameTestHost();
        var heard = new List<float>();
        TimeControl.onTimeChanged += heard.Add;

        TimeControl.SetBulletTime(18);
        Assert.Equal((1 / 18f, 0.02f / 18), (Clock.TimeScale, Clock.FixedDeltaTime));
        TimeControl.Freeze();
        Assert.Equal((0f, 0f), (Clock.TimeScale, Clock.FixedDeltaTime));
        // The step is 0 at this point, so Continue has to set 0.02 outright; scaling the frozen
        // step up would leave it at 0.
        TimeControl.Continue();
        Assert.Equal((1f, 0.02f), (Clock.TimeScale, Clock.FixedDeltaTime));
        Assert.Equal([1 / 18f, 0f, 1f], heard);
    }

    /// <summary>
    /// At normal speed the limit lies between 6 and 15 frames. At scale 0 no game time passes, so
    /// even 60 frames of holding still make a click.
    /// </summary>
    [Theory]
    [InlineData(1f, 6, "down up click")]
    [InlineData(1f, 15, "down up")]
    [InlineData(0f, 60, "down up click")]
    public void A_release_soon_enough_after_the_press_in_game_time_is_a_click(float timeScale, int framesHeld, string heard)
    {
        using var host = new GameTestHost();
        var events = new List<string>();
        var listener = new Node("Lever").AddComponent<ObjectClickListenner>();
        listener.onMouseDown.Add(() => events.Add("down"));
        listener.onMouseUp.Add(() => events.Add("up"));
        listener.onClick.Add(() => events.Add("click"));
        host.Frames(1);
        Clock.TimeScale = timeScale;

        listener.OnPointerDown(new PointerEventData(0));
        host.Frames(framesHeld);
        listener.OnPointerUp(new PointerEventData(0));

        Assert.Equal(heard, string.Join(' ', events));
    }

    [Fact]
    public void A_shake_without_power_only_resets_the_scale_and_depth_and_one_without_time_changes_nothing()
    {
        using var host = new GameTestHost();
        var holder = new Node("Holder") { LocalPosition = new Vector3(3, 4, 5), LocalScale = new Vector3(2, 2, 7) };
        // The duration is 0 here, so in spite of the power of 2 the holder keeps its depth of 5
        // and its scale of 2.
        GameUtility.Shake(holder, 0, 2, 0.4f);
        host.Frames(3);
        Assert.Equal((new Vector3(3, 4, 5), new Vector3(2, 2, 7)), (holder.LocalPosition, holder.LocalScale));

        // With a duration but no power, x and y stay at 3 and 4, the depth goes from 5 to 0 and
        // the scale to 1 in x and y, while its z stays 7.
        GameUtility.Shake(holder, 0.1f, 0, 0.4f);
        host.Frames(2);
        Assert.Equal((new Vector3(3, 4, 0), new Vector3(1, 1, 7)), (holder.LocalPosition, holder.LocalScale));
    }
}
