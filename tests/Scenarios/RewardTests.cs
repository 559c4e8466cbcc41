/*
 * Plays the chest room, the daily track and the gun collection by pointer, and checks the rewards
 * in memory, in the save file and after a restart. A test starts a host, gets to a known place
 * through Driving or Home, then alternates Press with Until, which runs frames until the awaited
 * state comes. User, Run and Find look into the game's static controllers, so one host has to be
 * disposed before the next starts. Hosts of one test share the data folder and the clock, which
 * lets a test restart the game on the same day or the next. Saved decrypts the file on disk, so it
 * proves what was written rather than what is in memory.
 */
using Achievement;
using ChestReward;
using DataManagement;
using Desktop.Headless;
using DevKit.Autoplay;
using Engine.UI;
using Vantor.Core.Toolkit.Encryption;

namespace Scenarios;

/// <summary>
/// The chest room, the daily rewards and the gun collection, answered by pointer as a player answers them, with
/// the stand-in advertisements watched to their end and the game started again on the same data folder.
/// </summary>
public sealed class RewardTests : IDisposable
{
    readonly string data = Path.Combine(Path.GetTempPath(), $"cinderline-rewards-{Guid.NewGuid():N}");
    /// <summary>
    /// The clock stands still unless a test moves it, so two starts fall on the same day however
    /// long the frames between them take.
    /// </summary>
    readonly StepClock clock = new(new DateTimeOffset(2026, 5, 4, 18, 0, 0, TimeSpan.Zero));

    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    static UserData User => DataManager.Instance.userData;

    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    [Fact]
    public void Three_keys_and_a_win_open_the_chest_room_whose_outfit_is_worn_and_whose_offer_brings_more_keys()
    {
        using (var host = Start())
        {
            var run = Driving(host);
            // The keys are put straight into the inventory, so the test does not depend on picking
            // them up during the run.
            User.inventory!.AddItem(RunnerGameController.ChestKey, 3);
            DataManager.Instance.Save();
            // Moves the run to its last track, so that finishing this one wins the stage without
            // driving it. With 10 tracks in all, track becomes 9.
            run.track = run.levelConfigData.TotalTrack() - 1;
            run.FinishTrack();
            Until(host, "the end reward", () => Find<EndRewardPanel>() is { isReady: true });
            Press(host, ScreenReader.ButtonWithText("Reward/Continue"));

            Until(host, "the chest room", () => Find<RewardChestPanel>() is { } room && room.Node.ActiveInHierarchy);
            var room = Find<RewardChestPanel>()!;
            // The scene stays as it was while the room is up: its reload waits.
            host.RunFrames(120);
            // The same controller object after 120 frames shows that the scene has not been
            // reloaded under the room.
            Assert.Same(run, Run);
            Assert.Equal(3, room.totalKey);

            var prize = room.mainPrize!;
            Assert.Equal(ItemData.Category.Outfit, prize.category);
            // The chest is found by what it holds, not by its place, and Single also requires that
            // just one slot holds the main prize. This spends the first of the three keys.
            Press(host, room.slots.Single(s => s.rewardPackage.item.id == prize.itemId).Node.Rect());
            Until(host, "the outfit's announcement", () => Find<SkinUnlockPanel>() is not null);
            Assert.Equal(prize.itemId, User.inventory!.SelectedOutfit!.id);
            Press(host, ScreenReader.ButtonIn(Find<SkinUnlockPanel>()!.Node));
            Until(host, "the announcement gone", () => Find<SkinUnlockPanel>() is null);

            var coins = User.inventory.Coin;
            // ToList settles which two chests are pressed before the first press changes
            // isOpenned. They use up the two remaining keys, so the count below is 0.
            foreach (var slot in room.slots.Where(s => !s.isOpenned).Take(2).ToList()) Press(host, slot.Node.Rect());
            host.RunFrames(30);
            Assert.True(coins < User.inventory.Coin);
            Assert.Equal(0, User.inventory.GetItem(RunnerGameController.ChestKey).total);
            // A press on a chest with no key lit opens nothing.
            var shut = room.slots.First(s => !s.isOpenned);
            Press(host, shut.Node.Rect());
            Assert.False(shut.isOpenned);

            Press(host, ScreenReader.ButtonWithText("Chest/MoreKeys"));
            // The wait allows 20 * 60 = 1200 frames because the keys arrive only after the
            // advertisement has played.
            Until(host, "three more keys", () => User.inventory.GetItem(RunnerGameController.ChestKey).total == 3, 20 * 60);
            Assert.Equal(3, room.totalKey);
            // This is the chest that stayed shut a moment ago, so its refusal came from the lack
            // of a key and not from the chest itself.
            Press(host, shut.Node.Rect());
            host.RunFrames(30);
            // One of the three new keys is spent, leaving 2, and the file on disk already says so
            // while the room is still open.
            Assert.Equal(2, Saved(host).inventory!.GetItem(RunnerGameController.ChestKey).total);
            // While a key is lit the keys are spent here; the way out comes with the last of them.
            Assert.Null(ScreenReader.ButtonWithText("Chest/Leave"));
            foreach (var slot in room.slots.Where(s => !s.isOpenned).Take(2).ToList()) Press(host, slot.Node.Rect());

            Press(host, ScreenReader.ButtonWithText("Chest/Leave"));
            // Leaving lets the held-back reload go ahead, so a controller other than the old run
            // has to appear along with the home screen.
            Until(host, "the home screen after the reload", () => Run is { isLevelInit: true } next && next != run && MainMenuPanel.Instance is { IsActiveAndEnabled: true });
            Assert.Null(Find<RewardChestPanel>());
            Assert.Equal(prize.itemId, User.inventory!.SelectedOutfit!.id);
            // The gunner on the train at home wears it.
            var gunner = Run!.players[0].GetAnimationHandler() as PlayerAnimationHandler;
            Assert.True(gunner is { wearsPlayerLook: true, anim: not null });
            // The expected skin is worked out from the inventory, checked to belong to the prize,
            // and then compared with the skin the gunner's skeleton really has. Without the prefix
            // check, a default look on both sides would pass.
            var look = WearableLook.SkinOf(User.inventory);
            Assert.StartsWith("look/" + prize.itemId + "/", look);
            Assert.Equal(look, gunner!.anim!.Skeleton.Skin?.Name);
        }
        using var again = Start();
        Until(again, "the saved game", () => Run is { isLevelInit: true });
        // Reads what the restarted game loaded: one stage won and no keys, as 3 + 3 were given and
        // six chests opened.
        Assert.Equal((1, 0), (User.progressData!.currentStage, User.inventory!.GetItem(RunnerGameController.ChestKey).total));
        Assert.Equal(1, User.progressData.openChestTrack);
        // The prize variable belongs to the first host's block, so this checks that the outfit
        // worn is no longer outfit_0.
        Assert.NotEqual("outfit_0", User.inventory.SelectedOutfit!.id);
    }

