namespace Providers;

/// <summary>
/// A busy overlay with no view, used until start-up binds the panel framework's: it keeps the open and
/// closed state, so every flow that opens it still has to close it.
/// </summary>
public sealed class UnboundWaitingPanels : IWaitingPanels
{
    public IWaitingPanel? Instance { get; private set; }

    /// <summary>How many overlays were made so far.</summary>
    public int Created { get; private set; }

    public void Create(Action<IWaitingPanel> ready)
    {
        if (Instance is null)
        {
            Instance = new Panel(this);
            Created++;
        }
        ready(Instance);
    }

    sealed class Panel(UnboundWaitingPanels owner) : IWaitingPanel
    {
        public bool Exists => owner.Instance == this;
        public bool IsActive { get; private set; }

        public void SetUp() => IsActive = Exists;

        public void Close() => Deactivate();

        public void Deactivate()
        {
            IsActive = false;
            if (owner.Instance == this) owner.Instance = null;
        }
    }
}
