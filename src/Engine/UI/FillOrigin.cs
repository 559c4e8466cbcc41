namespace Engine.UI;

/// <summary>
/// The edge a filled image grows from. Horizontal fills use Left or Right (others mean Left), vertical
/// fills Bottom or Top (others mean Bottom); a radial fill sweeps from the middle of the named edge.
/// </summary>
public enum FillOrigin { Bottom, Left, Top, Right }
