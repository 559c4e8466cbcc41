/*
 * Checks the movement, scale, colour and end of floating texts, counted in physics steps. The
 * first two tests drive a plain EffectText built by Make, outside the pool. The last one takes the
 * damage number with id 10 from the pool, since its sideways drift and fall are its own. Their
 * step counts rest on the timing of the text's sequence, so a change to that timing needs new
 * counts here.
 */
using Engine.Text;

namespace Game.Tests.Effects;

public class FloatingTextTests
{
    /// <summary>
    /// Leaves the text hidden after one frame, so that Active starts it from the state of an
    /// instance waiting for use.
    /// </summary>
    static EffectText Make(GameTestHost host)
    {
        var node = new Node("Text");
        var text = node.AddComponent(new WorldText());
        var effect = node.AddComponent(new EffectText { effectText = text });
        node.SetActive(false);
        host.Frames(1);
        return effect;
    }

    [Fact]
    public void A_text_rises_slowing_down_punches_waits_and_fades_then_frees_itself()
    {
        using var rig = new EffectRig();
        var effect = Make(rig.Host);
        // Black is set first so that the white found after Active shows that a start resets the
        // colour.
        effect.SetColor(Color.Black);
        effect.Active(new Vector3(2, 1, 0), "+5");
        Assert.Equal(Color.White, effect.effectText!.Color);
        Assert.Equal("+5", effect.effectText.Text);
        Assert.Equal(new Vector3(1.3f, 0.7f, 0f), effect.Node.LocalScale);

        var heights = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            rig.Steps(1);
            heights.Add(effect.Node.Position.Y);
        }
        // Six heights give five differences between neighbours; the last must be smaller than the
        // first, though each is still above zero.
        var climbs = heights.Zip(heights.Skip(1), (a, b) => b - a).ToList();
        Assert.All(climbs, c => Assert.True(c > 0));
        Assert.True(climbs[^1] < climbs[0]);

        // Six steps of punch and seven of settling, 200 ms, then about nine steps of fading, at 0.02 s a step.
        rig.Steps(12);
        // 18 steps have run. Punch and settling took 13 and the wait of 10 lasts until about step
        // 23, so the text is at full scale and not yet fading. The 24 steps below lead to step 42,
        // past the end near step 32.
        Assert.True(effect.IsUsing());
        Assert.InRange(effect.Node.LocalScale.X, 0.99f, 1.01f);
        Assert.InRange(effect.Node.LocalScale.Y, 0.99f, 1.01f);
        rig.Steps(24);
        Assert.False(effect.IsUsing());
        Assert.True(effect.effectText.Color.A <= 0f);
    }

    [Fact]
    public void Started_again_after_being_hidden_the_text_is_not_ended_by_its_earlier_sequence()
    {
        using var rig = new EffectRig();
        var effect = Make(rig.Host);
        effect.Active(Vector3.Zero, "-1");
        rig.Steps(12);
        effect.Node.SetActive(false);
        effect.Active(Vector3.Zero, "-2");
        var start = effect.Node.Position.Y;
        // The new sequence is in its wait at step 20, with full alpha. The earlier one, had it
        // lived on, would be at 12 + 20 = 32 steps, about where it fades out and frees the text.
        rig.Steps(20);
        Assert.True(effect.IsUsing());
        Assert.Equal(1f, effect.effectText!.Color.A);
        // One rise, not two: at one unit a second slowing by one, 20 steps climb just under 0.4.
        Assert.InRange(effect.Node.Position.Y - start, 0.3f, 0.4f);
        rig.Steps(30);
        Assert.False(effect.IsUsing());
    }

    [Theory]
    [InlineData(12f, 1)]
    [InlineData(-12f, -1)]
    public void A_damage_number_strays_away_from_the_left_of_the_view_and_falls_back(float x, int side)
    {
        using var rig = new EffectRig();
        var number = (BattleEffectText)rig.Get(10, e => e.Active(new Vector3(x, 0, 0), "-48"));
        Assert.Equal(number.baseColor, number.effectText!.Color);
        var startX = number.Node.Position.X;
        var heights = new List<float>();
        // The limit of 60 keeps a number that never ends from hanging the test; the check after
        // the loop then fails instead.
        for (var i = 0; i < 60 && number.IsUsing(); i++)
        {
            heights.Add(number.Node.Position.Y);
            rig.Steps(1);
        }
        Assert.False(number.IsUsing());
        Assert.Equal(side, MathF.Sign(number.Node.Position.X - startX));
        // Thrown up, it tops out and comes down again before it is gone.
        var peak = heights.IndexOf(heights.Max());
        // A peak at neither the first nor the last sample means at least one step up before it and
        // one down after it.
        Assert.InRange(peak, 1, heights.Count - 2);
    }
}
