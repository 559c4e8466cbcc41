using Engine.Text;

/// <summary>
/// The steps the floating texts share, one per physics step: the punch that squashes and settles the text, the
/// shrink and fade that ends it, and a fade-in that the present texts do not use.
/// </summary>
static class FloatingTextMotion
{
    /// <summary>Squashes from wide to tall over six steps, then settles each axis towards 1.</summary>
    public static async Task Punch(Node node, Func<bool> stillOurs, CancellationToken token = default)
    {
        var s = node.LocalScale;
        for (var a = 0f; a < MathF.PI; a += MathF.PI / 6f)
        {
            var c = MathF.Cos(a);
            s = new Vector3(1f + 0.3f * c, 1f - 0.3f * c, s.Z);
            node.LocalScale = s;
            await Wait.NextPhysicsStep(token);
            if (!stillOurs()) return;
        }
        while (s.X < 0.99f || s.Y < 0.99f)
        {
            s = new Vector3(float.Lerp(s.X, 1f, 0.4f), float.Lerp(s.Y, 1f, 0.4f), s.Z);
            node.LocalScale = s;
            await Wait.NextPhysicsStep(token);
            if (!stillOurs()) return;
        }
    }

    /// <summary>Fades out at six alpha a second while the text shrinks by a twentieth each step.</summary>
    public static async Task ShrinkAndFade(WorldText text, Func<bool> stillOurs, CancellationToken token = default)
    {
        var node = text.Node;
        var c = text.Color;
        var s = node.LocalScale;
        while (c.A > 0f)
        {
            c = c.WithAlpha(c.A - 6f * Clock.FixedDeltaTime);
            s = new Vector3(float.Lerp(s.X, 0f, 0.05f), float.Lerp(s.Y, 0f, 0.05f), s.Z);
            text.Color = c.WithAlpha(MathF.Max(0f, c.A));
            node.LocalScale = s;
            await Wait.NextPhysicsStep(token);
            if (!stillOurs()) return;
        }
    }

    public static async Task FadeIn(WorldText text, Func<bool> stillOurs, CancellationToken token = default)
    {
        var c = text.Color.WithAlpha(0f);
        while (c.A < 1f)
        {
            c = c.WithAlpha(MathF.Min(1f, c.A + 15f * Clock.FixedDeltaTime));
            text.Color = c;
            await Wait.NextPhysicsStep(token);
            if (!stillOurs()) return;
        }
    }
}
