namespace Game;

/// <summary>A normal stage, or the bonus stage that falls due after every few stages.</summary>
public enum GameMode
{
    Normal = 0,
    Bonus = 1,
}
