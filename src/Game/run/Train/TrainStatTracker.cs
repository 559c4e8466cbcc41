using Engine.UI;

/// <summary>A text that shows one of the train's bonuses when it is shown.</summary>
public class TrainStatTracker : Component
{
    public Label? statText;

    protected override void OnEnable() => SetUp();

    public virtual void SetUp() { }

    protected static StatBonusHandler? TrainBonus =>
        (Game.Controller.Instance?.gameController as RunnerGameController)?.train?.statBonusHandler;
}
