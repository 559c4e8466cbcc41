namespace Game;

/// <summary>Base of the run controller: the run's events and whether the train is driving.</summary>
public class GameController : Component
{
    public delegate void OnStageStart();
    public delegate void OnStageEnd();
    public delegate void OnCoinCollected(int total, int added);

    /// <summary>Raised when the train starts a stage; emptied when a run is torn down.</summary>
    public static OnStageStart? onStageStart;

    /// <summary>Raised when a run ends.</summary>
    public static OnStageEnd? onStageEnd;

    /// <summary>Raised for each coin that reaches the gunner, with the run's total and the coins just added.</summary>
    public OnCoinCollected? onCoinCollected;

    /// <summary>True while the train of a run is driving.</summary>
    public bool isReady;

    static GameController() => Statics.OnReset(() =>
    {
        onStageStart = null;
        onStageEnd = null;
    });

    /// <summary>The run's teardown; empty here.</summary>
    public virtual void Destroy() { }
}
