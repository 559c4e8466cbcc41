/*
 * Plays the whole game through RunScenario, from the first start to the end of a run and into the
 * next one. A test usually drives a run, forces an event such as a wreck or a finished track,
 * waits for the screen that follows and leaves it by a call, a click or a key. It then compares
 * the next run's stage and the inventory with values noted before, and several tests end in
 * AfterRestart, which reads the same values from disk. Waits go through Until, because panels and
 * scenes load over many frames.
 */
namespace Game.Tests.Flow;

/// <summary>Whole runs from a new player's first start: how they end, and what the player keeps, also after a restart.</summary>
public class RunScenarioTests
{
    [Fact]
    public void A_lost_run_is_revived_by_an_advertisement_and_then_won()
    {
        using var game = new RunScenario();
        var run = game.Driving();
        // Earned before the wreck, so the 12 coins paid at the end show that a revive keeps the
        // run's coins.
        game.Earn(12);
        game.WreckTrain();

        var lose = game.LoseScreen();
        Assert.True(lose.revivePanel!.ActiveSelf);
        lose.Revive();
        game.Until("the revive", () => run is { isReady: true, isFinished: false, reviveCount: 1 });
        Assert.Equal(run.train!.defaultHealthPoint, run.train.HealthPoint);
        game.Until("normal time", () => Clock.TimeScale == 1f);

        // Puts the run on its last track, so finishing it wins the stage; on an earlier one it
        // would lead to a station.
        run.track = run.levelConfigData.TotalTrack() - 1;
        run.FinishTrack();
        var reward = game.RewardScreen();
        Assert.Equal(1, RunScenario.Progress.currentStage);
        // The stage has already moved on, but the coins are paid only when this screen is left, so
        // the count is still the old one.
        var coinsBefore = RunScenario.Inventory.Coin;
        // This player has been through the workshop before: the home tutorial, which holds every other button,
        // does not stand between the win and the next run.
        RunScenario.Progress.homeTut = HomeTutDataSO.Done;
        reward.Skip();

        // The finished run may stay the current one until the next has loaded, so it is ruled out
        // by name.
        var next = game.Driving(not: run);
        Assert.NotSame(run, next);
        Assert.Equal((1, coinsBefore + 12), (next.stage, RunScenario.Inventory.Coin));
        AfterRestart(game, stage: 1, coins: coinsBefore + 12);
    }

    [Fact]
    public void A_midway_station_greets_offers_cards_by_pointer_and_sends_the_train_on_to_the_next_track()
    {
        using var game = new RunScenario();
        var run = game.Driving();
        // The test needs a second track; with only one, finishing it would win the stage and no
        // station would come.
        Assert.True(run.levelConfigData.TotalTrack() > 1);
        // Lifts the finger that Driving left on the play field, so the later click on a card is a
        // press of its own.
        game.Host.Release(1500, 560);
        // The waves of this track stop short; the generator would report the track's end just so.
        run.enemyGenerator.StopAll();
        run.FinishTrack();

        game.Until("the congratulation", () => WinBanner.Instance is { } banner && banner.Node.ActiveSelf);
        Assert.False(run.isReady);
        Buff.BuffSelectPanel? cards = null;
        game.Until("the cards", () => (cards = RunScenario.Find<Buff.BuffSelectPanel>()) is { canPick: true });
        // The back key must not dismiss the cards, or the player would go on without a buff.
        game.Host.Back();
        game.Host.RunFrames(5);
        Assert.True(cards!.Node.ActiveSelf);
        var card = cards.buffCards.First(c => c.Node.ActiveInHierarchy);
        var at = global::Desktop.Headless.HeadlessHost.CentreOf(card.Node.GetComponent<Engine.UI.RectTransform>()!);
        game.Host.Click(at.X, at.Y);

        game.Until("the next track", () => run is { track: 1, isReady: true } && GameUIPanel.Instance!.Node.ActiveSelf, 2 * 60 * 60);
        // One click, one buff: the pick is neither lost nor taken twice.
        Assert.Single(run.currentBuffs);
    }