    [Fact]
    public void The_daily_card_is_collected_once_for_an_advertisement_and_the_track_starts_again_the_next_day()
    {
        using (var host = Start())
        {
            Home(host);
            var coins = User.inventory!.Coin;
            Press(host, ScreenReader.ButtonNamed("DailyButton"));
            Until(host, "the daily track", () => Find<ComboRewardPanel>() is not null);
            var panel = Find<ComboRewardPanel>()!;
            host.RunFrames(30);
            // Single requires that just one card on the track is today's.
            var today = panel.poolHandler!.busyPool.Cast<ComboRewardCard>().Single(c => c.isCurrent);
            Press(host, today.collectBtn!.Rect());
            Until(host, "the card's reward", () => User.progressData!.comboRewardTrack == 1, 20 * 60);
            Until(host, "the reward pop-up", () => Find<ItemRewardPanel>() is not null);
            Assert.Equal(coins + 200, User.inventory.Coin);
            Press(host, ScreenReader.ButtonIn(Find<ItemRewardPanel>()!.Node));
            // The collected card takes no second press.
            var first = panel.poolHandler.busyPool.Cast<ComboRewardCard>().First();
            Assert.True(first.collectedObj!.ActiveSelf);
            Press(host, first.collectBtn!.Rect());
            // Frames run on before the comparison, so that a second payout arriving a little late
            // would still be seen.
            host.RunFrames(400);
            Assert.Equal((1, coins + 200), (User.progressData!.comboRewardTrack, User.inventory.Coin));
        }
        using (var sameDay = Start())
        {
            Until(sameDay, "the saved game", () => Run is { isLevelInit: true });
            Assert.Equal(1, User.progressData!.comboRewardTrack);
        }
        // Moved while no host is running, so the next start is the first to see the new day. The
        // time of day stays the same and one midnight is crossed.
        clock.Now = clock.Now.AddDays(1);
        using var nextDay = Start();
        Until(nextDay, "the saved game", () => Run is { isLevelInit: true });
        Assert.Equal(0, User.progressData!.comboRewardTrack);
    }

