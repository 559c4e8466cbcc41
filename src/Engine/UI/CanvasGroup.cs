using Engine.Animation;
namespace Engine.UI;

/// <summary>
/// Fades, locks or lets the pointer through a whole branch of the interface: its alpha multiplies into
/// everything below it, <see cref="Interactable"/> off makes buttons below inert (they still block the pointer),
/// and <see cref="BlocksRaycasts"/> off lets the pointer pass through the branch to what lies underneath.
/// </summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether no enabled group on the node or above it switches interaction off.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { Interactable: false } g && g.IsActiveAndEnabled) return false;
        }
        return true;
    }
}
