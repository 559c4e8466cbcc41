/// <summary>Marks the far side of a broken door's tunnel; it has no behaviour of its own.</summary>
public sealed class BreakableExitDoor : Component;
