/*
 * Polls the first touch each frame and, on the frame it begins, plays the click sound and
 * particles, then moves this node to the touched point within its parent's rectangle. While the
 * GameUIPanel is active in the scene it does nothing.
 */
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;

/// <summary>A tap marker with particles, for screens without the run's HUD.</summary>
public sealed class TouchPointer : Component
{
    public RectTransform? _transform;
    public RectTransform? parentRect;
    public Camera? cam;
    public Vector2 position;
    public ParticleSystem? ps;

    protected override void Start()
    {
        _transform = Node.GetComponent<RectTransform>();
        parentRect = Node.Parent?.GetComponent<RectTransform>();
        cam = Camera.Main;
    }

    protected override void Update()
    {
        if (Input.TouchCount == 0) return;
        if (GameUIPanel.Instance.Exists() && GameUIPanel.Instance!.Node.ActiveInHierarchy) return;
        var touch = Input.GetTouch(0);
        if (touch.Phase != TouchPhase.Began) return;
        Sound.Controller.Instance?.PlayClickSFX();
        ps?.Play();
        if (_transform is null || parentRect is null) return;
        // A point that can't be converted leaves the marker where it was, though sound and
        // particles have already started.
        if (!parentRect.ScreenPointToLocal(touch.Position, out position)) return;
        _transform.AnchoredPosition = position;
    }
}
