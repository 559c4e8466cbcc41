/// <summary>The driver in the cab, who reacts as the train waits, pulls away, stops and wins.</summary>
public abstract class TrainOperator : Component
{
    public abstract void OnInit();

    public abstract void OnStart();

    public abstract void OnStop();

    public abstract void OnWin();
}