    [Theory]
    [InlineData(HomeTutDataSO.Done)]
    [InlineData(HomeTutDataSO.NotStarted)]
    public void The_upgrade_button_of_a_won_run_pays_the_coins_and_opens_the_workshop_over_the_next_stage(int homeTut)
    {
        using var game = new RunScenario();
        var run = game.Driving();
        game.Earn(7);
        run.track = run.levelConfigData.TotalTrack() - 1;
        run.FinishTrack();
        game.RewardScreen();
        // Driving left a finger down; it has to be up before the button can be clicked.
        game.Host.Release(1500, 560);
        RunScenario.Progress.homeTut = homeTut;
        var coinsBefore = RunScenario.Inventory.Coin;
        var upgrade = DevKit.Autoplay.ScreenReader.ButtonWithText("Reward/Upgrade");
        Assert.NotNull(upgrade);
        var at = global::Desktop.Headless.HeadlessHost.CentreOf(upgrade!);
        game.Host.Click(at.X, at.Y);
        game.Host.RunFrames(10);
        // The coins are in the inventory within ten frames of the click, without waiting for the
        // next stage to load.
        Assert.Equal(coinsBefore + 7, RunScenario.Inventory.Coin);

        // The next stage counts once its level is set up, not once it drives, since the workshop
        // opens over a standing train. The old run is ruled out, as it was set up too.
        game.Until("the workshop over the next stage's train", () => Game.Controller.Instance.gameController is RunnerGameController { isLevelInit: true } next
            && next != run && WorkshopPanel.Instance is { isQuick: false, IsActiveAndEnabled: true }, 2 * 60 * 60);
        Assert.Equal(1, game.Run.stage);
        // A newcomer's home tutorial saw the workshop open and went on past its workshop button step.
        var expectedTut = homeTut == HomeTutDataSO.Done ? HomeTutDataSO.Done : HomeTutDataSO.Running;
        Assert.Equal((expectedTut, false), (RunScenario.Progress.homeTut, MainMenuPanel.Instance!.workShopTut!.ActiveSelf));
    }

    [Theory]
    [InlineData("wrecked twice")]
    [InlineData("gave up")]
    public void A_lost_run_pays_its_coins_and_keeps_the_stage(string how)
    {
        using var game = new RunScenario();
        var run = game.Driving();
        var coinsBefore = RunScenario.Inventory.Coin;
        game.Earn(9);
        game.WreckTrain();
        var lose = game.LoseScreen();
        if (how == "gave up")
        {
            // Giving up is possible only after the revive count-down has run out and the choices
            // are shown.
            game.Until("the choices", () => lose.contentPanel!.ActiveSelf);
            game.Host.Back();
            game.Host.RunFrames(5);
            // The back key does not leave the lose screen; Home has to be chosen.
            Assert.True(lose.Node.ActiveSelf);
            lose.Home();
        }
        else
        {
            lose.Revive();
            game.Until("the revive", () => run is { isReady: true, reviveCount: 1 });
            // WreckTrain would lift the shield by itself, so this wait is what shows that it ends
            // on its own, within eight seconds.
            game.Until("the end of the shield", () => run.train!.isVunerable, 8 * 60);
            game.WreckTrain();
            game.Host.RunFrames(60);
            // The one revive is used up, so the second wreck must lead straight to the reward.
            // Instance may still point to the destroyed first panel, hence the Exists check.
            Assert.False(LosePanel.Instance is { } again && again.Node.Exists() && again.Node.ActiveSelf);
        }

        var reward = game.RewardScreen();
        Assert.Equal(EndRewardPanel.LoseAddress, reward.Node.Name);
        // The back key leaves the reward screen as its Continue button does.
        game.Host.Back();
        var next = game.Driving(not: run);
        // A loss pays the 9 coins, but the next run starts on stage 0 again.
        Assert.Equal((0, coinsBefore + 9), (next.stage, RunScenario.Inventory.Coin));
        AfterRestart(game, stage: 0, coins: coinsBefore + 9);
    }

