namespace InputController;

/// <summary>Base of the run's controllers: an interface element that reports its pointer events to the input controller.</summary>
public abstract class Controller : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public bool canTrigger = true;
    public InputController? ctr;

    public void SetUp(InputController ctr) => this.ctr = ctr;

    public abstract void Trigger(PointerEventData e);

    public virtual void Drag(PointerEventData e) { }

    public abstract void Release(PointerEventData e);

    void IPointerDownHandler.OnPointerDown(PointerEventData e) => Trigger(e);

    void IDragHandler.OnDrag(PointerEventData e) => Drag(e);

    void IPointerUpHandler.OnPointerUp(PointerEventData e) => Release(e);
}
