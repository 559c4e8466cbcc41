/// <summary>The control groups of the run's input, stored in the preference "ControlType".</summary>
public enum ControlType
{
    Gesture = 0,
    Button = 1,
}
