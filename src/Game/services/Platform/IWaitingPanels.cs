namespace Providers;

/// <summary>Where the services get the shared busy overlay; the panel framework supplies the real one.</summary>
public interface IWaitingPanels
{
    /// <summary>The live overlay, or null when none exists.</summary>
    IWaitingPanel? Instance { get; }

    /// <summary>Hands the live overlay to the callback, making it first when there is none.</summary>
    void Create(Action<IWaitingPanel> ready);
}
