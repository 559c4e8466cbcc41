using Desktop.Headless;
using UI;

namespace DevKit.Commands;

/// <summary>The run's HUD, banners, pop-ups and end screens over the main scene, each as a player sees it.</summary>
public static class RunScreenShots
{
    public static void Write(HeadlessHost host, string folder, List<string> written)
    {
        // Comes before the HUD is used: GameUIPanel.Instance is taken below as present, and on a
        // scene without a HUD this call is what supplies it.
        AddSceneObjects();
        StopTheRealRun(host);
        var run = StandInRun();
        var hud = GameUIPanel.Instance!;
        hud.SetUp(run);
        hud.SetUpTravelProgressBar(run);
        hud.travelProgressBar!.count = 13;
        hud.travelProgressBar.UpdateProgress();
        Shoot(host, folder, "run-hud.png", 40, written);
        hud.OnCoinCollected(37, 5);
        hud.OnCoinCollected(42, 5);
        Shoot(host, folder, "run-hud-coins.png", 10, written);
        hud.shootTut!.SetActive(true);
        Shoot(host, folder, "run-hud-shoot-hint.png", 30, written);
        hud.shootTut.SetActive(false);

        StageBanner.Instance!.SetUp(6);
        Shoot(host, folder, "run-banner-stage.png", 30, written);
        // The banner gets these frames to leave; a shorter wait could put two banners in one
        // picture.
        host.RunFrames(120);
        BonusStageBanner.Instance!.SetUp();
        Shoot(host, folder, "run-banner-bonus.png", 30, written);
        host.RunFrames(120);
        WinBanner.Instance!.Show();
        Shoot(host, folder, "run-banner-win.png", 30, written);
        host.RunFrames(120);
        PanelManager.Create<BossBanner>(b => b.Show());
        Shoot(host, folder, "run-banner-boss.png", 30, written);
        host.RunFrames(120);
        CountDownPanel.Instance!.CountDown(3);
        Shoot(host, folder, "run-countdown.png", 20, written);
        host.RunFrames(200);

        (string Name, Action Open)[] popups =
        [
            ("run-pause.png", () => hud.ShowSetting()),
            ("run-magnet.png", () => PanelManager.Create<MagnetCollectPanel>(p => p.SetUp(_ => { }))),
            ("run-chest.png", () => PanelManager.Create<AdChestRewardPanel>(p => p.SetUp(150))),
            ("run-combat-tip.png", () => PanelManager.Create<CombatTutPanel>(p => p.SetUp(null))),
            ("run-item.png", () => PanelManager.Create<ItemPanel>(p => p.SetUp(Engine.Assets.Art.Get("ui/icon_chest"), ""))),
        ];
        // The back key closes each pop-up as a player would, and 40 more frames pass before the
        // next opens over the same HUD.
        foreach (var (name, open) in popups)
        {
            open();
            Shoot(host, folder, name, 40, written);
            host.Back();
            host.RunFrames(40);
        }

        hud.Close();
        PanelManager.Create<LosePanel>(p => p.SetUp(run, _ => { }));
        Shoot(host, folder, "run-lose-revive.png", 40, written);
        // The same panel moves on from its revive offer by itself, so the second picture needs
        // only waiting: 40 + 360 + 10 = 410 frames after it was opened.
        host.RunFrames(360);
        Shoot(host, folder, "run-lose-choices.png", 10, written);
        LosePanel.Instance!.Home();
        host.RunFrames(40);

        // Set before either reward panel is opened, since both are set up from this run.
        run.totalCoin = 248;
        EndRewardPanel? reward = null;
        PanelManager.Create<EndRewardPanel>(p =>
        {
            // Kept so that the panel can be closed after its picture; it stays null if creation
            // has not finished by then, hence the null check on closing.
            reward = p;
            p.SetUp(run).Forget();
        });
        Shoot(host, folder, "run-end-reward.png", 300, written);
        reward?.Close();
        host.RunFrames(40);
        // The lost run's reward is the same class under another address, so the panel is created
        // by address and cast.
        PanelManager.Create(EndRewardPanel.LoseAddress, (p, _) => ((EndRewardPanel)p).SetUp(run).Forget());
        Shoot(host, folder, "run-lose-reward.png", 300, written);
    }

    /// <summary>
    /// A first start goes into its run on its own; it is stopped where it stands (its waits end with its object)
    /// and whatever it opened is put away, so each screen below is seen alone over the station.
    /// </summary>
    static void StopTheRealRun(HeadlessHost host)
    {
        if (Game.Controller.Instance?.gameController is RunnerGameController real)
        {
            // Deactivating the node keeps the real run from changing the HUD or opening panels
            // during the pictures.
            real.Node.SetActive(false);
            if (real.train is { } train) CameraController.Instance?.Follow(train.Node, true);
        }
        GameUIPanel.Instance?.shootTut?.SetActive(false);
        foreach (var panel in PanelManager.Instance!.Node.GetComponentsInChildren<Panel>())
            if (panel.Node.ActiveSelf) panel.Deactive();
        // A panel put away above may have held the game's time, and the frames that follow need it
        // running.
        TimeHandler.TimeControl.Continue();
        host.RunFrames(30);
    }

    /// <summary>The HUD, banners and count-down under the panel manager, when the main scene does not hold them yet.</summary>
    static void AddSceneObjects()
    {
        if (GameUIPanel.Instance is not null || PanelManager.Instance is not { } manager) return;
        // New children are appended, so skipping the old count visits the added ones alone: with 5
        // children before, the loop starts at the sixth.
        var before = manager.Node.Children.Count;
        Content.RunPanels.RunPanelTemplates.AddSceneObjects(manager.Node);
        foreach (var child in manager.Node.Children.Skip(before))
        {
            if (child.GetComponent<Panel>() is not { } panel) continue;
            // These panels were not made through PanelManager.Create, so they are initialised and
            // registered here by hand.
            panel.PostInit();
            manager.Register(panel);
        }
    }

    /// <summary>A run controller that never starts, holding what the screens read.</summary>
    static RunnerGameController StandInRun()
    {
        var node = new Node("ShotRun");
        // The node is switched off before the component is added; on an active node the controller
        // could start a real run.
        node.SetActive(false);
        var run = node.AddComponent(new RunnerGameController());
        run.stage = 6;
        run.totalTargetEnemy = 40;
        run.levelData = new Game.LevelData { gameMode = Game.GameMode.Normal };
        run.levelConfigData = new EnemySpawn.LevelData(6, [new(1, 0), new(2, 0), new(3, 0)], 3);
        return run;
    }

    static void Shoot(HeadlessHost host, string folder, string name, int frames, List<string> written)
    {
        // The wait comes before the picture, so the frame count sets how far an opening animation
        // has got.
        host.RunFrames(frames);
        var path = Path.Combine(folder, name);
        host.Screenshot(path);
        written.Add(path);
    }
}
