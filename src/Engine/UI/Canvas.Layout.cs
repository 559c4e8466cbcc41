namespace Engine.UI;

public sealed partial class Canvas
{
    /// <summary>Runs the safe areas, size fitters and layout groups of the tree.</summary>
    internal void RunLayout()
    {
        if (IsActiveAndEnabled) LayoutTree(Node, this);
    }

    /// <summary>
    /// Children first, so a parent arranges children whose own fitted sizes are known; a group that resizes a
    /// child lays that child's tree out again.
    /// </summary>
    internal static void LayoutTree(Node node, Canvas? canvas)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Canvas c && c != canvas && c.IsActiveAndEnabled) return;
        // A safe area depends on the screen alone, so it goes before the children that fill it.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is SafeArea s && s.IsActiveAndEnabled) s.Apply();
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) LayoutTree(children[i], canvas);
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ContentSizeFitter f && f.IsActiveAndEnabled) f.Fit();
        for (var i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup g && g.IsActiveAndEnabled) g.Arrange();
    }
}
