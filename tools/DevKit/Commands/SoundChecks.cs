using System.Reflection;
using Content.Sound;
using Desktop.Headless;
using Engine.Audio;

namespace DevKit.Commands;

/// <summary>
/// Checks the sounds: every clip the sound families name has a recipe, every recipe makes a clip that is neither
/// silent nor broken, each theme lasts half a minute or more, and nothing the templates and scenes asked for
/// while they were built pointed at an address without a recipe.
/// </summary>
public static class SoundChecks
{
    const float MinThemeSeconds = 30;

    /// <summary>Makes every clip; templates built afterwards find their sounds made.</summary>
    public static void MakeAll(HeadlessHost host, List<string> problems)
    {
        var made = AudioSystem.Current.PreloadAll();
        if (!host.RunUntil(() => made.IsCompleted, 60 * 180) || made.IsFaulted)
            problems.Add($"sound: the clips were not all made: {made.Exception?.GetBaseException().Message ?? "timed out"}");
    }

    /// <summary>Run after every template and scene has been built, so that what they asked for is known.</summary>
    public static int Run(List<string> problems)
    {
        var audio = AudioSystem.Current;
        var registered = audio.Addresses.ToHashSet(StringComparer.Ordinal);
        foreach (var (owner, address) in NamedAddresses())
            if (!registered.Contains(address)) problems.Add($"sound {address} (named by {owner}): no recipe");
        foreach (var address in audio.UnknownAddresses.Order(StringComparer.Ordinal))
            problems.Add($"sound {address}: asked for while the content was built, but no recipe has that address");
        foreach (var address in registered.Order(StringComparer.Ordinal))
        {
            if (audio.Get(address) is not { } clip) { problems.Add($"sound {address}: not made"); continue; }
            var samples = clip.ToSamples();
            var peak = 0f;
            foreach (var s in samples)
            {
                if (!float.IsFinite(s)) { peak = float.NaN; break; }
                peak = MathF.Max(peak, MathF.Abs(s));
            }
            if (float.IsNaN(peak)) problems.Add($"sound {address}: holds a sample that is not a number");
            else if (peak < 1e-3f) problems.Add($"sound {address}: silent");
            else if (peak >= 1) problems.Add($"sound {address}: reaches full scale ({peak:0.###})");
            if (address.StartsWith("music/", StringComparison.Ordinal) && clip.Length < MinThemeSeconds)
                problems.Add($"sound {address}: loops after {clip.Length:0.#} s, under {MinThemeSeconds} s");
        }
        return registered.Count;
    }

    /// <summary>The addresses the sound families name in their constants and lists, with the family that names each.</summary>
    static IEnumerable<(string Owner, string Address)> NamedAddresses()
    {
        var families = typeof(SoundCatalog).Assembly.GetTypes().Where(t => t.Namespace == typeof(SoundCatalog).Namespace);
        foreach (var type in families)
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            {
                var value = field.IsLiteral ? field.GetRawConstantValue() : field.IsInitOnly ? field.GetValue(null) : null;
                var names = value switch { string one => [one], string[] many => many, _ => [] };
                foreach (var name in names)
                    if (name.StartsWith("sfx/", StringComparison.Ordinal) || name.StartsWith("music/", StringComparison.Ordinal))
                        yield return ($"{type.Name}.{field.Name}", name);
            }
    }

    /// <summary>
    /// The sound slots of a built template's components left without a clip: a slot the template forgot to bind,
    /// or bound to a clip that did not exist. Lists of clips may be empty: an effect whose action sounds elsewhere
    /// is silent on purpose.
    /// </summary>
    public static void Unbound(string address, Node made, List<string> problems)
    {
        foreach (var component in made.GetComponentsInChildren<Component>(true))
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
                if (field.FieldType == typeof(AudioClip) && field.GetValue(component) is null)
                    problems.Add($"template {address}: {component.GetType().FullName}.{field.Name} has no sound");
    }
}
