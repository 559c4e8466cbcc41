namespace Engine.UI;

/// <summary>A column of children, top to bottom.</summary>
public sealed class VerticalLayout : LinearLayout
{
    protected override bool Vertical => true;
}
