/// <summary>The HUD's train health bar: binds itself to the run's train and shows the selected train's icon.</summary>
public class TrainHealthBar : CharacterHealthBar
{
    protected override void OnEnable()
    {
        character = (Game.Controller.Instance?.gameController as RunnerGameController)?.train;
        base.OnEnable();
        if (Game.Controller.Instance is not { } root) return;
        var id = DataManagement.DataManager.Instance.userData?.inventory?.SelectedTrain?.id;
        if (id is null || root.gameConfig.trainUpgradeConfig?.trainDatas is not { } trains) return;
        try
        {
            trains.Get(id).GetIcon(sprite =>
            {
                if (iconImg is not null) iconImg.Sprite = sprite;
            });
        }
        catch (KeyNotFoundException e)
        {
            GameUtility.LogError(e);
        }
    }
}