    [Fact]
    public void A_new_gun_merged_unlocks_its_collection_row_which_pays_once()
    {
        using var host = Start();
        Home(host);
        var gun = Game.Controller.Instance.gunDictionary.GetItem("Gun_1_0");
        // The merge table raises this for every merge it makes.
        Game.Controller.Instance.achievementHandler.achievements.OfType<CollectNewGunAchievement>().Single().OnCollectNewGun(gun);
        // The test calls no save itself, so finding the finished achievement on disk shows that
        // the game wrote it.
        Assert.True(Saved(host).achievementData!.GetAchievement("Gun_1_0").isFinished);

        Press(host, ScreenReader.ButtonNamed("CollectionButton"));
        Until(host, "the collection", () => Find<CollectionPanel>() is not null);
        host.RunFrames(30);
        Press(host, ScreenReader.ButtonWithText("Collection/SupportGuns"));
        var panel = Find<CollectionPanel>()!;
        // The list is pooled, so the row is picked by its collection id among the rows in use
        // rather than by position.
        var row = panel.poolHandler!.busyPool.Cast<CollectionRow>().Single(r => r.collectionData!.id == "Gun_1_0");
        host.RunFrames(200);
        Assert.True(row.collectBtn!.ActiveInHierarchy);
        var coins = User.inventory!.Coin;
        Press(host, ScreenReader.ButtonIn(row.collectBtn));
        // The wait ends only at the exact sum of the old balance and the row's coins, so a wrong
        // amount runs into the frame limit and fails.
        Until(host, "the claim", () => User.inventory.Coin == coins + row.collectionData!.coin);
        Until(host, "the reward pop-up", () => Find<ItemRewardPanel>() is not null);
        Press(host, ScreenReader.ButtonIn(Find<ItemRewardPanel>()!.Node));
        Until(host, "the pop-up gone", () => Find<ItemRewardPanel>() is null);
        // After the plain claim the doubling button is pressed too; the balance must stay where it
        // was, so one row cannot pay through both buttons.
        Press(host, ScreenReader.ButtonIn(row.collectDoubleBtn));
        host.RunFrames(400);
        Assert.Equal(coins + row.collectionData!.coin, User.inventory.Coin);
        Assert.True(Saved(host).achievementData!.GetAchievement("Gun_1_0").isClaimed);
    }

    HeadlessHost Start()
    {
        // Creating a folder that already exists does nothing, so a restart keeps its save. The
        // host is returned before the game is ready, and callers wait for the state they need.
        Directory.CreateDirectory(data);
        var host = new HeadlessHost(new HeadlessOptions { DataFolder = data, Draw = false, Time = clock });
        Desktop.GameStart.Start(host.Host);
        return host;
    }

