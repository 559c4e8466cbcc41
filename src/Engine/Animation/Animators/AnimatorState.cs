namespace Engine.Animation;

/// <summary>A state of an <see cref="Animator"/>: the clip it plays and where it goes on triggers or at its end.</summary>
public sealed class AnimatorState
{
    readonly List<(string Trigger, string To)> transitions = [];

    internal AnimatorState(Animator animator, string name, AnimationClip? clip, bool loop)
    {
        Animator = animator;
        Name = name;
        Clip = clip;
        Loop = loop;
    }

    public Animator Animator { get; }
    public string Name { get; }
    public AnimationClip? Clip { get; }
    public bool Loop { get; set; }

    /// <summary>Speed of the clip in this state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The state to go to when the clip ends (not looping), if any.</summary>
    public string? Next { get; private set; }

    public IReadOnlyList<(string Trigger, string To)> Transitions => transitions;

    /// <summary>Goes to another state when the trigger is set.</summary>
    public AnimatorState On(string trigger, string to)
    {
        transitions.Add((trigger, to));
        return this;
    }

    /// <summary>Goes to another state when the clip ends.</summary>
    public AnimatorState Then(string to)
    {
        Next = to;
        return this;
    }

    public override string ToString() => Name;
}
