/*
 * Drives the built home screen through its panel, MainMenuPanel, and reads the results from the
 * node tree and the game root. Most tests make a Home or a HomeScene, call SetUp to show the
 * screen and run frames before they look. The caption and the rail's span are static calculations
 * and are tested without a scene. The saved stage counts from 0 throughout, while the caption
 * counts from 1. The tests of the remove-ads offer call PostInit themselves to repeat the start of
 * the main scene.
 */
using Content.Art;
using Content.Home;
using Content.Panels;
using DataManagement;
using Engine.UI;
using Game.Tests.Foundation;
using UI;
using UIHandler;

namespace Game.Tests.Home;

/// <summary>The home screen as its template builds it: the stage caption, the chapter rail, the play button and the back key.</summary>
public class HomeScreenTests
{
    /// <summary>The game root, the player at a saved stage, and the home screen under a panel manager, not shown yet.</summary>
    sealed class Home : IDisposable
    {
        readonly FoundationHost host;

        /// <summary>
        /// The order matters: the player's data, the art and the templates are in place before the
        /// screen is built, and the panel manager is on the canvas before the screen is added to
        /// it. A null chapters keeps the host's own chapter lengths, whereas an empty array means
        /// that there are no chapters.
        /// </summary>
        public Home(int stage, int[]? chapters = null)
        {
            host = new FoundationHost();
            if (chapters is not null) host.Root.gameConfig.chapterInterval = chapters;
            DataManager.Instance.userData = new UserData { progressData = new ProgressData { currentStage = stage, homeTut = HomeTutDataSO.Done }, inventory = new Inventory { coin = 1240 } };
            ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
            PanelTemplates.Register();
            HomeTemplate.Register();
            var ui = Ui.Canvas("Interface");
            ui.Node.AddComponent(new PanelManager());
            ui.Node.AddChild(HomeTemplate.Build());
            host.Frames(1);
            // Read only after a frame has run, by which time the built screen must have set
            // Instance.
            Panel = MainMenuPanel.Instance!;
        }

        public MainMenuPanel Panel { get; }
        public Controller Root => host.Root;

        public void Frames(int count) => host.Frames(count);

        public void Dispose() => host.Dispose();
    }

    [Theory]
    [InlineData(0, "LEVEL 001")]
    [InlineData(11, "LEVEL 012")]
    [InlineData(999, "LEVEL 1000")]
    public void The_caption_shows_the_stage_with_at_least_three_digits(int stage, string caption) =>
        Assert.Equal(caption, MainMenuPanel.LevelCaption("LEVEL", stage));

    /// <summary>
    /// With the host's chapters of 5, 6, 7 and more stages, stage 12 is the second of the third
    /// chapter, which starts at 11, hence one U, a C and five L. With no chapters the rail shows
    /// blocks of ten, so stage 14 is the fifth marker of the block from 10.
    /// </summary>
    [Theory]
    [InlineData(0, null, "CLLLL")]
    [InlineData(12, null, "UCLLLLL")]
    [InlineData(50, null, "UUUUUCLLLL")]
    [InlineData(3, new int[0], "UUUCLLLLLL")]
    [InlineData(14, new int[0], "UUUUCLLLLL")]
    public void The_rail_shows_the_saved_stage_s_chapter_done_current_and_locked(int stage, int[]? chapters, string looks)
    {
        using var home = new Home(stage, chapters);
        home.Panel.SetUp();
        home.Frames(2);
        var rail = home.Panel.Node.GetComponentInChildren<RailProgressBar>()!;
        // Inactive markers are left out, so the length of the string is also the number of markers
        // shown. Any state other than Unlock or Current reads as L.
        var shown = string.Concat(rail.stageMarkers.Where(m => m.Node.ActiveSelf)
            .Select(m => m.GetComponent<ImageStateHandler>()!.currentState switch
            {
                StateHandler.StatusState.Unlock => 'U',
                StateHandler.StatusState.Current => 'C',
                _ => 'L',
            }));
        Assert.Equal(looks, shown);
        Assert.All(rail.stageMarkers.Where(m => m.Node.ActiveSelf), m =>
            Assert.Equal(m.isHighLighted ? StageMarker.TallHeight : StageMarker.ShortHeight, m.Node.Rect().SizeDelta.Y));
        // An icon may be enabled or have an active node, but not both at once, so none is visible.
        Assert.All(rail.stageMarkers, m => Assert.False(m.stageIcon!.Enabled && m.stageIcon.Node.ActiveInHierarchy));
        Assert.Equal("1240", home.Panel.Node.GetComponentInChildren<CoinPanel>()!.coinText!.Text);
    }

