namespace Engine.UI;

/// <summary>
/// Clips the node and everything below it to the node's rectangle, in drawing and in hit-testing. A turned
/// rectangle clips to the upright box around it.
/// </summary>
public sealed class RectMask : Component;
