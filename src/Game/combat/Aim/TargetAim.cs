/*
 * Moves a marker to the player's touch and plays its hold and release animations. Stage start and
 * end events open and close the active flag, which Trigger, Hold and Release check first, so
 * outside a stage they do nothing. Trigger shows the pointer, and Hold must then be called
 * repeatedly for the marker to follow the finger.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

/// <summary>The aim marker of the run's interface: shown under the finger while the player holds and aims.</summary>
public class TargetAim : Component
{
    public static TargetAim? Instance { get; private set; }

    public RectTransform? _transform;
    public RectTransform? parentRect;
    public Camera? cam;

    /// <summary>Local point of the last touch in the parent's rectangle.</summary>
    public Vector2 position;

    public Node? pointer;
    public Animator? anim;
    public bool active;
    public bool isHolding;

    static TargetAim() => Statics.OnReset(() => Instance = null);

    protected override void Start()
    {
        Instance = this;
        anim ??= Node.GetComponent<Animator>();
        _transform ??= Node.GetComponent<RectTransform>();
        parentRect ??= Node.Parent?.GetComponent<RectTransform>();
        cam = Camera.Main;
        // Removing each handler before adding it keeps one subscription even if this runs again.
        Game.GameController.onStageStart -= SetUp;
        Game.GameController.onStageStart += SetUp;
        Game.GameController.onStageEnd -= Clear;
        Game.GameController.onStageEnd += Clear;
        Clear();
    }

    protected override void OnDestroy()
    {
        Game.GameController.onStageStart -= SetUp;
        Game.GameController.onStageEnd -= Clear;
        // Clears the shared reference only while it still points here, so a newer marker stays
        // registered.
        if (Instance == this) Instance = null;
    }

    public void SetUp() => active = true;

    public void Clear()
    {
        active = false;
        pointer?.SetActive(false);
    }

    public void Trigger()
    {
        if (!active) return;
        pointer?.SetActive(true);
        isHolding = true;
        anim?.SetTrigger("Hold");
    }

    public void Hold()
    {
        if (!active || Input.TouchCount == 0 || parentRect is null || _transform is null) return;
        // When the conversion to the parent's local space fails, the marker stays where it was.
        if (!parentRect.ScreenPointToLocal(Input.GetTouch(0).Position, out position)) return;
        _transform.AnchoredPosition = position;
    }

    public void Release()
    {
        if (!active) return;
        isHolding = false;
        anim?.SetTrigger("Release");
    }
}
