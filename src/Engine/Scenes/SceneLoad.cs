namespace Engine.Scenes;

/// <summary>
/// A scene being loaded. Loading finishes on its own; the switch to the new scene waits for
/// <see cref="Activate"/> when activation was held back.
/// </summary>
public sealed class SceneLoad
{
    readonly TaskCompletionSource<Scene> activated = new(TaskCreationOptions.RunContinuationsAsynchronously);
    bool activationRequested;

    internal SceneLoad(string address, SceneTemplate template)
    {
        Address = address;
        Template = template;
    }

    public string Address { get; }
    internal SceneTemplate Template { get; }

    /// <summary>True when the scene is ready to be activated.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Completes when the scene has been activated.</summary>
    public Task<Scene> Activated => activated.Task;

    public bool IsDone => activated.Task.IsCompleted;

    /// <summary>Lets the scene replace the current one once it has loaded; the switch happens at the next frame.</summary>
    public Task<Scene> Activate()
    {
        if (activationRequested) return Activated;
        activationRequested = true;
        if (IsLoaded) World.Current.Scenes.RequestActivation(this);
        return Activated;
    }

    internal void MarkLoaded()
    {
        IsLoaded = true;
        if (activationRequested) World.Current.Scenes.RequestActivation(this);
    }

    internal void Fail(Exception e) => activated.TrySetException(e);

    internal void Complete(Scene scene) => activated.TrySetResult(scene);
}
