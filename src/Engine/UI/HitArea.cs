namespace Engine.UI;

/// <summary>A raycast target that draws nothing: catches the pointer over empty space, such as a scroll view's viewport.</summary>
public sealed class HitArea : Graphic
{
    protected override void OnPaint(in GraphicPainter painter) { }
}
