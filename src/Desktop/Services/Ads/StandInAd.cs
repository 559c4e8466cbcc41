namespace Desktop.Services;

/// <summary>
/// One full-screen stand-in advertisement, as its view shows it: a card with a play tip, labelled as a
/// stand-in, that the player may close at once; a rewarded clip also counts down in real time and earns
/// its reward only when it has run to the end.
/// </summary>
public sealed class StandInAd
{
    /// <summary>What every stand-in says of itself.</summary>
    public const string Label = "Stand-in advertisement";

    internal StandInAd(StandInKind kind, string tip, double endsAt)
    {
        Kind = kind;
        Tip = tip;
        EndsAt = endsAt;
    }

    public StandInKind Kind { get; }
    /// <summary>The play tip's text key (<see cref="PlayTips"/>).</summary>
    public string Tip { get; }

    /// <summary>The real time at which a rewarded clip has run to its end.</summary>
    public double EndsAt { get; }

    /// <summary>Whole seconds of the count-down still to run.</summary>
    public int SecondsLeft => Math.Max(0, (int)Math.Ceiling(EndsAt - Clock.RealTime - 1e-9));

    public bool RewardEarned { get; internal set; }

    public bool IsClosed { get; private set; }

    internal event Action? Closed;

    /// <summary>The player closed it, by its close button or the back key; a clip closed before its end earns nothing.</summary>
    public void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        Closed?.Invoke();
    }
}
