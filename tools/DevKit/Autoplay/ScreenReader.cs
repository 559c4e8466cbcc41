using Desktop.Headless;
using Engine.UI;
using Localization;
using UIHandler;

namespace DevKit.Autoplay;

/// <summary>
/// What a player sees on the screen: the buttons by their captions and where they are drawn, the cards on
/// offer, and where the enemies stand. It reads; it never changes the game.
/// </summary>
public static class ScreenReader
{
    /// <summary>Every root of the running game: the active scene's and the ones that outlive scene changes.</summary>
    public static IEnumerable<Node> Roots()
    {
        foreach (var root in SceneManager.ActiveScene.Roots) yield return root;
        foreach (var root in SceneManager.PersistentScene.Roots) yield return root;
    }

    /// <summary>A shown button that can be pressed and whose caption has the text key given.</summary>
    public static RectTransform? ButtonWithText(string key, Node? within = null)
    {
        foreach (var button in Pressables())
        {
            if (within is not null && !Within(button.Node, within)) continue;
            foreach (var text in button.Node.GetComponentsInChildren<LocalizationTextUI>())
                if (text.textID.title == key) return button;
        }
        return null;
    }

    /// <summary>A shown button that can be pressed, by the name of its object.</summary>
    public static RectTransform? ButtonNamed(string name) => Pressables().FirstOrDefault(b => b.Node.Name == name);

    /// <summary>The buttons in sight by caption (or object name) and place: what a stalled game was showing.</summary>
    public static string Describe() => string.Join("; ", Pressables().Select(b =>
    {
        var caption = b.Node.GetComponentsInChildren<LocalizationTextUI>().Select(t => t.textID.title).FirstOrDefault(t => !string.IsNullOrEmpty(t));
        var at = HeadlessHost.CentreOf(b);
        return $"{caption ?? b.Node.Name} at ({at.X:0}, {at.Y:0})";
    }));

    /// <summary>The home screen's play button while the home screen is up and no run has been started from it.</summary>
    public static RectTransform? HomePlayButton() =>
        MainMenuPanel.Instance is { isStarted: false, IsActiveAndEnabled: true } home
            ? home.Node.GetComponentsInChildren<RectTransform>().FirstOrDefault(r => r.Node.Name == "PlayButton")
            : null;

    /// <summary>Whether an object is shown on the screen.</summary>
    public static bool Shown(Node? node) => node is { ActiveInHierarchy: true };

    /// <summary>A shown button that is the object given or lies inside it.</summary>
    public static RectTransform? ButtonIn(Node? node) =>
        Shown(node) ? Pressables().FirstOrDefault(b => Within(b.Node, node!)) : null;

    /// <summary>
    /// The button a hint points at, as a player reads it: the button the hint sits on, else the one under the
    /// hint's middle, else the nearest one.
    /// </summary>
    public static RectTransform? ButtonHintedBy(Node hint)
    {
        var buttons = Pressables().ToList();
        if (buttons.FirstOrDefault(b => Within(hint, b.Node)) is { } holder) return holder;
        if (hint.GetComponent<RectTransform>() is not { } rect) return null;
        var at = rect.ScreenCenter;
        return buttons.Where(b => b.ContainsScreenPoint(at)).OrderBy(b => Area(b.ScreenRect)).FirstOrDefault()
            ?? buttons.OrderBy(b => Vector2.DistanceSquared(b.ScreenCenter, at)).FirstOrDefault();
    }

    /// <summary>Whether a node is the other one or lies below it.</summary>
    public static bool Within(Node node, Node ancestor)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    static float Area(Engine.Rendering.RectangleF r) => r.Width * r.Height;

    /// <summary>The coin balance as the coin counter shows it; null when none is in sight.</summary>
    public static int? Coins()
    {
        foreach (var root in Roots())
        {
            if (!root.ActiveInHierarchy) continue;
            foreach (var counter in root.GetComponentsInChildren<CoinPanel>())
                if (counter.IsActiveAndEnabled && Number(counter.coinText?.Text) is { } coins) return coins;
        }
        return null;
    }

    /// <summary>A price or count as the game writes it: plain digits, or thousands with one decimal and "K".</summary>
    public static int? Number(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var t = text.Trim();
        var thousands = t.EndsWith('K') || t.EndsWith('k');
        if (thousands) t = t[..^1];
        if (!double.TryParse(t, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var n)) return null;
        return (int)Math.Round(thousands ? n * 1000 : n);
    }

    /// <summary>
    /// What a merge cell or gun slot shows: its gun's picture and level caption, or null when it shows no gun.
    /// Two cells that show the same are two equal guns to a player's eye.
    /// </summary>
    public static string? GunShown(ItemSlot slot)
    {
        if (!Shown(slot.Node) || slot.icon is not { IsActiveAndEnabled: true, Sprite: { } picture }) return null;
        return picture.Name + "|" + (slot.levelText is { IsActiveAndEnabled: true } level ? level.Text : "");
    }

    /// <summary>
    /// The rectangles of everything shown that a press would work: the toolkit's buttons and the game's own
    /// animated buttons.
    /// </summary>
    public static IEnumerable<RectTransform> Pressables()
    {
        foreach (var root in Roots())
        {
            if (!root.ActiveInHierarchy) continue;
            foreach (var button in root.GetComponentsInChildren<Button>())
                if (button.IsInteractable && button.Node.GetComponent<RectTransform>() is { } rect) yield return rect;
            foreach (var button in root.GetComponentsInChildren<ImageButtonAnimation>())
                if (button is { canInteract: true, IsActiveAndEnabled: true } && button.Node.GetComponent<RectTransform>() is { } rect) yield return rect;
        }
    }

    /// <summary>Whether a world point is in the part of the view where the player can aim (below the top bar).</summary>
    public static bool InPlayArea(Vector2 canvas) => canvas.X is > 40 and < 1880 && canvas.Y is > 60 and < 900;

    /// <summary>The living enemies of the run that the camera shows, nearest to the train first.</summary>
    public static IEnumerable<(Character Enemy, Vector2 At)> VisibleEnemies(RunnerGameController run)
    {
        var trainX = run.train is { } train && train.Node.Exists() ? train.GetPosition().X : 0;
        return run.enemyGenerator.enemies
            .Where(e => e.Node.Exists() && e.Node.ActiveInHierarchy && !e.IsDead())
            .Select(e => (Enemy: e, At: HeadlessHost.WorldToCanvas(e.GetMidTransform().Position)))
            .Where(e => e.At is { } at && InPlayArea(at))
            .OrderBy(e => e.Enemy.GetPosition().X - trainX)
            .Select(e => (e.Enemy, e.At!.Value));
    }
}
