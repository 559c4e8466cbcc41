/*
 * Checks that an offer opened during a run answers or pays once and gives normal time back. Each
 * test starts past the advertisement waiting time, opens a panel on a bare node and presses its
 * methods in an awkward order, then reads the answers, the inventory, the saved counters and the
 * clock. Whether a collect is free depends on those counters, so the tests set them or use them in
 * order.
 */
using DataManagement;
using Game.Tests.Foundation;
using TimeHandler;

namespace Game.Tests.Flow;

/// <summary>The magnet and chest offers: who pays, how often the run hears an answer, and the time scale after them.</summary>
public class OfferTests
{
    static ProgressData Progress => DataManager.Instance.userData.progressData!;

    /// <summary>The advertisement facade refuses rewarded requests in the first five seconds of real time.</summary>
    static FoundationHost Start()
    {
        var host = new FoundationHost();
        // 320 frames are about 5.3 s at 60 a second, just past that limit.
        host.Frames(320);
        return host;
    }

    static T Open<T>() where T : UI.Panel, new() => new Node(typeof(T).Name).AddComponent(new T());

    [Fact]
    public void The_first_magnet_is_free_and_each_offer_answers_once_whatever_comes_late()
    {
        using var host = Start();
        var answers = new List<bool>();

        var first = Open<MagnetCollectPanel>();
        first.SetUp(answers.Add);
        Assert.Equal(0f, Clock.TimeScale);
        first.Collect();
        first.Collect();
        first.OnBack();
        Assert.Equal([true], answers);
        Assert.Equal(1, Progress.magnetAdTrack);

        // No advertisement can be shown here, so the second collect waits for an answer that never comes.
        var second = Open<MagnetCollectPanel>();
        second.SetUp(answers.Add);
        Assert.False(second.adFree);
        second.Collect();
        second.Skip();
        second.OnBack();
        // An advertisement's reward arriving after the offer was skipped; it must not turn the
        // refusal into a yes.
        second.OnCollect();
        host.Frames(2);

        Assert.Equal([true, false], answers);
        Assert.Equal(2, Progress.magnetAdTrack);
        Assert.Equal(1f, Clock.TimeScale);
    }

    /// <summary>
    /// The plain chest pays 50 and a free collect three times that. With one advertisement counted
    /// before, collect has to wait for one that cannot be shown, and the back key then pays the
    /// plain 50.
    /// </summary>
    [Theory]
    [InlineData("skip", 0, 50)]
    [InlineData("collect", 0, 150)]
    [InlineData("back", 0, 50)]
    [InlineData("collect then back", 1, 50)]
    public void The_chest_pays_once_and_the_back_key_pays_as_skip_does(string presses, int adsBefore, int paid)
    {
        using var host = Start();
        Progress.collectionCollectAdCount = adsBefore;
        // Slowed beforehand, so the final scale of 1 shows that closing the chest restored it.
        TimeControl.SetBulletTime(4);
        var chest = Open<AdChestRewardPanel>();
        chest.SetUp(50);

        foreach (var press in presses.Split(" then "))
        {
            if (press == "skip") chest.Skip();
            else if (press == "collect") chest.Collect();
            else chest.OnBack();
        }
        // The chest has been answered or left by now, so this extra press must pay nothing.
        chest.OnBack();
        host.Frames(2);

        Assert.Equal(paid, DataManager.Instance.userData.inventory!.Coin);
        if (paid > 0) Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void The_end_of_the_run_closes_an_open_chest_offer_and_the_pause()
    {
        using var host = Start();
        var chest = Open<AdChestRewardPanel>();
        chest.SetUp(10);
        var pause = Open<PausePanel>();
        pause.SetUp();
        Assert.Equal(0f, Clock.TimeScale);

        // Raised with both panels open; neither gets a press, so the event alone has to close them
        // and free the clock.
        GameController.onStageEnd?.Invoke();
        host.Frames(2);

        Assert.False(chest.Node.ActiveSelf);
        Assert.False(pause.Node.ActiveSelf);
        Assert.Equal(1f, Clock.TimeScale);
    }
}
