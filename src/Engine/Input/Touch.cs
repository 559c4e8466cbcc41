namespace Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One finger or the left mouse button, in picture pixels (origin top left, y down).</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsDown => Phase is not TouchPhase.Ended;
}
