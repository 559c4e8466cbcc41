namespace Engine.UI;

/// <summary>
/// A child in a template: a node, or a component standing for its node, so that a template can bind a
/// component and place it in one expression (<c>Ui.Row(label, panel.play = Ui.Button(...))</c>). Null is skipped.
/// </summary>
public readonly struct UiChild
{
    UiChild(Node? node) => Node = node;

    public Node? Node { get; }

    public static implicit operator UiChild(Node? node) => new(node);
    public static implicit operator UiChild(Component? component) => new(component?.Node);
}
