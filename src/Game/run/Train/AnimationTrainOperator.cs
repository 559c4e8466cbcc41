/*
 * Sends each of the driver's moments through Play onto the same track 0, so a new animation
 * replaces the one before.
 */
using Engine.Animation;

/// <summary>A driver played by a skeleton: one looping animation for each moment.</summary>
public class AnimationTrainOperator : TrainOperator
{
    public SkeletonAnimation? anim;
    public string idle = "";
    public string start = "";
    public string stop = "";
    public List<string> win = [];

    public override void OnInit() => Play(idle);

    public override void OnStart() => Play(start);

    public override void OnStop() => Play(stop);

    public override void OnWin()
    {
        if (win.Count > 0) Play(win[Rng.Shared.Range(0, win.Count)]);
    }

    void Play(string animation)
    {
        // A skeleton not set up yet, or a name its data lacks, is skipped and the current
        // animation goes on.
        if (anim is { IsSetUp: true } && anim.Data?.FindAnimation(animation) is not null) anim.State.Play(0, animation, true);
    }
}
