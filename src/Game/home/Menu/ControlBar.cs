using Engine.Audio;
using Engine.UI;
using UI;

/// <summary>
/// The home screen's page bar on the left edge: three page buttons, the screens they switch with a vertical slide,
/// and the vertical swipe that moves one page up or down while no pop-up is open.
/// </summary>
public sealed partial class ControlBar : Component
{
    public delegate void OnChangePage(ControlBar bar, int page);

    /// <summary>Pages of the home area; the transition's table of button positions has one entry each.</summary>
    public const int PageCount = 3;

    /// <summary>How far a finger must travel up or down, and may drift sideways, for a swipe (canvas pixels).</summary>
    public const float SwipeDistance = 90, SwipeDrift = 500;

    /// <summary>Where a screen waits above or below the view while it slides.</summary>
    public const float ScreenTravel = 1380;

    /// <summary>Raised after every accepted page change.</summary>
    public event OnChangePage? onChangePage;

    public RectTransform[] rects = [];
    public RectTransform[] buttonIcons = [];
    public Panel[] screens = [];
    public Color selectedColor = Color.White;
    public Color[] unselectedColor = [Color.White];
    public Image[] buttonImgs = [];
    public AudioClip? swipeSFX;
    public Node? workShopTut;
    public int currentPage = 1;
    /// <summary>The running page transition; a page change waits for it to end.</summary>
    public Task? c;
    public Vector2 pos;
    public Vector2 iconToPos;
    public Vector3 iconBig = Vector3.One;
    public Vector3 iconSmall = new(0.8f, 0.8f, 0.8f);
    public Node[] infoObjs = [];

    int touchId = -1;

    /// <summary>Bound to the page buttons.</summary>
    public void ChangePage(int index)
    {
        if (c is { IsCompleted: false } || index == currentPage || index < 0 || index >= screens.Length) return;
        InterfaceSound.PlayOneShot(swipeSFX, 1f);
        var last = currentPage;
        currentPage = index;
        c = Transition(index, last);
        c.Forget();
        onChangePage?.Invoke(this, index);
    }

    /// <summary>One page up (-1) or down (+1), kept within the pages.</summary>
    public void MovePage(int direction) => ChangePage(Math.Clamp(currentPage + direction, 0, screens.Length - 1));

    public void Show()
    {
        Node.SetActive(true);
        if (GetComponent<PanelFadeAnimation>() is { } fade) fade.Show();
    }

    public void Hide()
    {
        if (GetComponent<PanelFadeAnimation>() is { } fade) fade.Close(() => Node.SetActive(false));
        else Node.SetActive(false);
    }

    protected override void Update()
    {
        if (Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            touchId = touch.Id;
            pos = touch.Position;
            return;
        }
        if (touch.Phase != TouchPhase.Ended || touch.Id != touchId) return;
        touchId = -1;
        var direction = SwipeDirection(pos, touch.Position, Engine.Rendering.Screen.Viewport.Height);
        if (direction != 0 && PanelManager.Instance?.IsAnythingOpenned() != true) MovePage(direction);
    }

    /// <summary>
    /// The page step of a finger that went down at <paramref name="from"/> and lifted at <paramref name="to"/>
    /// (picture pixels, y down, in a picture <paramref name="pictureHeight"/> high): +1 when it moved down the
    /// screen, -1 up, 0 when it moved too little or drifted too far sideways.
    /// </summary>
    public static int SwipeDirection(Vector2 from, Vector2 to, float pictureHeight)
    {
        var scale = pictureHeight > 0 ? 1080f / pictureHeight : 1f;
        var dy = (to.Y - from.Y) * scale;
        var dx = (to.X - from.X) * scale;
        if (Math.Abs(dy) <= SwipeDistance || Math.Abs(dx) >= SwipeDrift) return 0;
        return dy > 0 ? 1 : -1;
    }
}
