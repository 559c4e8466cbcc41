namespace InputController;

/// <summary>A button that raises its own input on press.</summary>
public sealed class ButtonController : Controller
{
    public InputType inputType;

    public override void Trigger(PointerEventData e) => ctr?.OnButtonTriggered(inputType);

    public override void Release(PointerEventData e) { }
}
