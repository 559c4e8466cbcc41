using Engine.Animation;
using Engine.Audio;
using SoundController = global::Sound.Controller;

namespace Game.Tests.Bosses;

public class BossIntroPanelTests
{
    [Fact]
    public void Opening_plays_the_sting_and_shows_the_boss_idling_in_step_with_the_one_on_the_track()
    {
        using var field = new BossField();
        Registry.Register(SoundController.SoundDataAddress, new global::Sound.SoundData());
        new Node("Sound").AddComponent<SoundController>();
        var boss = field.Play(BossField.Stacker);
        var body = boss.GetAnimationHandler();
        // The boss's body part-way into its stride, so that a panel starting its own idle afresh would show.
        body.GetAnimator()!.State.SetAnimation(0, "move", true).TrackTime = 0.45f;

        // The panel as its template leaves it: closed, with a figure of another boss in another pose.
        var node = new Node(nameof(BossIntroPanel));
        node.SetActive(false);
        var figure = new Node("Figure", node).AddComponent(new SkeletonAnimation()).Setup(Content.Bosses.BossRigs.Build("ramjaw"), "move");
        var panel = node.AddComponent(new BossIntroPanel { sfx1 = new AudioClip("sting", new float[4800], 1), anim = figure });
        panel.PostInit();
        Assert.Same(panel, BossIntroPanel.Instance);

        var voices = AudioSystem.Current.Mixer.VoiceCount;
        panel.SetUp(boss);
        Assert.True(node.ActiveSelf);
        Assert.Equal(voices + 1, AudioSystem.Current.Mixer.VoiceCount);
        var track = figure.State.GetCurrent(0)!;
        Assert.Equal(("idle", true), (track.Animation.Name, track.Loop));
        Assert.Equal(0.45f, track.TrackTime);
        Assert.Same(body.GetAnimator()!.Data, figure.Data);
    }
}
