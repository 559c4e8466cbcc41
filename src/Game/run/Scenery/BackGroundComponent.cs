using Engine.Rendering;

/// <summary>One tile of a background strip; it tells its strip when it comes into view and when it leaves it.</summary>
public sealed class BackGroundComponent : Component
{
    public BackGroundHandler? backGroundHandler;
    public Vector3 defaultPos;
    public Sprite[]? sprites;
    public SpriteRenderer? sr;

    /// <summary>Pixels per world unit of the tile's picture; the tile is defaultSize.X / imagePixelPerUnit units wide.</summary>
    public int imagePixelPerUnit = 100;
    public Vector2 defaultSize = new(1, 1);
    public float lastVisibleTime;

    protected override void Awake()
    {
        // Take the renderer early so that a strip binding this tile can already ask whether it is seen.
        sr = Node.GetComponent<SpriteRenderer>();
        if (sr is not null) sr.VisibilityChanged += OnVisibilityChanged;
    }

    protected override void Start()
    {
        defaultPos = Node.LocalPosition;
        sr ??= Node.GetComponent<SpriteRenderer>();
    }

    protected override void OnDestroy()
    {
        if (sr is not null) sr.VisibilityChanged -= OnVisibilityChanged;
    }

    public void SetUp(BackGroundHandler handler)
    {
        backGroundHandler = handler;
        if (sr is { IsVisible: true }) handler.OnComponentVisible(this);
    }

    /// <summary>Picks the tile's look for a chapter; the template's own look stands for the first.</summary>
    public void SetUp(int chapter)
    {
        if (sprites is not { Length: > 0 } || sr is null) return;
        var i = chapter % sprites.Length;
        if (i != 0) sr.Sprite = sprites[i];
    }

    public void ResetPosition() => Node.LocalPosition = defaultPos;

    void OnVisibilityChanged(bool visible)
    {
        if (visible)
        {
            backGroundHandler?.OnComponentVisible(this);
            lastVisibleTime = (float)Clock.Time;
        }
        else if (Node.ActiveInHierarchy)
        {
            // A tile hidden with its strip has not left the view.
            backGroundHandler?.OnComponentInvisible(this);
        }
    }
}
