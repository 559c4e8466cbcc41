namespace Engine.Animation;

/// <summary>Which clock an animator runs on.</summary>
public enum AnimatorTime : byte
{
    /// <summary>Game time: stops when the game is frozen.</summary>
    Game,
    /// <summary>Real time: panels open and close while the game is frozen.</summary>
    Real,
}
