namespace InputController;

/// <summary>
/// The run's touch input: the controllers among its children turn pointer events into three static events
/// (trigger, hold, release) that the train's listener turns into firing and aiming. One group of controllers
/// per control type is shown.
/// </summary>
public sealed class InputController : Component
{
    public delegate void OnInput(InputType inputType);

    public static InputController? Instance;
    public static OnInput? onTrigger;
    public static OnInput? onRelease;
    public static OnInput? onHold;

    public ControlType control;
    public List<Controller> buttons = [];

    /// <summary>One group of controllers per control type, indexed by its value.</summary>
    public List<Node> controllers = [];
    public bool active = true;

    static InputController() => Statics.OnReset(() =>
    {
        Instance = null;
        onTrigger = null;
        onRelease = null;
        onHold = null;
    });

    /// <summary>The control type in use; switching it shows its group while a run is driving.</summary>
    public static ControlType Control
    {
        get => Instance!.control;
        set
        {
            Instance!.control = value;
            if (Game.Controller.Instance?.gameController is { isReady: true }) Instance.SetUpController();
        }
    }

    public void SetUp()
    {
        Instance = this;
        buttons = [];
        foreach (var controller in Node.GetComponentsInChildren<Controller>())
        {
            controller.SetUp(this);
            buttons.Add(controller);
        }
        active = true;
        control = (ControlType)Device.Preferences.GetInt("ControlType", 0);
        SetUpController();
    }

    public void SetUpController()
    {
        for (var i = 0; i < controllers.Count; i++) controllers[i].SetActive(i == (int)control);
    }

    public void Hide()
    {
        foreach (var group in controllers) group.SetActive(false);
    }

    public void OnButtonTriggered(InputType inputType)
    {
        if (active) onTrigger?.Invoke(inputType);
    }

    public void OnButtonHold(InputType inputType)
    {
        if (active) onHold?.Invoke(inputType);
    }

    public void OnButtonRelease(InputType inputType)
    {
        if (active) onRelease?.Invoke(inputType);
    }
}
