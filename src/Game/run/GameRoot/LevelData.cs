namespace Game;

/// <summary>
/// One level: its mode, its own stage number and the address of its background pack. Levels live inside the
/// level pack's JSON, so they are plain records rather than assets of their own.
/// </summary>
public sealed class LevelData
{
    public GameMode gameMode;
    public int stage;
    public string? backGroundPack;
}
