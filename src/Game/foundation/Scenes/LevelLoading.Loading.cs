public sealed partial class LevelLoading
{
    /// <summary>
    /// Loads and activates the scene, waits for the engine's report of it, tidies memory, runs
    /// <see cref="onDone"/> and, unless kept up, closes. Nobody awaits it: a failure leaves the curtain up.
    /// </summary>
    public async Task DoLoadScene(int sceneId)
    {
        isLevelLoaded = false;
        var address = SceneHandle.GetScene(sceneId) ?? throw new ArgumentOutOfRangeException(nameof(sceneId), sceneId, "No scene has this number");
        var load = SceneManager.LoadAsync(address, activate: false);
        await Wait.Until(() => load.IsLoaded || load.IsDone);
        await load.Activate();
        // Physics steps do not run while the game is frozen, so the test moves to the frame then.
        var point = Clock.TimeScale > 0 && Clock.FixedDeltaTime > 0 ? WaitPoint.PhysicsStep : WaitPoint.Update;
        await Wait.Until(() => isLevelLoaded, point: point);
        GC.Collect();
        await Wait.NextFrame();
        await Assets.UnloadUnusedAsync();
        onDone?.Invoke();
        if (!closeOverride) Close();
    }
}
