using Engine.UI;
using UIHandler;

/// <summary>
/// A red dot on a home-screen button while something waits behind it: an upgrade after a lost run, a gun of
/// the collection to claim, a card of the daily track. It checks 10 frames after it is made and again at every
/// <see cref="RecheckState"/>, pulses while shown and hides when its button is pressed.
/// </summary>
public sealed class NoticeIcon : Component
{
    public delegate void OnRecheck();

    /// <summary>Which checks a dot runs.</summary>
    [Flags]
    public enum NoticeType
    {
        None = 0,
        CheckUpgradeAvailable = 2,
        CheckCollectionMachineGun = 4,
        CheckCollectionGun = 8,
        CheckFreeReward = 16,
    }

    /// <summary>Every dot holds its <see cref="Check"/> here once.</summary>
    public static OnRecheck? onRecheck;

    const float PulseStep = MathF.PI / 25;

    public Node? _transform;
    public Button? mainButton;
    public NoticeType noticeType;
    public List<INoticeHandler> handler = [];
    public Vector3 scale = Vector3.One;
    public float a;

    ImageButtonAnimation? animatedButton;
    bool clickBound;

    static NoticeIcon() => Statics.OnReset(() => onRecheck = null);

    /// <summary>Makes every dot check again.</summary>
    public static void RecheckState() => onRecheck?.Invoke();

    protected override void Awake() => SetUp().Forget();

    async Task SetUp()
    {
        _transform = Node;
        mainButton ??= Node.Parent?.GetComponentInParent<Button>();
        if (mainButton is null) animatedButton = Node.Parent?.GetComponentInParent<ImageButtonAnimation>();
        // The order in which the checks are asked.
        foreach (var (flag, check) in new (NoticeType, INoticeHandler)[]
        {
            (NoticeType.CheckUpgradeAvailable, new NoticeCheckUpgrade()),
            (NoticeType.CheckCollectionGun, new NoticeCheckCollectNewSupportGun()),
            (NoticeType.CheckCollectionMachineGun, new NoticeCheckCollectNewMachineGun()),
            (NoticeType.CheckFreeReward, new NoticeCheckCollectNewFreeGift()),
        })
            if (noticeType.HasFlag(flag)) handler.Add(check);
        Deactive();
        for (var i = 0; i < 10; i++) await Wait.NextFrame();
        if (!Node.Exists()) return;
        if (Holds())
        {
            Active();
            BindClick();
        }
        onRecheck -= Check;
        onRecheck += Check;
    }

    /// <summary>Asks the checks again; the dot shows when one holds. A dot whose object is gone leaves the event.</summary>
    public void Check()
    {
        try
        {
            if (!Node.Exists()) throw new InvalidOperationException("The notice dot's object is gone");
            if (Holds()) Active();
            else Deactive();
        }
        catch (Exception e)
        {
            onRecheck -= Check;
            GameUtility.LogWarning("A notice dot stopped checking: " + e.Message);
        }
    }

    bool Holds()
    {
        foreach (var check in handler)
            if (check.CheckState()) return true;
        return false;
    }

    // One listener for the dot's life, however often it shows again.
    void BindClick()
    {
        if (clickBound) return;
        clickBound = true;
        if (mainButton is not null) mainButton.OnClick.AddListener(Deactive);
        else animatedButton?.onClick.AddListener(Deactive);
    }

    /// <summary>Shows the dot and starts its pulse over.</summary>
    public void Active()
    {
        a = 0;
        Node.SetActive(true);
    }

    public void Deactive() => Node.SetActive(false);

    protected override void Update()
    {
        var s = 1 + MathF.Sin(a) / 12;
        Node.LocalScale = new Vector3(s, s, scale.Z);
        a += PulseStep;
    }

    // The event is static and outlives the scene; the dot leaves it with its object.
    protected override void OnDestroy() => onRecheck -= Check;
}
