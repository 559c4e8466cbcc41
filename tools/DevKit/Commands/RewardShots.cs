using ChestReward;
using DataManagement;
using Desktop.Headless;
using UI;

namespace DevKit.Commands;

/// <summary>
/// The reward screens over the home screen of a returning player: the chest room fresh and with its keys spent,
/// the daily track part-way along, and both pages of the collection with locked, claimable and claimed rows.
/// </summary>
public static class RewardShots
{
    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    static UserData User => DataManager.Instance.userData;

    public static List<string> Write(string folder)
    {
        var data = ShotData.Create("cinderline-rewards-");
        var written = new List<string>();
        try
        {
            using var host = ShotGame.Start(data);
            Until(host, () => Run is { isReady: true });
            ScreenMovieEffect.Instance?.Hide();
            // The screens open over the home screen, as a returning player finds it.
            var first = Run!;
            User.progressData!.currentStage = 4;
            LevelLoading.Instance!.Active(2, first.Destroy, () => MainMenuPanel.Instance?.SetUp(), false);
            Until(host, () => Run is { isLevelInit: true } next && next != first && MainMenuPanel.Instance is { IsActiveAndEnabled: true });
            host.RunFrames(90);
            written.Add(Shot(host, folder, "rewards-home-buttons.png"));

            User.inventory!.AddItem(RewardChestPanel.KeyId, 3);
            var room = Open<RewardChestPanel>(host, RunnerGameController.ChestRoomAddress, p => p.SetUp());
            written.Add(Shot(host, folder, "rewards-chest-room.png"));
            foreach (var i in new[] { 0, 4, 8 }) room.slots[i].Unlock();
            host.RunFrames(60);
            written.Add(Shot(host, folder, "rewards-chest-room-keys-spent.png"));
            room.Close();
            host.RunFrames(40);

            User.progressData!.comboRewardTrack = 2;
            var daily = Open<ComboRewardPanel>(host, nameof(ComboRewardPanel), p => p.SetUp());
            written.Add(Shot(host, folder, "rewards-daily.png"));
            daily.Close();
            host.RunFrames(40);

            var records = User.achievementData!.achievements;
            foreach (var (id, claimed) in new[] { ("MachineGun_0_0", true), ("MachineGun_0_1", false), ("Gun_0_0", true), ("Gun_0_1", false), ("Gun_0_2", false) })
            {
                records[id].isFinished = true;
                records[id].isClaimed = claimed;
            }
            var collection = Open<CollectionPanel>(host, nameof(CollectionPanel), p => p.SetUp());
            written.Add(Shot(host, folder, "rewards-collection-main.png"));
            collection.SetPage(1);
            host.RunFrames(40);
            written.Add(Shot(host, folder, "rewards-collection-support.png"));
            collection.Close();
            host.RunFrames(40);
        }
        finally
        {
            Directory.Delete(data, true);
        }
        return written;
    }

    static T Open<T>(HeadlessHost host, string address, Action<T> setUp) where T : Panel
    {
        T? panel = null;
        PanelManager.Create(address, (p, _) =>
        {
            panel = (T)p;
            setUp(panel);
        });
        Until(host, () => panel is not null);
        // Icons load on workers, and the panel fades in.
        Until(host, () => false, seconds: 1.5);
        return panel!;
    }

    static string Shot(HeadlessHost host, string folder, string name) => ShotGame.Shot(host, folder, name);

    // A short wait may end without its screen, which some pictures allow; the full one may not.
    static void Until(HeadlessHost host, Func<bool> condition, double seconds = 90)
    {
        if (seconds < 90) ShotGame.TryUntil(host, condition, seconds);
        else ShotGame.Until(host, condition, "a reward screen");
    }
}
