/// <summary>Turns pointer presses, drags and releases on an object's collider into bindable events.</summary>
public sealed class ObjectClickListenner : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>A release within this many game seconds of the press counts as a click.</summary>
    const float ClickTime = 0.2f;

    public readonly List<Action> onClick = [];
    public readonly List<Action> onMouseDown = [];
    public readonly List<Action> onMouseUp = [];
    public readonly List<Action> onDrag = [];
    public float time;

    public void OnPointerDown(PointerEventData e)
    {
        time = (float)Clock.Time;
        Raise(onMouseDown);
    }

    public void OnDrag(PointerEventData e) => Raise(onDrag);

    public void OnPointerUp(PointerEventData e)
    {
        Raise(onMouseUp);
        if (Clock.Time - time < ClickTime) Raise(onClick);
    }

    static void Raise(List<Action> listeners)
    {
        foreach (var listener in listeners.ToArray())
        {
            try { listener(); }
            catch (Exception ex) { GameUtility.LogError(ex); }
        }
    }
}
