/*
 * Exercises AnimationState on a small rig whose animations hold constant angles, so that expected
 * rotations are plain arithmetic on 0, 10, 30, 80 and 90 degrees. xUnit builds the class anew for
 * each test case, so the state, skeleton and log start fresh while the static rig is shared. The
 * constructor's listeners write notices into the log, whose order the tests compare. Step moves
 * time on and applies the pose; Bone applies without moving time and reads one angle.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class AnimationStateTests
{
    static readonly SkeletonData rig = Rig.Build("test", r =>
    {
        // Switches are immediate unless a test asks for a fade, through MixDuration or the
        // duration of an empty animation.
        r.DefaultMix = 0f;
        r.Bone("root");
        r.Bone("arm");
        r.Bone("leg");
        r.Anim("zero", a => a.Rotate("arm", Ease.Linear, (0, 0), (1, 0)));
        r.Anim("ninety", a => a.Rotate("arm", Ease.Linear, (0, 90), (1, 90)));
        r.Anim("walk", a => a.Rotate("arm", Ease.Linear, (0, 30), (0.5f, 30)).Rotate("leg", Ease.Linear, (0, 10), (0.5f, 10)));
        r.Anim("wave", a => a.Rotate("arm", Ease.Linear, (0, 80), (0.5f, 80)));
        r.Anim("short", a => a.Length(0.5f).Event(0.5f, "end"));
        // Events sit on both ends of the loop, so a pass over the boundary owes "d" of the old
        // loop and "a" of the new one.
        r.Anim("beats", a => a.Length(1f).Event(0f, "a").Event(0.25f, "b").Event(0.5f, "c").Event(1f, "d"));
    }, TestArt.Find);

    readonly AnimationState state = new(rig);
    readonly Skeleton skeleton = new(rig);
    readonly List<string> log = [];

    public AnimationStateTests()
    {
        state.Start += e => log.Add($"start {e.Animation.Name}");
        state.Complete += e => log.Add($"complete {e.Animation.Name}");
        state.End += e => log.Add($"end {e.Animation.Name}");
        state.Event += (_, e) => log.Add(e.Name);
    }

    // As the renderer does: every update is followed by an apply.
    void Step(float seconds)
    {
        state.Update(seconds);
        state.Apply(skeleton);
    }

    /// <summary>
    /// Applies again before reading, so that a change made since the last Step, such as a new Alpha
    /// or entry, shows in the angle.
    /// </summary>
    float Bone(string name)
    {
        state.Apply(skeleton);
        return skeleton.FindBone(name)!.Rotation;
    }

    [Fact]
    public void Set_queue_empty_and_clear_move_entries_through_a_track()
    {
        var first = state.SetAnimation(0, "short", false);
        var queued = state.AddAnimation(0, "walk", true, 0f);
        Assert.Same(first, state.GetCurrent(0));
        // A delay of 0 is resolved to the end of the previous entry: "short" lasts 0.5 seconds, so
        // the queued entry is due at 0.5.
        Assert.Equal(0.5f, queued.Delay);
        Step(0.25f);
        Assert.Same(first, state.GetCurrent(0));

        // The queued entry starts when the first completes, with the rest of the update.
        Step(0.3f);
        Assert.Same(queued, state.GetCurrent(0));
        Assert.Equal(0.05f, queued.TrackTime, 4);
        // The bare "end" is the event that "short" holds at 0.5, not an End notice. The End notice
        // of the old entry comes last, after the new one has started.
        Assert.Equal(["start short", "end", "complete short", "start walk", "end short"], log);
        Assert.True(first.HasEnded);

        // An empty animation fades the track out, then the track is empty.
        log.Clear();
        var empty = state.SetEmptyAnimation(0, 0.2f);
        Assert.True(empty.IsEmpty);
        Assert.Same(queued, empty.MixingFrom);
        Step(0.1f);
        Assert.Same(empty, state.GetCurrent(0));
        Step(0.15f);
        Assert.Null(state.GetCurrent(0));
        // The fade of 0.2 is over after 0.1 + 0.15 = 0.25 seconds. By then "walk" has played 0.05
        // + 0.25 = 0.3 of its 0.5 loop, so it owes no complete notice.
        Assert.Equal(["start <empty>", "end walk", "end <empty>"], log);

        // Clearing ends what plays and drops the queue without starting it.
        log.Clear();
        state.SetAnimation(0, "walk", true);
        state.AddAnimation(0, "short", false, 0f);
        state.ClearTrack(0);
        Assert.Null(state.GetCurrent(0));
        Step(2f);
        Assert.Equal(["start walk", "end walk"], log);
        Assert.Throws<ArgumentOutOfRangeException>(() => state.SetAnimation(4, "walk", true));
        Assert.Throws<ArgumentException>(() => state.SetAnimation(0, "run", true));
    }

    /// <summary>
    /// The twin state is the reference: it gets the matching SetAnimation and AddAnimation calls
    /// with the same time steps, so equal logs show that Play and PlayNext give the same notices in
    /// the same order.
    /// </summary>
    [Fact]
    public void Entries_of_play_go_through_a_track_as_set_ones_do_and_are_used_again_once_ended_while_held_ones_never_are()
    {
        var held = state.SetAnimation(0, "walk", true);
        Step(0.1f);
        var twin = new AnimationState(rig);
        var twinLog = new List<string>();
        twin.Start += e => twinLog.Add($"start {e.Animation.Name}");
        twin.Complete += e => twinLog.Add($"complete {e.Animation.Name}");
        twin.End += e => twinLog.Add($"end {e.Animation.Name}");
        twin.Event += (_, e) => twinLog.Add(e.Name);
        twin.SetAnimation(0, "walk", true);
        twin.Update(0.1f);
        twin.Apply(new Skeleton(rig));
        var seen = new HashSet<TrackEntry>(ReferenceEqualityComparer.Instance);
        // Subscribed after the held entry has started, so that entry can get into the set only if
        // its object is used again.
        state.Start += e => seen.Add(e);

        // An attack that goes back to its loop, over and over, as a fighter's does: the same notices as set
        // and queued entries give, from a handful of entries.
        for (var round = 0; round < 40; round++)
        {
            state.Play(0, "short", false);
            state.PlayNext(0, "walk", true, 0f);
            state.Play(1, "wave", false);
            state.FadeOutNext(1, 0f, 0f);
            // 0.6 seconds go past the 0.5 of both "short" and "wave", so the queued entries of
            // both tracks come due in each round.
            Step(0.6f);
            twin.SetAnimation(0, "short", false);
            twin.AddAnimation(0, "walk", true, 0f);
            twin.SetAnimation(1, "wave", false);
            twin.AddEmptyAnimation(1, 0f, 0f);
            twin.Update(0.6f);
            twin.Apply(new Skeleton(rig));
        }
        Assert.Equal(twinLog, log);
        // Forty rounds of four entries make 160 requests; at most eight distinct objects means
        // that ended ones were reused.
        Assert.InRange(seen.Count, 4, 8);

        // An entry handed out by SetAnimation stays what it was.
        Assert.DoesNotContain(held, seen);
        Assert.True(held.HasEnded);
        Assert.Equal("walk", held.Animation.Name);
        Assert.Equal(0, held.TrackIndex);
    }

    [Fact]
    public void Delays_place_queued_entries_from_the_start_or_the_end_of_the_previous_one()
    {
        var later = state.AddAnimation(1, "wave", false, 0.3f);
        // An entry queued on a vacant track gets an empty one ahead of it, and the 0.3 delay
        // counts from there: 0.2 seconds are too few, 0.35 leave 0.05 on the new entry.
        Assert.True(state.GetCurrent(1)!.IsEmpty);
        Step(0.2f);
        Assert.NotSame(later, state.GetCurrent(1));
        Step(0.15f);
        Assert.Same(later, state.GetCurrent(1));
        Assert.Equal(0.05f, later.TrackTime, 4);

        // Relative to the end of the current loop of a looping entry, less a lead.
        var walk = state.SetAnimation(0, "walk", true);
        Step(0.7f);
        var next = state.AddAnimation(0, "short", false, -0.1f);
        // At 0.7 the 0.5-second "walk" is in its second loop, which ends at 1.0; less the lead of
        // 0.1 that gives 0.9, which the next step to 0.95 passes.
        Assert.Equal(0.9f, next.Delay, 4);
        Step(0.25f);
        Assert.Same(next, state.GetCurrent(0));
        Assert.True(walk.HasEnded);
    }

    [Fact]
    public void A_looping_entry_completes_once_per_loop_even_when_an_update_skips_several()
    {
        state.SetAnimation(0, "walk", true);
        for (var i = 0; i < 66; i++) Step(1f / 60f);
        // 66 frames make 1.1 seconds, past the loop ends at 0.5 and 1.0. The single step to 2.7
        // then passes 1.5, 2.0 and 2.5, for five in all.
        Assert.Equal(2, log.Count(l => l == "complete walk"));
        Step(1.6f);
        Assert.Equal(5, log.Count(l => l == "complete walk"));
        // A listener may switch animations; the switch takes effect at once.
        state.Complete += e => { if (e.Animation.Name == "walk") state.SetAnimation(0, "short", false); };
        Step(0.5f);
        Assert.Equal("short", state.GetCurrent(0)!.Animation.Name);
    }

    [Theory]
    [InlineData(1f / 60f, 3.1f)]
    [InlineData(0.07f, 3.1f)]
    [InlineData(0.25f, 3.1f)]
    [InlineData(0.3f, 3.1f)]
    [InlineData(0.9f, 3.1f)]
    [InlineData(3.1f, 3.1f)]
    public void Events_fire_once_per_pass_whatever_the_steps(float step, float total)
    {
        state.SetAnimation(0, "beats", true);
        // The last step is cut to what remains, so each case plays the same total; the small
        // tolerance keeps float rounding from adding a sliver of a step.
        for (var t = 0f; t < total - 1e-4f; t += step) Step(Math.Min(step, total - t));
        var events = log.Where(l => l.Length == 1);
        // Three whole loops, and the first event of the fourth; the end of a loop comes before the start of the next.
        Assert.Equal("abcdabcdabcda", string.Concat(events));
        log.Clear();
        // This goes from 3.1 to 3.2, short of "b" at 3.25, so a notice here would be a repeated
        // one.
        Step(0.1f);
        Assert.Empty(log);
    }

    [Fact]
    public void One_update_across_a_queued_switch_passes_both_entries_events_in_order()
    {
        state.SetAnimation(0, "short", false);
        state.AddAnimation(0, "beats", false, 0f);
        Step(0.8f);
        // "short" takes 0.5 of the 0.8 seconds; the remaining 0.3 carry "beats" past its events at
        // 0 and 0.25.
        Assert.Equal(["start short", "end", "complete short", "start beats", "a", "b", "end short"], log);
    }

    [Fact]
    public void A_crossfade_weighs_the_new_entry_from_0_to_1_and_fades_what_it_does_not_drive()
    {
        state.SetAnimation(0, "zero", true);
        Step(0.1f);
        var entry = state.SetAnimation(0, "ninety", true);
        // The entry starts with the rig's default mix of 0, so the fade has to be set on it before
        // time moves on.
        entry.MixDuration = 1f;
        Assert.Equal(0f, Bone("arm"), 3);
        foreach (var expected in new[] { 22.5f, 45f, 67.5f })
        {
            Step(0.25f);
            Assert.Equal(expected, Bone("arm"), 3);
        }
        Step(0.25f);
        Assert.Equal(90f, Bone("arm"), 3);
        Assert.Null(entry.MixingFrom);
        // The entry being faded out ends only when the crossfade is complete, not when the new one
        // is set.
        Assert.Contains("end zero", log);

        // Interrupting a crossfade carries on from the blended pose without a jump.
        state.SetAnimation(0, "zero", true).MixDuration = 1f;
        Step(0.5f);
        Assert.Equal(45f, Bone("arm"), 3);
        state.SetAnimation(0, "walk", true).MixDuration = 1f;
        // The new fade has weight 0 at this moment, so the arm must still show the halfway pose of
        // the interrupted one, not 0 or 30.
        Assert.Equal(45f, Bone("arm"), 3);
        Step(2f);

        // The leg, which the new animation leaves alone, fades towards the setup pose.
        state.SetAnimation(0, "wave", true).MixDuration = 1f;
        Step(0.5f);
        // Halfway through, the arm is between 30 and 80, and the leg between 10 and its setup
        // angle 0.
        Assert.Equal(55f, Bone("arm"), 3);
        Assert.Equal(5f, Bone("leg"), 3);
    }

    [Fact]
    public void Higher_tracks_override_what_they_drive_and_fade_out_with_an_empty_animation()
    {
        state.SetAnimation(0, "walk", true);
        var wave = state.SetAnimation(1, "wave", true);
        Assert.Equal(80f, Bone("arm"), 3);
        Assert.Equal(10f, Bone("leg"), 3);
        wave.Alpha = 0.5f;
        // Alpha blends the track over the one below: 30 + 0.5 × (80 − 30) = 55. The half-done fade
        // to empty further down gives the same figure.
        Assert.Equal(55f, Bone("arm"), 3);
        wave.Alpha = 1f;

        state.SetEmptyAnimation(1, 0.5f);
        Step(0.25f);
        Assert.Equal(55f, Bone("arm"), 3);
        Step(0.3f);
        Assert.Equal(30f, Bone("arm"), 3);
        Assert.Null(state.GetCurrent(1));
        state.ClearTracks();
        // With no track left to drive it, the arm returns to its setup angle.
        Assert.Equal(0f, Bone("arm"));
    }
}
