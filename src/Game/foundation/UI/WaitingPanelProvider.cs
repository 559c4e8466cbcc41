using Providers;

namespace UI;

/// <summary>The shared busy overlay for the services: start-up binds it as <c>ServiceProviders.WaitingPanels</c>.</summary>
public sealed class WaitingPanelProvider : IWaitingPanels
{
    public IWaitingPanel? Instance => WaitingPanel.Instance.Exists() ? WaitingPanel.Instance : null;

    public void Create(Action<IWaitingPanel> ready) => WaitingPanel.Create(panel => ready(panel));
}
