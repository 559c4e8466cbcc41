namespace InputController;

/// <summary>The three inputs a controller can report.</summary>
public enum InputType
{
    ButtonA = 0,
    ButtonB = 1,
    ButtonC = 2,
}
