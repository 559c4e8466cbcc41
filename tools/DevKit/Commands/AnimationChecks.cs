using Engine.Animation;

namespace DevKit.Commands;

/// <summary>
/// Checks a built template's figures: every animation an enemy asks for is in its rig, and each attack
/// animation's first event is the one on which its blow lands or its shot leaves.
/// </summary>
public static class AnimationChecks
{
    public const string Strike = "attack_tracking";

    public static void Check(string address, Node made, List<string> problems)
    {
        foreach (var enemy in made.GetComponentsInChildren<EnemyBase>(includeInactive: true))
        {
            var figure = enemy.Node.GetComponentInChildren<SkeletonAnimation>(includeInactive: true);
            if (figure?.Data is not { } rig)
            {
                problems.Add($"template {address}: the enemy has no rig");
                continue;
            }
            string[] needed = enemy.Node.GetComponent<SpecialEnemyAnimationHandler>() is null
                ? ["idle", "move", "get_hit", "die"]
                : ["idle", "run", "die"];
            foreach (var name in needed.Concat(enemy.attackAnims))
                if (rig.FindAnimation(name) is null) problems.Add($"template {address}: rig {rig.Name} has no animation '{name}'");
            foreach (var attack in enemy.attackAnims)
            {
                if (rig.FindAnimation(attack) is not { } clip) continue;
                var first = FirstEvent(clip);
                if (first != Strike) problems.Add($"template {address}: the first event of '{attack}' is '{first ?? "none"}', not '{Strike}'");
            }
        }
    }

    static string? FirstEvent(SkeletonClip clip)
    {
        string? name = null;
        var at = float.MaxValue;
        foreach (var e in clip.Events)
            if (e.Time < at) (name, at) = (e.Name, e.Time);
        return name;
    }
}
