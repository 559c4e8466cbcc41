/*
 * Pins down the numbers that curves, eases and gradients return. Curve tests build keys by hand or
 * through the presets and compare Evaluate with values worked out from the segment formula, the
 * wrap mode or the key list. Ease tests check both ends and the midpoint, and the gradient test
 * checks blending and clamping.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class CurveTests
{
    [Theory]
    // mode, time, expected: keys (0, 0) and (1, 10), flat tangents
    [InlineData(KeyMode.Linear, 0f, 0f)]
    [InlineData(KeyMode.Linear, 0.25f, 2.5f)]
    [InlineData(KeyMode.Linear, 1f, 10f)]
    [InlineData(KeyMode.Smooth, 0.25f, 1.5625f)]
    [InlineData(KeyMode.Smooth, 0.5f, 5f)]
    [InlineData(KeyMode.Smooth, 0.75f, 8.4375f)]
    [InlineData(KeyMode.Constant, 0.99f, 0f)]
    [InlineData(KeyMode.Constant, 1f, 10f)]
    public void Segments_follow_the_mode_of_the_key_that_starts_them(KeyMode mode, float time, float expected)
    {
        // With flat tangents a Smooth segment is 10 * (3t² - 2t³): at 0.25 that is 10 * (0.1875 -
        // 0.03125) = 1.5625. A Constant segment holds 0 until the next key is reached.
        var curve = new Curve(new Keyframe(0, 0, 0, 0, mode), new Keyframe(1, 10, 0, 0, mode));
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void Hermite_segments_use_both_tangents_scaled_by_the_segment_length()
    {
        // Tangents that match the slope of the chord make the spline a straight line.
        var straight = new Curve(new Keyframe(0, 0, 5, 5), new Keyframe(2, 10, 5, 5));
        Assert.Equal(2.5f, straight.Evaluate(0.5f), 4);
        // A steep start overshoots the linear value early on.
        var steep = new Curve(new Keyframe(0, 0, 20, 20), new Keyframe(2, 10, 0, 0));
        // The linear value here is 2.5. With the tangent scaled by the length of 2 the spline
        // gives about 7.19; unscaled it would give about 4.38, so the bound of 5 tells the two
        // apart.
        Assert.True(steep.Evaluate(0.5f) > 5f);
        Assert.Equal(10f, steep.Evaluate(2f));
    }

    [Theory]
    [InlineData(WrapMode.Clamp, 5f, 4f)]
    [InlineData(WrapMode.Clamp, -1f, 0f)]
    [InlineData(WrapMode.Loop, 5f, 2f)]
    [InlineData(WrapMode.Loop, -1f, 2f)]
    [InlineData(WrapMode.Loop, 4f, 0f)]
    [InlineData(WrapMode.PingPong, 3f, 2f)]
    [InlineData(WrapMode.PingPong, 4.5f, 1f)]
    [InlineData(WrapMode.PingPong, 2.5f, 3f)]
    public void Times_outside_the_keys_wrap(WrapMode wrap, float time, float expected)
    {
        // The value is twice the wrapped time. Loop takes both 5 and -1 to 1, giving 2; PingPong
        // runs back from 2, so 2.5 becomes 1.5 and gives 3.
        var curve = Curve.Linear(0, 0, 2, 4);
        curve.Wrap = wrap;
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void Presets_and_keys_report_length_and_values()
    {
        var pulse = Curve.Smooth((0, 1), (0.5f, 1.2f), (1.5f, 1));
        Assert.Equal(3, pulse.Count);
        Assert.Equal(1.5f, pulse.Length);
        // Evaluated at a time modulo the last key's time, as a looping highlight does.
        Assert.Equal(pulse.Evaluate(0.5f), pulse.Evaluate(3.5f % pulse.Length), 5);
        Assert.Equal(7f, Curve.Constant(7).Evaluate(123f));
        // A curve without keys evaluates to 0 and does not throw.
        Assert.Equal(0f, new Curve().Evaluate(1f));
        var pop = Curve.Pop(0.8f, 1f, 0.25f);
        // The probe at 0.175 is 70% of the way through, where the curve is above its final value
        // of 1.
        Assert.True(pop.Evaluate(0.175f) > 1f);
        Assert.Equal(1f, pop.Evaluate(0.25f));
        var ease = Curve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(0.5f, ease.Evaluate(0.5f), 5);
        Assert.True(ease.Evaluate(0.1f) < 0.1f);
        // Adding a key at an existing time replaces it; keys stay in time order.
        pulse.AddKey(0.5f, 2f);
        pulse.AddKey(0.25f, 1.5f);
        Assert.Equal([0f, 0.25f, 0.5f, 1.5f], pulse.Keys.ToArray().Select(k => k.Time));
        Assert.Equal(2f, pulse.Evaluate(0.5f));
    }

    [Theory]
    [MemberData(nameof(Eases))]
    public void Eases_run_from_0_to_1(Ease ease, float atHalf)
    {
        Assert.Equal(0f, ease.Apply(0f), 4);
        Assert.Equal(1f, ease.Apply(1f), 4);
        Assert.Equal(atHalf, ease.Apply(0.5f), 3);
    }

    /// <summary>
    /// MemberData reads this by name, so it must stay public and static. In and Out at one half are
    /// 0.5³ and 1 - 0.5³; the first Bezier has its control points on the diagonal and so is a
    /// straight line.
    /// </summary>
    public static TheoryData<Ease, float> Eases => new()
    {
        { Ease.Linear, 0.5f },
        { Ease.Stepped, 0f },
        { Ease.In, 0.125f },
        { Ease.Out, 0.875f },
        { Ease.InOut, 0.5f },
        { Ease.Bezier(1 / 3f, 1 / 3f, 2 / 3f, 2 / 3f), 0.5f },
        { Ease.Bezier(0.42f, 0f, 0.58f, 1f), 0.5f },
        { Ease.Bezier(0f, 1f, 0f, 1f), 0.9912f }, // x = s³, y = 1 - (1 - s)³
    };

    [Fact]
    public void Gradients_blend_between_their_colours()
    {
        var g = new Gradient((0, Color.Black), (0.5f, Color.White), (1, new Color(1, 0, 0)));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), g.Evaluate(0.25f));
        Assert.Equal(new Color(1, 0.5f, 0.5f), g.Evaluate(0.75f));
        // Past the last key the gradient holds its last colour.
        Assert.Equal(new Color(1, 0, 0), g.Evaluate(2f));
    }
}
