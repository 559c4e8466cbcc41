/// <summary>A block on the track that stops the train until the current wave is over.</summary>
public sealed class RoadBlock : Component
{
    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    public void ActiveBlock()
    {
        if (Run is not { } run) return;
        run.PrepareRoadBlock();
        run.enemyGenerator!.onWaveEnd -= OnWaveEnd;
        run.enemyGenerator.onWaveEnd += OnWaveEnd;
    }

    public void OnWaveEnd(EnemyGenerator generator, int wave)
    {
        generator.onWaveEnd -= OnWaveEnd;
        DestroyBlock();
    }

    public void DestroyBlock()
    {
        Node.SetActive(false);
        Run?.ContinueTrain();
    }
}
