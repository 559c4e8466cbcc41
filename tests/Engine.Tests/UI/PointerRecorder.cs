/*
 * Gives tests a component that turns pointer callbacks into readable log lines. Each handler goes
 * through Write, which keeps the event and appends its kind and the name. Recorders given the same
 * list show the order of events across nodes.
 */
namespace Engine.Tests.UI;

/// <summary>Writes every pointer event it receives into a shared log as "kind:node".</summary>
sealed class PointerRecorder(List<string> log) : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Null until the first event. It is a reference to the event object, not a copy.
    /// </summary>
    public PointerEventData? Last { get; private set; }

    void Write(string kind, PointerEventData e)
    {
        Last = e;
        log.Add($"{kind}:{Name}");
    }

    public void OnPointerDown(PointerEventData e) => Write("down", e);
    public void OnPointerUp(PointerEventData e) => Write("up", e);
    public void OnPointerClick(PointerEventData e) => Write("click", e);
    public void OnPointerEnter(PointerEventData e) => Write("enter", e);
    public void OnPointerExit(PointerEventData e) => Write("exit", e);
    public void OnBeginDrag(PointerEventData e) => Write("begin", e);
    public void OnDrag(PointerEventData e) => Write("drag", e);
    public void OnEndDrag(PointerEventData e) => Write("end", e);
    public void OnScroll(PointerEventData e) => Write("scroll", e);
}
