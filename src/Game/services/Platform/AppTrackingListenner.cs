/// <summary>
/// Answers start-up's question whether the player allows tracking. This platform shows no system prompt,
/// so tracking counts as allowed unless the test switch is on.
/// </summary>
public class AppTrackingListenner : Component
{
    /// <summary>Test switch, set by the scene: tracking counts as not allowed.</summary>
    public bool isTest;

    public static AppTrackingListenner? Instance { get; private set; }

    static AppTrackingListenner() => Statics.OnReset(() => Instance = null);

    protected override void Start()
    {
        if (Instance is not null && Instance != this && !Instance.IsDestroyed)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.DontDestroyOnLoad(Node);
    }

    public bool IsAllow() => !isTest;

    /// <summary>Would ask the system for tracking consent; there is no such prompt here.</summary>
    public void ShowPopUp() { }

    /// <summary>Would show the system's consent dialog; there is none here.</summary>
    public void ShowAskPanel() { }
}