    [Theory]
    [InlineData(0, 0, 5, 0)]
    [InlineData(12, 2, 7, 11)]
    [InlineData(50, 5, 10, 45)]
    public void The_rail_spans_a_chapter_or_past_the_chapters_a_block_of_ten(int stage, int chapter, int count, int first)
    {
        var (from, markers, offset) = RailProgressBar.Span(stage, [5, 6, 7, 8, 9, 10], chapter);
        // The six chapters hold 45 stages. Stage 12 lies in the chapter that starts after 5 + 6 =
        // 11 and has 7 stages. Stage 50 is past them all, so its block of ten starts at 45 and its
        // offset is 50 / 45 = 1.
        Assert.Equal((first, count, stage / 45), (from, markers, offset));
    }

    [Fact]
    public void The_rails_next_map_is_the_chapter_the_campaign_goes_on_to()
    {
        // The rail's next picture wraps round the delivered count of chapter pictures; after the last chapter
        // the stages start again from the first landscape.
        var config = GameConfig.LoadDelivered();
        var total = config.chapterInterval.Sum();
        // The last turn compares the final stage with the one just past the total, so the step
        // from the last chapter back to the first picture is covered too.
        for (var stage = 0; stage < total; stage++)
        {
            var chapter = config.GetBackGround(stage);
            var after = config.GetBackGround(stage + 1);
            if (after != chapter) Assert.Equal(after, (chapter + 1) % config.totalChapterBackGround);
        }
    }

    [Fact]
    public void Play_pressed_twice_or_then_the_headquarters_starts_one_run_and_closes_the_home_screen()
    {
        using var home = new Home(4);
        var runNode = new Node("Run");
        // Switched off before the controller is added, so the home screen has a run to start
        // without the run being active in the scene.
        runNode.SetActive(false);
        home.Root.gameController = runNode.AddComponent(new RunnerGameController());
        home.Panel.SetUp();
        home.Frames(12);
        Assert.EndsWith(" 005", home.Panel.levelText!.Text);
        var plays = home.Root.playCount;

        // No frame passes between these three calls, so the first one must block the others at
        // once and not only when the screen has closed.
        home.Panel.StartLevel();
        home.Panel.StartLevel();
        home.Panel.StartHQ().Forget();
        home.Frames(30);
        Assert.Equal(plays + 1, home.Root.playCount);
        Assert.False(home.Panel.Node.ActiveSelf);
    }

    /// <summary>
    /// The first three rows each fail one condition: the stage is below 3, advertisements are off,
    /// or the count is no multiple of three. The last row meets all of them.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0, false)]
    [InlineData(3, false, 0, false)]
    [InlineData(3, true, 2, false)]
    [InlineData(3, true, 3, true)]
    public void The_remove_ads_offer_is_scheduled_from_its_stage_with_advertisements_on_at_every_third_count(int stage, bool ads, int count, bool due)
    {
        using var home = new HomeScene(stage: stage);
        home.User.IsAd = ads;
        home.Root.playCount = count;
        // The scene's own start has had its turn; this is the next start of the main scene.
        home.Panel.CancelCalls();
        home.Panel.PostInit();
        // A due offer also moves the count on, from 3 to 4, so another start straight afterwards
        // would not find it due again.
        Assert.Equal((due, due ? count + 1 : count), (home.Panel.HasPendingCalls, home.Root.playCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_due_remove_ads_offer_opens_after_its_delay_unless_a_run_has_started_meanwhile(bool playAtOnce)
    {
        using var home = new HomeScene(stage: 3);
        Content.SettingScreens.SettingsContent.Register();
        home.User.IsAd = true;
        home.Root.playCount = 3;
        var runNode = new Node("Run");
        runNode.SetActive(false);
        home.Root.gameController = runNode.AddComponent(new RunnerGameController());
        // Drops what the scene's own start may have scheduled, so that only the call from the
        // PostInit below can open the offer.
        home.Panel.CancelCalls();
        home.Panel.PostInit();
        home.Panel.SetUp();
        if (playAtOnce) home.Panel.StartLevel();
        // The delay is in seconds and is turned into frames at 60 a second, with 30 more for the
        // panel to open.
        home.Frames((int)(MainMenuPanel.FirstPurchaseDelay * 60) + 30);
        Assert.Equal(!playAtOnce, home.Opened<FirstPurchasePanel>() is not null);
    }

    [Fact]
    public void The_back_key_on_the_home_screen_asks_whether_to_quit_and_the_home_screen_stays()
    {
        using var home = new Home(2);
        home.Panel.SetUp();
        home.Frames(12);
        Input.QueueKey(Key.Back);
        home.Frames(4);
        // The search starts at the parent because the quit panel opens beside the home screen and
        // not inside it.
        var quit = home.Panel.Node.Parent!.GetComponentInChildren<QuitPanel>();
        Assert.True(quit is { IsActiveAndEnabled: true });
        Assert.True(home.Panel.IsActiveAndEnabled);
        // Being active is not enough: the panel manager must also still hold the home screen in
        // its stack.
        Assert.Contains(home.Panel, PanelManager.Instance!.stack);
    }
}
