using DataManagement;
using Desktop.Headless;

namespace DevKit.Monkey;

/// <summary>Where a monkey game begins: an empty data folder, a player halfway through the chapters, or one who has played them all.</summary>
public enum StartingSave { New, Mid, Finished }

/// <summary>
/// Makes the mid-game and finished players through the game itself: a first start on the folder, then the
/// player's record is given the stage, train, coins and guns of such a player and saved by the game's own
/// data manager, so the file is exactly what the game would write.
/// </summary>
public static class StartingSaves
{
    public static void Prepare(string folder, StartingSave start, ulong seed)
    {
        if (start == StartingSave.New) return;
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder, Draw = false, Seed = seed });
        Desktop.GameStart.Start(host.Host);
        // The boot makes the player's data before it leaves its scene; it waits on art baked by workers, so the
        // wait is on the wall clock.
        var giveUp = DateTime.UtcNow.AddSeconds(90);
        while (SceneManager.ActiveScene.Name is not ("IntroScene" or "MainScene"))
        {
            if (DateTime.UtcNow > giveUp) throw new InvalidOperationException("The game did not leave its boot scene");
            host.Frame();
            Thread.Yield();
        }
        var config = Game.Controller.Instance.gameConfig;
        var stages = config.chapterInterval.Sum();
        var user = DataManager.Instance.userData;
        var progress = user.progressData!;
        var inventory = user.inventory!;
        var finished = start == StartingSave.Finished;
        progress.currentStage = finished ? stages : stages / 2;
        progress.homeTut = 2;
        progress.firstEnterWorkShop = progress.firstEnterFreeReward = progress.firstEnterCollection = true;
        progress.firstEndRewardTrack = true;
        progress.magnetAdTrack = progress.collectionCollectAdCount = 1;
        progress.buyGunProgress = finished ? 40 : 12;
        var train = finished ? 4 : 2;
        inventory.SelectedTrain = new Item($"Train_{train}", 1);
        progress.trainUpgradeCount = train;
        inventory.Coin = finished ? 250_000 : 4_000;
        user.attackPoint = finished ? 30 : 8;
        user.attackSpeedPoint = finished ? 25 : 6;
        user.healthPoint = finished ? 30 : 8;
        FillTable(user, finished ? 12 : 4, seed);
        DataManager.Instance.Save();
    }

    // Guns of both kinds on most open cells, up to the level given, so that some are a merge apart.
    static void FillTable(UserData user, int topLevel, ulong seed)
    {
        var rng = new Rng(seed);
        var cells = user.mergeTableDataV2!.mergeSlotDatas;
        var guns = Game.Controller.Instance.gunDictionary.items;
        for (var i = 0; i < cells.Length; i++)
        {
            if (!cells[i].IsAvailable() || rng.Range(0, 4) == 0) continue;
            var kind = rng.Range(0, 2) == 0 ? MergeCore.Category.Gun : MergeCore.Category.MachineGun;
            var level = rng.Range(0, topLevel + 1);
            var gun = guns.FirstOrDefault(g => g.category == kind && g.level == level);
            if (gun.id is not null) cells[i].ApplyItem(gun.id, gun.level);
        }
        user.inventory!.supplies.Add(new Item("Gun_0_0", 1));
    }
}
