/*
 * Plays every effect id in Asked once and reports those that are missing, of the wrong kind, or do
 * not start or stop. Run finds the template through the spawner's reference list and the form
 * through the pool's entries, then Check builds a copy, starts it with the arguments its form
 * calls for and waits for it to finish. Problems go into the caller's list, and an exception ends
 * only the effect that threw it.
 */
using Content.Effects;
using Desktop.Headless;
using Effect;
using Engine.Animation;

namespace DevKit.Commands;

/// <summary>
/// Checks the effect pool: every effect id the game asks for has a template, the template builds with an effect
/// that answers the start its callers use, and started that way the effect plays and then frees itself.
/// </summary>
public static class EffectChecks
{
    /// <summary>The effect ids the game's rules ask for.</summary>
    public static readonly int[] Asked = [1, 2, 3, 4, 6, 8, 10, 11, 12, 13, 18, 19, 20, 21, 22, 25, 26, 27, 29, 30, 31, 32, 33, 34, 35, 37, 39, 40, 41, 48, 49, 50, 52, 53, 54];

    /// <summary>Effects that last until their caller ends them.</summary>
    static readonly HashSet<int> heldByCaller = [25];

    public static int Run(HeadlessHost host, List<string> problems)
    {
        var refs = EffectPool.Build().GetComponent<EffectSpawner>()!.prefabRefs;
        foreach (var id in Asked)
        {
            var entry = EffectPool.Entries.FirstOrDefault(e => e.Id == id);
            // The list is indexed by effect id, so the bounds test has to come before refs[id].
            if (entry is null || id >= refs.Count || !refs[id].IsSet || !Registry.TryGet<Template>(refs[id].Address, out var template))
            {
                problems.Add($"effect {id}: no template in the pool");
                continue;
            }
            try
            {
                Check(host, id, entry.Form, template, problems);
            }
            catch (Exception e)
            {
                problems.Add($"effect {id}: {e.Message}");
            }
        }
        // The number of ids asked for, whether or not they passed.
        return Asked.Length;
    }

    static void Check(HeadlessHost host, int id, EffectPool.Form form, Template template, List<string> problems)
    {
        var node = template.Instantiate();
        // Switched off so that the Active call below is what starts the effect.
        node.SetActive(false);
        var effect = node.GetComponent<EffectAbstract>();
        if (effect is null)
        {
            problems.Add($"effect {id}: the template carries no effect");
            Node.Destroy(node);
            return;
        }
        // What each form needs: text and positioned effects must override the matching Active, a
        // mesh effect needs its particle system, and a rectangle effect needs at least one. A
        // mismatch is reported, but the effect is still started.
        var (answers, kind) = form switch
        {
            EffectPool.Form.Text => (Overrides(effect, typeof(Vector3), typeof(string)), "a floating text"),
            EffectPool.Form.Mesh => (effect is NormalEffect { ps: not null }, "a particle effect"),
            EffectPool.Form.Rectangle => (effect is EffectPackHandler { psList.Length: > 0 }, "a pack of particle systems"),
            _ => (Overrides(effect, typeof(Vector3)), "an effect started at a position"),
        };
        if (!answers) problems.Add($"effect {id}: {effect.GetType().Name} is not {kind}");
        if (effect is NormalEffect { ps: null }) problems.Add($"effect {id}: its particle effect has no particle system");

        // Made for every form to keep the cleanup simple, though only mesh effects are started on
        // it.
        var skeleton = new Node("Target").AddComponent(new SkeletonAnimation());
        _ = form switch
        {
            EffectPool.Form.Text => effect.Active(Vector3.Zero, "-1"),
            EffectPool.Form.Rectangle => effect.Active(Vector3.Zero, Vector2.One),
            EffectPool.Form.Mesh => effect.Active(skeleton),
            _ => effect.Active(Vector3.Zero),
        };
        if (!effect.IsUsing()) problems.Add($"effect {id}: does not start");
        if (heldByCaller.Contains(id))
        {
            // A held effect would not end by itself, so it runs for 30 frames and is then ended as
            // its caller would do it. Other effects get up to 240 frames, the four seconds of the
            // message at 60 frames a second.
            host.RunFrames(30);
            effect.Deactive();
        }
        else host.RunUntil(() => !effect.IsUsing(), 240);
        if (effect.IsUsing()) problems.Add($"effect {id}: still busy four seconds after its start");
        Node.Destroy(node);
        Node.Destroy(skeleton.Node);
        host.RunFrames(1);
    }

    /// <summary>
    /// Reflection finds the overload with exactly these parameters; if EffectAbstract itself
    /// declares it, the effect has only the base version.
    /// </summary>
    static bool Overrides(EffectAbstract effect, params Type[] parameters) =>
        effect.GetType().GetMethod(nameof(EffectAbstract.Active), parameters)?.DeclaringType != typeof(EffectAbstract);
}
