using Desktop.Headless;
using Engine.UI;
using Localization;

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
    public static Button? ButtonWithText(string key)
    {
        foreach (var root in Roots())
        {
            if (!root.ActiveInHierarchy) continue;
            foreach (var button in root.GetComponentsInChildren<Button>())
            {
                if (!button.IsInteractable) continue;
                foreach (var text in button.Node.GetComponentsInChildren<LocalizationTextUI>())
                    if (text.textID.title == key) return button;
            }
        }
        return null;
    }

    /// <summary>A shown, pressable button with the node name given (the stand-in advertisement's close button).</summary>
    public static Button? ButtonNamed(string name)
    {
        foreach (var root in Roots())
        {
            if (!root.ActiveInHierarchy) continue;
            foreach (var button in root.GetComponentsInChildren<Button>())
                if (button.IsInteractable && button.Node.Name == name) return button;
        }
        return null;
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
