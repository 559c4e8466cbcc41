using Engine.Rendering;
using InputController;

/// <summary>
/// The train's ear for the run's input: a touch starts the main gun, holding aims it at the touch point, and
/// focused fire (slower, steadier) lasts while the touch is held.
/// </summary>
public sealed class InputListenner : Component
{
    /// <summary>Fire-rate factor while a touch is held.</summary>
    const float FocusedRate = 0.5f;

    public Character? character;
    public float delay;
    public Camera? camera;
    public Component? targetAim;

    public void SetActive(bool active) => Enabled = active;

    protected override void OnEnable()
    {
        camera = Camera.Main;
        character = Node.GetComponent<Character>();
        InputController.InputController.onTrigger -= OnTriggered;
        InputController.InputController.onHold -= OnHold;
        InputController.InputController.onRelease -= OnRelease;
        InputController.InputController.onTrigger += OnTriggered;
        InputController.InputController.onHold += OnHold;
        InputController.InputController.onRelease += OnRelease;
        if (character is not null) character.GetAttackHandler().focusRate = 1f;
    }

    protected override void OnDisable()
    {
        InputController.InputController.onTrigger -= OnTriggered;
        InputController.InputController.onHold -= OnHold;
        InputController.InputController.onRelease -= OnRelease;
    }

    void OnTriggered(InputType inputType)
    {
        if (character is null) return;
        // The gun keeps firing from here on; only the run stops it again.
        character.canTrigger = true;
        character.GetAttackHandler().focusRate = FocusedRate;
        TargetAim.Instance?.Trigger();
    }

    void OnHold(InputType inputType)
    {
        if (character is null) return;
        camera ??= Camera.Main;
        if (camera is not null)
        {
            var world = camera.ScreenToWorldPoint(Engine.Input.Input.PointerPosition);
            var from = character.GetShootPoint().Position;
            var direction = new Vector2(world.X - from.X, world.Y - from.Y);
            if (direction.LengthSquared() > 1e-8f) character.manuallyShootDirection = Vector2.Normalize(direction);
        }
        TargetAim.Instance?.Hold();
    }

    void OnRelease(InputType inputType)
    {
        if (character is not null) character.GetAttackHandler().focusRate = 1f;
        TargetAim.Instance?.Release();
    }
}
