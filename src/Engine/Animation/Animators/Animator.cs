namespace Engine.Animation;

/// <summary>
/// A state machine of clips for interface panels and simple objects. Each state plays a clip; named triggers and
/// the ends of clips move it between states. It enters its default state (the first one added, unless set) whenever
/// it is enabled. Interface animators run on <see cref="AnimatorTime.Real"/> so they work while the game is frozen.
/// </summary>
/// <remarks>
/// A trigger stays set until a transition of the current state (or of <see cref="AnyState"/>, which is checked first)
/// uses it, or until it is reset. Transitions are immediate; the new state's clip is posed at once.
/// </remarks>
public sealed partial class Animator : Component
{
    readonly List<AnimatorState> states = [];
    readonly HashSet<string> triggers = [];
    AnimatorState? current;
    string? defaultState;
    float time;
    float eventTime = TrackEntry.BeforeStart;
    int plays;

    public Animator() => AnyState = new AnimatorState(this, "Any State", null, false);

    public AnimatorTime TimeMode { get; set; }
    public float Speed { get; set; } = 1f;

    /// <summary>Transitions that apply whatever the current state.</summary>
    public AnimatorState AnyState { get; }

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The state entered on enable.</summary>
    public string? DefaultState
    {
        get => defaultState ?? (states.Count > 0 ? states[0].Name : null);
        set
        {
            defaultState = value;
            EnterDefaultIfIdle();
        }
    }

    public AnimatorState? CurrentState => current;
    public string? CurrentStateName => current?.Name;

    /// <summary>Seconds in the current state, scaled by the speeds.</summary>
    public float StateTime => time;

    /// <summary>Time in the current state as a fraction of its clip (passing 1 for each loop).</summary>
    public float NormalizedTime => current?.Clip is { Length: > 0f } clip ? time / clip.Length : 1f;

    /// <summary>When a state is entered, for panels that react to being opened or closed.</summary>
    public event Action<AnimatorState>? StateEntered;

    /// <summary>Adds a state; its clip may be null for a state that only waits for a trigger.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip = null, bool loop = false)
    {
        if (FindState(name) is not null) throw new ArgumentException($"{this} already has a state '{name}'");
        var state = new AnimatorState(this, name, clip, loop);
        states.Add(state);
        EnterDefaultIfIdle();
        return state;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in states) if (s.Name == name) return s;
        return null;
    }

    public bool IsPlaying(string state) => current?.Name == state;

    public void SetTrigger(string trigger) => triggers.Add(trigger);
    public void ResetTrigger(string trigger) => triggers.Remove(trigger);
    public bool IsTriggerSet(string trigger) => triggers.Contains(trigger);

    /// <summary>Enters a state now, at a time within it, and poses its clip there.</summary>
    public void Play(string state, float atTime = 0f)
    {
        var target = FindState(state) ?? throw new ArgumentException($"{this} has no state '{state}'");
        current = target;
        plays++;
        time = Math.Max(0f, atTime);
        eventTime = time <= 0f ? TrackEntry.BeforeStart : time;
        target.Clip?.Sample(ClipTime(target));
        StateEntered?.Invoke(target);
    }

    protected override void OnEnable()
    {
        triggers.Clear();
        current = null;
        EnterDefaultIfIdle();
    }

    protected override void Update() => Advance(TimeMode == AnimatorTime.Real ? Clock.RealDeltaTime : Clock.DeltaTime);

    void EnterDefaultIfIdle()
    {
        if (current is null && IsActiveAndEnabled && DefaultState is { } name && FindState(name) is not null) Play(name);
    }

    float ClipTime(AnimatorState state)
    {
        var length = state.Clip?.Length ?? 0f;
        if (length <= 0f) return 0f;
        return state.Loop ? time % length : Math.Min(time, length);
    }
}
