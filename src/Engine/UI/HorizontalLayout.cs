namespace Engine.UI;

/// <summary>A row of children, left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    protected override bool Vertical => false;
}
