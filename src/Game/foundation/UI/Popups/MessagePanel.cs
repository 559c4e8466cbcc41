using Engine.UI;
using UI;

/// <summary>
/// The shared message pop-up: one live instance, handed to every opener while it is open; a new
/// <see cref="SetUp(string)"/> replaces its text. It is released when it closes.
/// </summary>
public class MessagePanel : Panel
{
    public const string Address = "MessagePanel";

    /// <summary>The live instance, which releases it.</summary>
    public static Node? op;
    public static MessagePanel? Instance;

    public Label? messageText;
    public Action? onClose;

    static MessagePanel() => Statics.OnReset(() => (op, Instance) = (null, null));

    /// <summary>Hands over the open message at once, or makes one under the panel manager first.</summary>
    public static void Create(Action<MessagePanel>? onDone)
    {
        if (Instance.Exists())
        {
            onDone?.Invoke(Instance!);
            return;
        }
        Load().Forget();

        async Task Load()
        {
            var panel = await SharedPopup.Load<MessagePanel>(Address);
            op = panel.Node;
            Instance = panel;
            panel.PostInit();
            onDone?.Invoke(panel);
        }
    }

    public void SetUp(string message)
    {
        if (messageText is not null) messageText.Text = message;
        Show();
    }

    public void SetUp(string message, Action onClose)
    {
        this.onClose = onClose;
        SetUp(message);
    }

    public override void PostInit() => Instance = this;

    public override void Deactive()
    {
        base.Deactive();
        onClose?.Invoke();
    }

    protected override void OnDisable() => SharedPopup.Release(ref op, ref Instance);
}
