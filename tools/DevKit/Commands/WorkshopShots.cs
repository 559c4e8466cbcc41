using DataManagement;
using Desktop.Headless;
using Engine.UI;

namespace DevKit.Commands;

/// <summary>
/// The workshop as a player meets it, driven by pointer: empty, then with guns bought and placed, a gun dragged
/// over its lit partners, the merge burst and the flight to the train, the train upgrade and switch, and the
/// quick workshop that the lose screen opens.
/// </summary>
public static class WorkshopShots
{
    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    static UserData User => DataManager.Instance.userData;

    public static List<string> Write(string folder)
    {
        var data = ShotData.Create("cinderline-workshop-");
        var written = new List<string>();
        void Shot(HeadlessHost host, string name)
        {
            var path = Path.Combine(folder, name);
            host.Screenshot(path);
            written.Add(path);
        }
        try
        {
            using var host = ShotGame.Start(data);
            Until(host, () => Run is { isReady: true });
            ScreenMovieEffect.Instance?.Hide();
            host.RunFrames(60);
            var run = Run!;
            User.progressData!.currentStage = 4;
            User.progressData.homeTut = 2;
            User.inventory!.Coin = 4000;
            LevelLoading.Instance!.Active(2, run.Destroy, () => MainMenuPanel.Instance?.SetUp(), false);
            Until(host, () => Run is { isLevelInit: true } next && next != run && MainMenuPanel.Instance is { IsActiveAndEnabled: true });
            host.RunFrames(60);

            MainMenuPanel.Instance!.ShowGunShop();
            Until(host, () => WorkshopPanel.Instance is { IsActiveAndEnabled: true, isProcessing: false });
            host.RunFrames(90);
            Shot(host, "workshop-empty.png");

            var workshop = WorkshopPanel.Instance!;
            var table = workshop.mergeTable!;
            for (var i = 0; i < 5; i++)
            {
                Click(host, table.buyButton!);
                host.RunFrames(12);
            }
            host.RunFrames(60);
            Shot(host, "workshop-bought.png");

            // A table further on: two rows opened, guns of several steps and both kinds.
            var records = User.mergeTableDataV2!.mergeSlotDatas;
            string[] guns = ["Gun_0_0", "Gun_0_0", "MachineGun_0_1", "Gun_0_1", "MachineGun_0_0", "Gun_1_0", "Gun_0_1", "MachineGun_0_1", "Gun_0_2", "Gun_0_2"];
            for (var i = 0; i < records.Length; i++)
            {
                if (i >= 5 && i < 10) records[i].Unlock();
                records[i].ApplyItem(i < guns.Length ? guns[i] : null, 0);
            }
            User.inventory.supplies.Add(new Item("Gun_1_0", 1));
            table.SetUp();
            host.RunFrames(400);
            Shot(host, "workshop-full.png");

            // Every open cell holds a gun: a purchase has nowhere to go, and the notice says so.
            Click(host, table.buyButton!);
            host.RunFrames(20);
            Shot(host, "workshop-no-slot.png");
            host.RunFrames(120);

            // Two main guns merge into one better than the gunner's, which then flies to him.
            var from = Centre(table.slots[2].Node);
            var to = Centre(table.slots[7].Node);
            host.Press(from.X, from.Y);
            host.RunFrames(3);
            for (var k = 1; k <= 12; k++)
            {
                var p = Vector2.Lerp(from, to, k / 18f) + new Vector2(0, 40);
                host.Move(p.X, p.Y);
                host.RunFrames(2);
            }
            host.RunFrames(10);
            Shot(host, "workshop-drag.png");
            host.Move(to.X, to.Y);
            host.RunFrames(3);
            host.Release(to.X, to.Y);
            host.RunFrames(9);
            Shot(host, "workshop-merge.png");
            host.RunFrames(34);
            Shot(host, "workshop-flight.png");
            Until(host, () => !workshop.isProcessing);
            host.RunFrames(60);
            CloseIntro(host, () => Shot(host, "workshop-new-gun.png"));

            var view = workshop.trainModifyHandler!;
            Click(host, view.upgradeBtn!);
            host.RunFrames(20);
            Shot(host, "workshop-level-up.png");
            var require = Game.Controller.Instance.gameConfig.trainUpgradeConfig!.trainDatas!.Get(User.inventory.SelectedTrain!.id!).upgradeRequire;
            User.progressData.TrainLevel = Math.Max(0, require - 1);
            view.UpdateView();
            host.RunFrames(30);
            Click(host, view.upgradeBtn!);
            host.RunFrames(40);
            Shot(host, "workshop-train-switch.png");
            Until(host, () => !view.isProcessing && !workshop.isProcessing);
            host.RunFrames(120);
            Shot(host, "workshop-new-train.png");

            CloseIntro(host, null);
            workshop.Continue();
            host.RunFrames(60);
            UI.PanelManager.Create(WorkshopPanel.QuickAddress, (panel, _) => ((WorkshopPanel)panel).SetUp(null, null));
            Until(host, () => WorkshopPanel.Instance is { isQuick: true, IsActiveAndEnabled: true, isProcessing: false });
            host.RunFrames(60);
            Shot(host, "workshop-quick.png");
        }
        finally
        {
            Directory.Delete(data, true);
        }
        return written;
    }

    /// <summary>Answers the new-gun pop-up, when one is open, by its button.</summary>
    static void CloseIntro(HeadlessHost host, Action? before)
    {
        if (UI.PanelManager.Instance?.Node.GetComponentInChildren<GunIntroPanel>() is not { } intro) return;
        before?.Invoke();
        Click(host, intro.Node.GetComponentsInChildren<UIHandler.ImageButtonAnimation>().Last().Node);
        host.RunFrames(40);
    }

    static Vector2 Centre(Node node) => HeadlessHost.CentreOf(node.Rect());

    static void Click(HeadlessHost host, Node node)
    {
        var at = Centre(node);
        host.Click(at.X, at.Y);
    }

    /// <summary>Frames without drawing outrun the art baking on workers, so this waits on the wall clock.</summary>
    static void Until(HeadlessHost host, Func<bool> condition) => ShotGame.Until(host, condition, "the workshop");
}
