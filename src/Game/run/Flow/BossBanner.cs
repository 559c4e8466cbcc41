using UI;

/// <summary>The warning before a track with a boss; made for each warning and gone when it closes.</summary>
public sealed class BossBanner : Panel
{
    public override void PostInit() { }
}
