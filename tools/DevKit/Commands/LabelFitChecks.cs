using Engine.Text;
using Engine.UI;
using Localization;

namespace DevKit.Commands;

/// <summary>
/// Lays out every language's text in the labels of a built template at the label's smallest allowed size, and
/// reports each text that overflows its box. The labels are those that translate themselves by key and those
/// that code gave a text by key while the template ran.
/// </summary>
public sealed class LabelFitChecks(TextTable table, List<string> problems)
{
    readonly List<(string Key, Label Label)> placed = [];
    readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>Labels checked so far, counted once per template or screen.</summary>
    public int Labels { get; private set; }

    /// <summary>Starts listening for the labels that code gives a text by key.</summary>
    public void Listen()
    {
        placed.Clear();
        LocalizationHandler.textPlaced = (key, label) => placed.Add((key, label));
    }

    public static void StopListening() => LocalizationHandler.textPlaced = null;

    /// <summary>Checks the labels of a built template: those that translate themselves and those code gave a text.</summary>
    public void Check(string address, Node made)
    {
        StopListening();
        var labels = Placed();
        foreach (var keyed in made.GetComponentsInChildren<LocalizationTextUI>(includeInactive: true))
            if (keyed.text is { } label) labels[label] = keyed.textID.title;
        CheckAll($"template {address}", labels);
    }

    /// <summary>Checks the labels of the scenes as they stand, and keeps listening.</summary>
    public void CheckScreen(string screen)
    {
        var labels = Placed();
        foreach (var root in SceneManager.ActiveScene.Roots.Concat(SceneManager.PersistentScene.Roots))
            foreach (var keyed in root.GetComponentsInChildren<LocalizationTextUI>())
                if (keyed.text is { } label) labels[label] = keyed.textID.title;
        CheckAll(screen, labels);
    }

    Dictionary<Label, string> Placed()
    {
        var labels = new Dictionary<Label, string>();
        foreach (var (key, label) in placed)
            if (label.Exists()) labels[label] = key;
        return labels;
    }

    /// <summary>Counts a label as showing the text of a key, for a label that code fills without naming it.</summary>
    public void Place(string key, Label? label)
    {
        if (label is not null) placed.Add((key, label));
    }

    void CheckAll(string where, Dictionary<Label, string> labels)
    {
        foreach (var (label, key) in labels)
        {
            if (Fits(label) is not { } box) continue;
            Labels++;
            foreach (var member in table.Family(key))
                if (table.Texts(member) is { } texts) CheckTexts(where, label, box, member, texts);
        }
    }

    void CheckTexts(string where, Label label, Vector2 box, string key, string[] texts)
    {
        for (var j = 0; j < texts.Length; j++)
        {
            if (string.IsNullOrWhiteSpace(texts[j])) continue;
            var block = new TextBlock(TextTable.Filled(texts[j]), label.Style with { Families = TextTable.Families(j) })
            {
                Wrap = label.Wrap,
                MinSize = label.MinSize,
                RichText = label.RichText,
                InlineSprites = label.InlineSprites,
                Box = box,
            };
            var size = block.Measure();
            // A single line is held to its letters, not to the whole line box: the CJK and Thai faces have tall
            // line boxes, and the empty part of it may hang over a snug label without hiding anything.
            var height = block.LineCount == 1 ? block.AppliedSize : size.Y;
            if (size.X <= box.X + Slack && (box.Y <= 0 || height <= box.Y + Slack)) continue;
            var problem = $"text {key} ({TextTable.LanguageCodes[j]}): {size.X:0}x{size.Y:0} at {block.AppliedSize:0.#} px " +
                          $"overflows its label {PathOf(label.Node)} of {box.X:0}x{box.Y:0} in {where}";
            if (reported.Add(problem)) problems.Add(problem);
        }
    }

    // Half a pixel: the layout measures in fractions and the shrinking stops within a tenth of a pixel.
    const float Slack = 0.5f;

    /// <summary>
    /// The box a label must fit, or null for a label that sizes itself or has no width yet; a label that a row
    /// has not given a height yet is held to its width alone.
    /// </summary>
    static Vector2? Fits(Label label)
    {
        if (label.Node.GetComponent<ContentSizeFitter>() is not null) return null;
        var size = label.RectTransform.Size;
        return size.X >= 1 ? new Vector2(size.X, Math.Max(size.Y, 0)) : null;
    }

    static string PathOf(Node node)
    {
        var names = new List<string>();
        for (var n = node; n is not null && names.Count < 4; n = n.Parent) names.Add(n.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
