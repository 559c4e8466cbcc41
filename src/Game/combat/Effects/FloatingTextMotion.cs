using Engine.Text;

/// <summary>
/// The steps the floating texts share, one per physics step and with no task behind them, so a fight full of
/// numbers allocates nothing: the punch that squashes and settles the text, an optional stay, and the shrink and
/// fade that ends it; and a fade-in that the present texts do not use.
/// </summary>
struct FloatingTextMotion
{
    enum Phase { Idle, Squash, Settle, Stay, Fade }

    Phase phase;
    float angle;
    Vector3 scale;
    Color colour;
    int? stay;
    double fadeAt, startedAt;

    /// <summary>Whether the sequence began in the physics step now running: it moves first at the next one.</summary>
    public readonly bool StartedThisStep => phase != Phase.Idle && Clock.FixedTime == startedAt;

    /// <summary>
    /// Starts the punch at once: from wide to tall over six steps, then each axis settles towards 1. After it the
    /// text stays <paramref name="stayMilliseconds"/> of game time, or fades at once when there is no stay.
    /// </summary>
    public void Start(Node node, int? stayMilliseconds)
    {
        stay = stayMilliseconds;
        scale = node.LocalScale;
        angle = 0f;
        phase = Phase.Squash;
        startedAt = Clock.FixedTime;
        Squash(node);
    }

    public void Stop() => phase = Phase.Idle;

    /// <summary>One physics step of the sequence; true when it has ended and the text should go.</summary>
    public bool Step(Node node, WorldText? text)
    {
        if (StartedThisStep) return false;
        switch (phase)
        {
            case Phase.Squash:
                angle += MathF.PI / 6f;
                if (angle < MathF.PI)
                {
                    Squash(node);
                    return false;
                }
                phase = Phase.Settle;
                return Settle(node, text);
            case Phase.Settle:
                return Settle(node, text);
            case Phase.Fade:
                return Fade(node, text!);
            default:
                return false;
        }
    }

    /// <summary>Ends a stay once its time has passed, at the update as a delay would; true when the text should go.</summary>
    public bool Update(Node node, WorldText? text)
    {
        if (phase != Phase.Stay || Clock.Time + 1e-9 < fadeAt) return false;
        if (text is null)
        {
            phase = Phase.Idle;
            return false;
        }
        return BeginFade(node, text);
    }

    void Squash(Node node)
    {
        var c = MathF.Cos(angle);
        scale = new Vector3(1f + 0.3f * c, 1f - 0.3f * c, scale.Z);
        node.LocalScale = scale;
    }

    bool Settle(Node node, WorldText? text)
    {
        if (scale.X < 0.99f || scale.Y < 0.99f)
        {
            scale = new Vector3(float.Lerp(scale.X, 1f, 0.4f), float.Lerp(scale.Y, 1f, 0.4f), scale.Z);
            node.LocalScale = scale;
            return false;
        }
        if (stay is { } ms)
        {
            phase = Phase.Stay;
            fadeAt = Clock.Time + ms / 1000.0;
            return false;
        }
        if (text is null)
        {
            phase = Phase.Idle;
            return true;
        }
        return BeginFade(node, text);
    }

    /// <summary>Fades out at six alpha a second while the text shrinks by a twentieth each step.</summary>
    bool BeginFade(Node node, WorldText text)
    {
        phase = Phase.Fade;
        colour = text.Color;
        scale = node.LocalScale;
        return Fade(node, text);
    }

    bool Fade(Node node, WorldText text)
    {
        if (colour.A <= 0f)
        {
            phase = Phase.Idle;
            return true;
        }
        colour = colour.WithAlpha(colour.A - 6f * Clock.FixedDeltaTime);
        scale = new Vector3(float.Lerp(scale.X, 0f, 0.05f), float.Lerp(scale.Y, 0f, 0.05f), scale.Z);
        text.Color = colour.WithAlpha(MathF.Max(0f, colour.A));
        node.LocalScale = scale;
        return false;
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
