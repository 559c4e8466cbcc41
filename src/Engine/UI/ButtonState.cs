namespace Engine.UI;

/// <summary>How a button looks to the player right now.</summary>
public enum ButtonState { Normal, Highlighted, Pressed, Disabled }
