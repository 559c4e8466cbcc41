/*
 * Follows each touch across frames and turns it into down, drag, up and click events. TrackTouches
 * looks up the Pointer for each touch id, refreshes what it hits, then calls Press, Move or Lift
 * by phase; Move and Lift run only while the pointer is down. Press picks the handlers for the
 * whole gesture, so later events go to them even when the touch has moved elsewhere. Pointers
 * whose touch is gone are recycled through the spare stack.
 */
namespace Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>What the event system remembers of one pointer between frames.</summary>
    sealed class Pointer(int id)
    {
        /// <summary>
        /// The same object is passed with every event of this pointer, so a handler that keeps it
        /// sees later values.
        /// </summary>
        public readonly PointerEventData Data = new(id);
        public Node? Hit;
        public bool OverInterface, Seen;
        // From the press until the pointer goes away (a frame after it lifts).
        public bool Pressed, Down, Dragging, PressedOnInterface;
        public Node? DownHandler, UpHandler, ClickHandler, DragHandler;
    }

    readonly List<Pointer> pointers = [];
    readonly Stack<Pointer> spare = new();

    void TrackTouches()
    {
        for (var i = 0; i < pointers.Count; i++) pointers[i].Seen = false;
        var touches = Input.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            var p = PointerFor(t.Id);
            p.Seen = true;
            p.Hit = Raycast(t.Position, out p.OverInterface);
            switch (t.Phase)
            {
                case TouchPhase.Began:
                    // Closes the unfinished press first, so its handlers get their up and end-drag
                    // events before Press overwrites them.
                    if (p.Down) Lift(p, click: false);
                    Press(p, t);
                    break;
                case TouchPhase.Ended:
                    if (!p.Down) break;
                    // Applies the last movement before lifting, so a final jump past the drag
                    // threshold starts a drag and rules out the click.
                    Move(p, t);
                    Lift(p, click: true);
                    break;
                default:
                    if (p.Down) Move(p, t);
                    break;
            }
        }
        // A touch that vanished without ending (input reset, focus lost) is lifted without a click.
        for (var i = pointers.Count - 1; i >= 0; i--)
        {
            var p = pointers[i];
            if (p.Seen) continue;
            if (p.Down) Lift(p, click: false);
            // Going backwards keeps the remaining indices valid after a removal.
            pointers.RemoveAt(i);
            spare.Push(p);
        }
    }

    Pointer PointerFor(int id)
    {
        for (var i = 0; i < pointers.Count; i++)
            if (pointers[i].Data.PointerId == id) return pointers[i];
        var p = spare.Count > 0 ? spare.Pop() : new Pointer(id);
        // A recycled pointer still carries the previous touch's id and flags; Press resets the
        // rest of its data.
        p.Data.PointerId = id;
        p.Pressed = p.Down = p.Dragging = p.PressedOnInterface = false;
        pointers.Add(p);
        return p;
    }

    static void Press(Pointer p, Touch t)
    {
        var d = p.Data;
        d.Position = d.PressPosition = t.Position;
        d.Delta = Vector2.Zero;
        d.ScrollDelta = 0;
        d.Dragging = d.Used = false;
        p.Pressed = p.Down = true;
        p.Dragging = false;
        p.PressedOnInterface = p.OverInterface;
        // Each kind is searched for separately, so a click handler can be a child while the drag
        // handler is a node above it.
        p.DownHandler = Find<IPointerDownHandler>(p.Hit);
        p.UpHandler = Find<IPointerUpHandler>(p.Hit);
        p.ClickHandler = Find<IPointerClickHandler>(p.Hit);
        p.DragHandler = Find<IDragHandler>(p.Hit);
        d.PressTarget = p.DownHandler ?? p.ClickHandler ?? p.DragHandler ?? p.Hit;
        Send<IPointerDownHandler>(p.DownHandler, d, static (h, e) => h.OnPointerDown(e));
    }

    void Move(Pointer p, Touch t)
    {
        var d = p.Data;
        d.Delta = t.Delta;
        d.Position = t.Position;
        // Distance is taken from the press point, so slow movement adds up. With a threshold of 10
        // and a 540-pixel-high picture the scale is 0.5, and a drag begins at 5 picture pixels.
        if (!p.Dragging && p.DragHandler is not null &&
            Vector2.Distance(t.Position, d.PressPosition) >= DragThreshold * Canvas.Scale)
        {
            p.Dragging = d.Dragging = true;
            Send<IBeginDragHandler>(p.DragHandler, d, static (h, e) => h.OnBeginDrag(e));
        }
        if (p.Dragging && t.Delta != Vector2.Zero) Send<IDragHandler>(p.DragHandler, d, static (h, e) => h.OnDrag(e));
    }

    /// <summary>Up to the pressed handler; a click when it lifts over the same element without having dragged.</summary>
    static void Lift(Pointer p, bool click)
    {
        var d = p.Data;
        p.Down = false;
        Send<IPointerUpHandler>(p.UpHandler, d, static (h, e) => h.OnPointerUp(e));
        // Searching again from the current hit lets a lift over another child of the pressed
        // element still count as a click.
        if (click && !p.Dragging && p.ClickHandler is not null && Find<IPointerClickHandler>(p.Hit) == p.ClickHandler)
            Send<IPointerClickHandler>(p.ClickHandler, d, static (h, e) => h.OnPointerClick(e));
        if (p.Dragging) Send<IEndDragHandler>(p.DragHandler, d, static (h, e) => h.OnEndDrag(e));
        // Cleared only after the events are sent, so up and end-drag handlers can still read that
        // a drag was under way.
        p.Dragging = d.Dragging = false;
        p.DownHandler = p.UpHandler = p.ClickHandler = p.DragHandler = null;
    }
}