    [Theory]
    [InlineData("pause button")]
    [InlineData("back key")]
    [InlineData("focus lost")]
    public void A_paused_run_stands_still_and_the_way_home_keeps_coins_and_stage(string how)
    {
        using var game = new RunScenario();
        var run = game.Driving();
        var coinsBefore = RunScenario.Inventory.Coin;
        game.Earn(5);
        if (how == "pause button") GameUIPanel.Instance!.ShowSetting();
        else if (how == "back key") game.Host.Back();
        else game.Host.Focus(false);
        game.Until("the pause", () => PausePanel.Instance is { } p && p.Node.Exists() && p.Node.ActiveSelf);
        // Getting the focus back must not resume the run: the time scale is still 0 after the next
        // 30 frames.
        if (how == "focus lost") game.Host.Focus(true);
        var x = run.pos.X;
        game.Host.RunFrames(30);
        Assert.Equal((0f, x), (Clock.TimeScale, run.pos.X));

        PausePanel.Instance!.ToHome();
        var next = game.Driving(not: run);
        Assert.NotSame(run, next);
        Assert.Equal(1f, Clock.TimeScale);
        // Going home from the pause keeps what the player owned, but the 5 coins earned in this
        // run are not paid.
        Assert.Equal((0, coinsBefore), (next.stage, RunScenario.Inventory.Coin));
        AfterRestart(game, stage: 0, coins: coinsBefore);
    }

    [Fact]
    public void A_window_minimised_mid_fight_which_also_loses_its_focus_opens_one_pause_and_its_resume_clears_the_screen()
    {
        using var game = new RunScenario();
        var run = game.Driving();
        // A window manager reports both, one after the other, before the pause panel has loaded.
        game.Host.Minimise(true);
        game.Host.Focus(false);
        game.Host.Minimise(false);
        game.Host.Focus(true);
        game.Until("the pause", () => PausePanel.Instance is { } p && p.Node.Exists() && p.Node.ActiveSelf);
        // Gives a second pause, asked for by the other window event, time to load and be seen.
        game.Host.RunFrames(30);
        Assert.Single(OpenPauses());

        PausePanel.Instance!.Close();
        game.Until("normal time", () => Clock.TimeScale == 1f);
        // Again leaves time for a late panel, which would cover the screen after the resume.
        game.Host.RunFrames(30);
        Assert.Empty(OpenPauses());
        Assert.False(run.isFinished);
    }

    /// <summary>
    /// Counts only panels that are visible in the hierarchy, as a closed one may still hang under
    /// the manager.
    /// </summary>
    static List<PausePanel> OpenPauses() =>
        [.. UI.PanelManager.Instance!.Node.GetComponentsInChildren<PausePanel>().Where(p => p.Node.ActiveInHierarchy)];

