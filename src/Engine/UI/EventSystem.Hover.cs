namespace Engine.UI;

public sealed partial class EventSystem
{
    readonly Pointer hover = new(HoverPointerId);

    // Handlers the pointers are over, with the pointer that brought each one in.
    List<Component> entered = [], entering = [];
    List<Pointer> enteredBy = [], enteringBy = [];

    /// <summary>
    /// Enter and exit follow the set of handlers under any pointer (the mouse and every touch that is down), so
    /// the mouse pressing what it hovers does not enter twice, and moving onto a child stays inside its parent.
    /// </summary>
    void TrackHover()
    {
        hover.Data.Position = Input.Input.PointerPosition;
        hover.Hit = Raycast(hover.Data.Position, out hover.OverInterface);

        entering.Clear();
        enteringBy.Clear();
        Collect(hover);
        for (var i = 0; i < pointers.Count; i++)
            if (pointers[i].Down) Collect(pointers[i]);
        for (var i = 0; i < entered.Count; i++)
            if (!entering.Contains(entered[i]))
                Send<IPointerExitHandler>(entered[i], enteredBy[i].Data, static (h, e) => h.OnPointerExit(e));
        for (var i = 0; i < entering.Count; i++)
            if (!entered.Contains(entering[i]))
                Send<IPointerEnterHandler>(entering[i], enteringBy[i].Data, static (h, e) => h.OnPointerEnter(e));
        (entered, entering) = (entering, entered);
        (enteredBy, enteringBy) = (enteringBy, enteredBy);

        if (Input.Input.Wheel != 0f)
        {
            hover.Data.ScrollDelta = Input.Input.Wheel;
            Send<IScrollHandler>(Find<IScrollHandler>(hover.Hit), hover.Data, static (h, e) => h.OnScroll(e));
        }
    }

    void Collect(Pointer p)
    {
        for (var n = p.Hit; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c is not (IPointerEnterHandler or IPointerExitHandler) || !c.IsActiveAndEnabled || entering.Contains(c)) continue;
                entering.Add(c);
                enteringBy.Add(p);
            }
        }
    }
}
