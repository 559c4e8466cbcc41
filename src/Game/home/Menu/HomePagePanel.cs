using UI;

/// <summary>
/// The screen of one page of the home area. It stays open behind everything else, so the page swipe still works
/// over it, and the page bar switches it on and off.
/// </summary>
public sealed class HomePagePanel : Panel
{
    public HomePagePanel() => isPersistant = true;

    public override void PostInit() { }

    /// <summary>A page is switched off by the bar, never released.</summary>
    public override void Close() => Node.SetActive(false);
}
