namespace Engine.Input;

/// <summary>The keys the game reads: the back key and what a text field needs.</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End }