    /// <summary>The first run drives; a finger on the field answers the shooting hint.</summary>
    static RunnerGameController Driving(HeadlessHost host)
    {
        // The limit is 3 * 60 * 60 = 10800 frames, three times the default, as this covers the
        // whole start-up. Both the run and its heads-up display must be up before the finger goes
        // down.
        Until(host, "a run drives", () => Run is { isReady: true } && GameUIPanel.Instance is { } hud && hud.Node.ActiveSelf, 3 * 60 * 60);
        host.Press(1500, 560);
        host.RunFrames(2);
        return Run!;
    }

    /// <summary>The home screen of a returning player: the main scene loaded again as the end of a run loads it.</summary>
    static void Home(HeadlessHost host)
    {
        Until(host, "the first run", () => Run is { isLevelInit: true });
        // Kept for comparison: the home screen counts as reached only when a different controller
        // has finished its level.
        var first = Run!;
        User.progressData!.currentStage = 2;
        // The home tutorial, which holds every other button (and the saving) while it runs, is behind this player.
        User.progressData.homeTut = 2;
        LevelLoading.Instance!.Active(2, first.Destroy, () => MainMenuPanel.Instance?.SetUp(), false);
        Until(host, "the home screen", () => Run is { isLevelInit: true } next && next != first && MainMenuPanel.Instance is { IsActiveAndEnabled: true });
        // The advertisement facade refuses rewarded requests in its first five seconds.
        host.RunFrames(360);
    }

    static void Press(HeadlessHost host, RectTransform? target)
    {
        // A failed search arrives here as null and is reported with what is on the screen. A press
        // that has no effect is not noticed here, so callers check the outcome themselves.
        Assert.True(target is not null, "nothing to press: " + ScreenReader.Describe());
        var at = HeadlessHost.CentreOf(target!);
        host.Click(at.X, at.Y);
        host.RunFrames(40);
    }

    /// <summary>
    /// Searches only below the panel manager and gives null while there is no manager or no active
    /// match, so it can be polled from the first frame on.
    /// </summary>
    static T? Find<T>() where T : Component =>
        UI.PanelManager.Instance?.Node.GetComponentsInChildren<T>().FirstOrDefault(c => c.Node.ActiveInHierarchy);

    /// <summary>What the save file on disk holds now.</summary>
    static UserData Saved(HeadlessHost host)
    {
        var file = File.ReadAllBytes(Path.Combine(host.DataFolder, SaveUtility.FileName));
        // The first 16 bytes, one AES block, are passed as the initialisation vector and the rest
        // is the ciphertext: a file of 1040 bytes holds 1024 of it. A change to the save layout or
        // key has to be followed here.
        var text = System.Text.Encoding.UTF8.GetString(AesCbc.Decrypt(Settings.SaveKey, file.AsSpan(0, 16), file.AsSpan(16)));
        return SaveJson.Read<UserData>(text)!;
    }

    /// <summary>Frames run until the step comes; art and scenes load on workers, so each frame gives them a moment.</summary>
    static void Until(HeadlessHost host, string what, Func<bool> condition, int frames = 60 * 60)
    {
        // The condition is tested before the first frame, so a state already reached costs none,
        // and once more after the loop. It must therefore be harmless to evaluate repeatedly.
        for (var i = 0; i < frames && !condition(); i++)
        {
            host.Frame();
            Thread.Sleep(1);
        }
        Assert.True(condition(), $"never happened: {what}; on the screen: {ScreenReader.Describe()}; {string.Join(" | ", Log.LastLines(4))}");
    }

    /// <summary>The device's clock, moved on by the test.</summary>
    sealed class StepClock(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = now;

        public override DateTimeOffset GetUtcNow() => Now;

        /// <summary>
        /// Fixing the zone to UTC makes the day change when Now passes midnight, whatever zone the
        /// machine is in. In a zone eight hours ahead, 18:00 UTC would already be 02:00 of the next
        /// day.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
