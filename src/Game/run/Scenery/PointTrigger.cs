using Engine.Physics;

/// <summary>A one-shot trigger on the track: it calls back once when the train reaches it, then switches itself off.</summary>
public sealed class PointTrigger : Component, ITriggerListener
{
    public Action? onTriggered;
    public bool isTriggered;

    /// <summary>Bound in the template; fired with <see cref="onTriggered"/>.</summary>
    public Action? onPointTriggered;

    protected override void OnEnable() => isTriggered = false;

    /// <summary>Places the trigger, arms it and switches it on.</summary>
    public void Register(Vector3 position, Action? callback)
    {
        Node.Position = position;
        onTriggered = callback;
        isTriggered = false;
        Node.SetActive(true);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered || other.Tag != GameUtility.PLAYER_TAG) return;
        isTriggered = true;
        var callback = onTriggered;
        onTriggered = null;
        callback?.Invoke();
        onPointTriggered?.Invoke();
        Node.SetActive(false);
    }

    public void OnTriggerExit(Collider other) { }
}
