using DataManagement;
using UI;

/// <summary>The way out of a run: the chest room after a win with keys enough, then the reload of the main scene.</summary>
public partial class RunnerGameController
{
    /// <summary>Address of the chest room, opened after a win for a player holding three keys or more.</summary>
    public const string ChestRoomAddress = "ChestReward.RewardChestPanel";

    /// <summary>Keys a player must hold for the chest room to open after a win.</summary>
    public const int ChestRoomKeys = 3;

    /// <summary>The run reached its final station.</summary>
    public bool runWon;

    /// <summary>Whether the chest room opens on the way out of this run.</summary>
    public bool ChestRoomDue() =>
        runWon && DataManager.Instance.userData.inventory!.GetItem(ChestKey).total >= ChestRoomKeys && Registry.Contains(ChestRoomAddress);

    /// <summary>
    /// Leaves the run once its reward is paid: after a win with keys enough the chest room comes first, and the
    /// main scene reloads only once it is gone, so the reload can never cut the room short.
    /// </summary>
    public async Task LeaveRun(Action whenLoaded)
    {
        if (ChestRoomDue())
        {
            var room = (ChestReward.RewardChestPanel)await PanelManager.CreateAsync(ChestRoomAddress);
            room.SetUp();
            await Wait.Until(() => !room.Node.Exists(), Token);
        }
        LevelLoading.Instance?.Active(2, Destroy, whenLoaded, false);
    }
}
