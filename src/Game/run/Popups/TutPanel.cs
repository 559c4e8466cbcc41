/// <summary>A marker of a tutorial step in the run's interface; it does nothing by itself.</summary>
public sealed class TutPanel : Component
{
}
