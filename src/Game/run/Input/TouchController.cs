using InputController;

/// <summary>Press to start firing, hold and move to aim: trigger on press, hold every frame while down, release on lift.</summary>
public sealed class TouchController : Controller
{
    public bool isDown;

    public override void Trigger(PointerEventData e)
    {
        if (isDown) return;
        isDown = true;
        ctr?.OnButtonTriggered(InputType.ButtonA);
    }

    public override void Release(PointerEventData e)
    {
        isDown = false;
        ctr?.OnButtonRelease(InputType.ButtonA);
    }

    protected override void Update()
    {
        if (isDown) ctr?.OnButtonHold(InputType.ButtonA);
    }

    protected override void OnDisable() => isDown = false;
}