    [Fact]
    public void A_key_is_saved_and_an_accepted_magnet_rides_with_the_train_for_the_rest_of_the_run()
    {
        using var game = new RunScenario();
        var run = game.Driving();
        var keys = RunScenario.Inventory.GetItem(RunnerGameController.ChestKey).total;
        var at = run.train!.GetPosition() + new Vector3(8, 3, 0);

        // Raises the event that a real pick-up would raise, so no item has to be placed or
        // reached. The handler learns what was collected from the type string and where from the
        // node.
        PointBase.onItemCollected?.Invoke(new PickedUp("Key", at));
        game.Until("the key", () => RunScenario.Inventory.GetItem(RunnerGameController.ChestKey).total == keys + 1);
        Assert.True(RunScenario.Progress.GetKeyState(0));

        PointBase.onItemCollected?.Invoke(new PickedUp("Magnet", at));
        MagnetCollectPanel? offer = null;
        game.Until("the magnet offer", () => (offer = RunScenario.Find<MagnetCollectPanel>()) is not null);
        Assert.Equal(0f, Clock.TimeScale);
        // A new player's first magnet is free, so no advertisement has to play before the
        // collector appears.
        offer!.Collect();
        game.Until("the collector", () => run.playerItemCollector is { } c && c.Node.ActiveSelf);
        Assert.Same(run.train, run.playerItemCollector!.character);
        game.Until("normal time", () => Clock.TimeScale == 1f);
        // Kept for comparison, since refusing the second offer must neither replace nor switch off
        // the collector already riding along.
        var collector = run.playerItemCollector;

        PointBase.onItemCollected?.Invoke(new PickedUp("Magnet", at));
        game.Until("the second offer", () => (offer = RunScenario.Find<MagnetCollectPanel>()) is not null);
        offer!.Skip();
        game.Until("normal time again", () => Clock.TimeScale == 1f);
        game.Host.RunFrames(30);
        Assert.Same(collector, run.playerItemCollector);
        Assert.True(collector!.Node.ActiveSelf);
        AfterRestart(game, stage: 0, coins: RunScenario.Inventory.Coin, keys: keys + 1);
    }

    [Fact]
    public void A_support_gun_set_on_a_seat_the_train_has_no_figure_for_arms_no_one_and_the_run_plays_on()
    {
        using var game = new RunScenario();
        var run = game.Driving();
        // Seats do not count the gunner, who is the first player: with three figures, seats 0 and
        // 1 are manned and the loop below starts at seat 2.
        var figures = run.players.Count;
        // Copies each weapon list, because comparing the live lists with themselves later would
        // prove nothing.
        var armed = run.players.Select(p => p.weapons.ToList()).ToList();
        // Seats past the current train's crew: a later train has them, this one has no one sitting there.
        for (var seat = figures - 1; seat < DataManagement.Inventory.SupportSlots; seat++)
            RunScenario.Inventory.SetSupportItem(seat, new DataManagement.Item("Gun_0_1", 1));
        game.Host.RunFrames(30);

        // A failure while arming an empty seat might only be logged, so the error log is checked
        // as well as the crew.
        Assert.Empty(game.Errors);
        Assert.Equal(figures, run.players.Count);
        Assert.Equal(armed, run.players.Select(p => p.weapons.ToList()));
        Assert.False(run.isFinished);
    }

    /// <summary>
    /// The least that counts as a collected item: a type and a node standing where it was picked
    /// up.
    /// </summary>
    sealed class PickedUp(string type, Vector3 at) : ICollectable
    {
        readonly Node node = new("PickedUp") { Position = at };

        public Node GetTransform() => node;

        public string GetItemType() => type;
    }

    /// <summary>The game started again on the same data folder holds the same stage and coins.</summary>
    static void AfterRestart(RunScenario game, int stage, int coins, int? keys = null)
    {
        var folder = game.Folder;
        // Closes only the host. Disposing the whole scenario would also delete the folder it
        // created, and with it the save to be read.
        game.Host.Dispose();
        // Being handed a folder, this scenario does not own it and leaves it in place; the first
        // one deletes it when the test ends.
        using var again = new RunScenario(folder);
        // Waits for the saved data as well as the level, since the stage and coins mean nothing
        // before they are loaded.
        again.Until("the saved game", () => DataManagement.DataManager.Instance.IsReady() && Game.Controller.Instance?.gameController is RunnerGameController { isLevelInit: true });
        Assert.Equal((stage, coins), (RunScenario.Progress.currentStage, RunScenario.Inventory.Coin));
        // Checked only by a test that passes a key count.
        if (keys is { } held) Assert.Equal(held, RunScenario.Inventory.GetItem(RunnerGameController.ChestKey).total);
    }
}
