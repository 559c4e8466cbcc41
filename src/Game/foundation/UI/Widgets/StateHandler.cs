namespace UIHandler;

/// <summary>Gives an interface element a look per <see cref="StatusState"/>: locked, unlocked, current, special.</summary>
public abstract class StateHandler : Component
{
    /// <summary>The states; the numbers index the looks of a handler.</summary>
    public enum StatusState { Lock = 0, Unlock = 1, Current = 2, Special = 3 }

    public abstract void SetState(StatusState status);

    public virtual void SetColor(Color c) { }

    public virtual Color GetColor() => Color.White;
}
