/*
 * Checks the gun collection from both ends: the panel that shows and pays its rows, and the
 * achievement that unlocks them. A record in the user's achievement data moves from locked to
 * finished when its gun is first made, and from finished to claimed when its row pays. Tests of
 * the panel set isFinished directly and then open it, while the merge test raises OnCollectNewGun
 * with no panel. Shown gives the rows visible on the current page, and the save is read back to
 * confirm what was kept.
 */
using Achievement;
using DataManagement;
using Game.Tests.Foundation;
using UIHandler;

namespace Game.Tests.Rewards;

/// <summary>The gun collection: its entries, its pages, the claims, and the merge that unlocks a row.</summary>
public class CollectionTests
{
    static MergeCore.Item Gun(string id) => Game.Controller.Instance.gunDictionary.GetItem(id);

    /// <summary>
    /// The pool can still hold rows that a shorter page has hidden, so inactive ones are filtered
    /// out.
    /// </summary>
    static List<CollectionRow> Shown(CollectionPanel panel) =>
        [.. panel.poolHandler!.busyPool.Cast<CollectionRow>().Where(r => r.Node.ActiveSelf)];

    [Fact]
    public void Every_gun_a_merge_can_make_has_one_entry_and_a_page_shows_only_its_own_rows()
    {
        using var host = new RewardHost();
        var guns = host.Root.gunDictionary.items.Select(g => g.id).Order();
        // Both sides are sorted, so order does not matter, but a missing, extra or repeated entry
        // fails.
        Assert.Equal(guns, host.Config.collectionData!.collectionDatas.Select(e => e.id!).Order());
        // The 38 entries split into 20 on the first page and 18 on the second.
        Assert.Equal(38, host.Config.collectionData.collectionDatas.Count);

        var panel = host.Open<CollectionPanel>(p => p.SetUp());
        Assert.Equal(20, Shown(panel).Count);
        Assert.All(Shown(panel), r => Assert.StartsWith("MachineGun_", r.collectionData!.id));
        Assert.Equal([StateHandler.StatusState.Current, StateHandler.StatusState.Lock], panel.buttons.Select(b => b.currentState));
        panel.SetPage(1);
        Assert.Equal(18, Shown(panel).Count);
        Assert.All(Shown(panel), r => Assert.StartsWith("Gun_", r.collectionData!.id));
        // The rows the longer page used and this one does not are hidden, not left showing the other page.
        Assert.Equal(2, panel.poolHandler!.pool.Count(r => !r.Node.ActiveSelf));
        Assert.Equal([StateHandler.StatusState.Lock, StateHandler.StatusState.Current], panel.buttons.Select(b => b.currentState));
    }

    /// <summary>
    /// The two-press rows show that the first press decides: "double then claim" stays at 1000 and
    /// "claim then double" at 500, never 1500. The popup shortens 1000 to "x1K".
    /// </summary>
    [Theory]
    [InlineData("claim", 500, "x500")]
    [InlineData("double", 1000, "x1K")]
    [InlineData("double then claim", 1000, "x1K")]
    [InlineData("claim then double", 500, "x500")]
    public void A_claimable_row_pays_once_singly_or_doubled_after_an_advertisement(string presses, int paid, string shown)
    {
        using var host = new RewardHost();
        var entry = host.Config.collectionData!.collectionDatas.First(e => e.id == "Gun_4_0");
        Assert.Equal(1300, entry.coin);
        // The configured reward is replaced before the panel opens, so a single claim pays 500 and
        // a doubled one 1000.
        entry.coin = 500;
        RewardHost.User.achievementData!.GetAchievement("Gun_4_0").isFinished = true;
        RewardHost.Inventory.Coin = 0;
        var panel = host.Open<CollectionPanel>(p => p.SetUp());
        panel.SetPage(1);
        var row = Shown(panel).Single(r => r.collectionData!.id == "Gun_4_0");
        Assert.True(row.collectBtn!.ActiveSelf && row.effectObj!.ActiveSelf && !row.lockObj!.ActiveSelf);
        // Nothing has pressed the row, so the page itself must have selected the claimable one.
        Assert.Same(row, panel.selected);
        foreach (var press in presses.Split(" then "))
        {
            if (press == "claim") row.Collect(1);
            else row.CollectDouble();
            host.Frames(5);
        }
        host.Frames(20);
        Assert.Equal(paid, RewardHost.Inventory.Coin);
        Assert.Equal(shown, RewardPopup(panel)?.amountText!.Text);
        var saved = host.Saved;
        Assert.Equal((paid, true), (saved.inventory!.Coin, saved.achievementData!.GetAchievement("Gun_4_0").isClaimed));
        Assert.True(row.claimObj!.ActiveSelf);
    }

