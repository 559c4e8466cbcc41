using Engine.Animation;
using Engine.UI;

namespace UIHandler;

/// <summary>
/// The game's button feedback: it squeezes while the pointer is on it, springs back when it leaves, and a click
/// pulses it and raises <see cref="onClick"/> only when the pulse has ended, about ten frames later. A button that
/// cannot be used raises <see cref="onClickFailed"/> instead; one switched off mid-pulse never clicks. An optional
/// curve pulses its scale while idle. The animations count frames, so buttons work while the game is frozen.
/// </summary>
public sealed partial class ImageButtonAnimation : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    /// <summary>The rectangle the press animations resize; the button's own unless a template names another.</summary>
    public RectTransform? _transform;

    /// <summary>How strongly the press animations act on the width and the height.</summary>
    public float xRatio = 1f, yRatio = 1f;

    /// <summary>The rectangle's size when the button started; the animations are relative to it.</summary>
    public Vector2 defaultScale;

    public readonly UiEvent onClick = new(), onStartClick = new(), onClickFailed = new(), onReleased = new(), onEntered = new();

    public bool canInteract = true;

    /// <summary>The idle pulse of the scale; ignored with fewer than two keys.</summary>
    public Curve? highLightCurve;

    /// <summary>The state handlers on the button and its active descendants, found on first use.</summary>
    public StateHandler[]? uiStateHandlers;

    public CancellationTokenSource? token;
    public Vector3 scale = Vector3.One;
    public bool isEnter, isClick;

    protected override void Start()
    {
        Find();
        defaultScale = _transform!.Size;
    }

    protected override void OnEnable() => token = new CancellationTokenSource();

    protected override void OnDisable()
    {
        token?.Cancel();
        isEnter = isClick = false;
    }

    protected override void OnDestroy() => CancellationExtensions.CancelAndDispose(ref token);

    /// <summary>Makes the button usable or not; its state handlers show Current or Lock.</summary>
    public void SetInteract(bool active)
    {
        Find();
        canInteract = active;
        foreach (var handler in uiStateHandlers!) handler.SetState(active ? StateHandler.StatusState.Current : StateHandler.StatusState.Lock);
    }

    public void AddListenner(Action call) => onClick.AddListener(call);

    public void RemoveListenner(Action call) => onClick.RemoveListener(call);

    protected override void Update()
    {
        if (highLightCurve is not { Count: >= 2 } curve || isEnter || isClick) return;
        var v = curve.Evaluate((float)(Clock.Time % curve.Length));
        scale.X = scale.Y = v;
        Node.LocalScale = new Vector3(v, v, scale.Z);
    }

    void Find()
    {
        _transform ??= Node.Rect();
        uiStateHandlers ??= [.. Node.GetComponentsInChildren<StateHandler>()];
    }
}
