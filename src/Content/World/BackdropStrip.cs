namespace Content.World;

/// <summary>
/// One endless strip of a chapter's backdrop: its art, how many tiles it lays, where its rearmost-in-view first
/// tile starts, its height, its sorting layer and order, and the share of the camera's movement it keeps (1 stays
/// with the camera like the sky, 0 stays with the ground, below 0 runs past faster like the foreground).
/// </summary>
public readonly record struct BackdropStrip(string Art, int Tiles, float FirstX, float Y, int Layer, int Order, float Follow)
{
    /// <summary>Sorting layer of everything behind the play band.</summary>
    public const int Behind = -10;

    /// <summary>Sorting layer of the foreground that passes in front of the train.</summary>
    public const int InFront = 10;
}