    /// <summary>
    /// The search starts at the panel's parent because the popup need not lie under the panel; it
    /// gives null when none is open.
    /// </summary>
    static ItemRewardPanel? RewardPopup(CollectionPanel panel) =>
        panel.Node.Parent!.GetComponentsInChildren<ItemRewardPanel>().FirstOrDefault();

    [Fact]
    public void A_locked_row_pays_nothing_by_either_button()
    {
        using var host = new RewardHost();
        RewardHost.Inventory.Coin = 0;
        var panel = host.Open<CollectionPanel>(p => p.SetUp());
        var row = Shown(panel)[0];
        Assert.True(row.lockObj!.ActiveSelf);
        Assert.False(row.collectBtn!.ActiveSelf);
        // Collect is called although its button is hidden, so the refusal has to come from the row
        // and not from the missing button.
        row.Collect(1);
        row.CollectDouble();
        host.Frames(10);
        Assert.Equal(0, RewardHost.Inventory.Coin);
        Assert.False(RewardHost.User.achievementData!.GetAchievement(row.collectionData!.id!).isClaimed);
    }

    [Fact]
    public void The_first_merge_to_a_gun_unlocks_its_row_once_and_a_later_one_changes_nothing()
    {
        using var host = new RewardHost();
        var achievement = new CollectNewGunAchievement();
        host.Root.achievementHandler = new AchievementHandlerDataSO { achievements = [achievement] };
        AchievementHandler.Instance.Init();
        // The handler is registered and initialised before the achievement is set up, and only
        // then are guns reported to it.
        achievement.SetUp();
        var record = RewardHost.User.achievementData!.GetAchievement("Gun_0_1");
        Assert.False(record.isFinished);

        achievement.OnCollectNewGun(Gun("Gun_0_1"));
        Assert.True(host.Saved.achievementData!.GetAchievement("Gun_0_1").isFinished);
        // This change is made in memory only, so any save during the second call would write it
        // out and alter the file's bytes.
        record.isClaimed = true;
        // The write time is kept as well as the bytes, so rewriting the same content would also be
        // noticed.
        var written = File.GetLastWriteTimeUtc(host.Foundation.SavePath);
        var before = File.ReadAllBytes(host.Foundation.SavePath);
        achievement.OnCollectNewGun(Gun("Gun_0_1"));
        Assert.Equal((true, true), (record.isFinished, record.isClaimed));
        Assert.Equal(before, File.ReadAllBytes(host.Foundation.SavePath));
        Assert.Equal(written, File.GetLastWriteTimeUtc(host.Foundation.SavePath));
        // A gun outside the collection is nothing to mark.
        achievement.OnCollectNewGun(new MergeCore.Item { id = "Gun_9_9" });
        // Gun_0_1 is the one finished record, so the unknown gun has neither marked another nor
        // added a finished one.
        Assert.Single(RewardHost.User.achievementData.achievements.Values, a => a.isFinished);
    }

    [Fact]
    public void A_save_from_before_a_collection_entry_existed_gets_that_entry_s_record_and_keeps_its_own()
    {
        var folder = Directory.CreateTempSubdirectory("cinderline-collection-").FullName;
        try
        {
            // The save has to be in the folder before the host starts, because the player is read
            // from it then.
            File.Copy(SaveFiles.Fixture("current"), Path.Combine(folder, SaveUtility.FileName));
            using var host = new RewardHost(folder: folder);
            var records = RewardHost.User.achievementData!.achievements;
            Assert.Equal(host.Config.collectionData!.collectionDatas.Select(e => e.id!).Order(), records.Keys.Order());
            Assert.Equal((true, true), (records["Gun_0_0"].isFinished, records["Gun_0_0"].isClaimed));
            Assert.Equal((true, false), (records["Gun_0_1"].isFinished, records["Gun_0_1"].isClaimed));
            Assert.False(records["MachineGun_4_3"].isFinished);
        }
        finally
        {
            // The host is scoped to the try block, so it is disposed before its folder is deleted
            // here.
            Directory.Delete(folder, true);
        }
    }
}
