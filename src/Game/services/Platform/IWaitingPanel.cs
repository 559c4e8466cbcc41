namespace Providers;

/// <summary>The shared busy overlay that covers the screen while an advertisement or a purchase is on its way.</summary>
public interface IWaitingPanel
{
    /// <summary>The overlay has not been released.</summary>
    bool Exists { get; }

    /// <summary>It is on screen.</summary>
    bool IsActive { get; }

    /// <summary>Shows it.</summary>
    void SetUp();

    /// <summary>Closes it the way panels close.</summary>
    void Close();

    /// <summary>Switches its object off at once, which releases it.</summary>
    void Deactivate();
}
