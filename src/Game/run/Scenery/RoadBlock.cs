using Engine.Physics;

/// <summary>
/// A barricade across the track that stops the train until the wave it meets is over. The waves go on in
/// their own order meanwhile, so none is skipped or played twice; the train leaves only once it has stopped
/// and a wave has ended since the block was reached.
/// </summary>
public sealed class RoadBlock : Component, ITriggerListener
{
    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    public bool isActive;
    public bool isStopped;
    public bool isCleared;
    EnemyGenerator? generator;

    protected override void OnEnable() => isActive = isStopped = isCleared = false;

    protected override void OnDisable() => Unsubscribe();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == GameUtility.PLAYER_TAG && other.Node.GetComponent<Train>() is not null) ActiveBlock();
    }

    public void OnTriggerExit(Collider other) { }

    public void ActiveBlock()
    {
        if (isActive || Run is not { } run) return;
        isActive = true;
        generator = run.enemyGenerator;
        generator.onWaveEnd -= OnWaveEnd;
        generator.onWaveEnd += OnWaveEnd;
        run.PrepareRoadBlock(OnStopped);
    }

    void OnStopped()
    {
        isStopped = true;
        // A track already over has no wave left to wait for.
        if (generator is { isTrackFinished: true }) isCleared = true;
        Release();
    }

    public void OnWaveEnd(EnemyGenerator generator, int wave)
    {
        isCleared = true;
        Unsubscribe();
        Release();
    }

    void Release()
    {
        if (isStopped && isCleared) DestroyBlock();
    }

    public void DestroyBlock()
    {
        Unsubscribe();
        Node.SetActive(false);
        Run?.ContinueTrain();
    }

    void Unsubscribe()
    {
        if (generator is not null) generator.onWaveEnd -= OnWaveEnd;
        generator = null;
    }
}
