/*
 * Runs the registered content in a headless host and collects what goes wrong as lines in a shared
 * problems list. Templates, Scenes and Art return how many items they looked at, not how many
 * passed, so success is judged from the list and the log's error count. Content must be registered
 * before the calls, since the registry and the art addresses decide what is checked.
 */
using Desktop.Headless;

namespace DevKit.Commands;

/// <summary>Checks that every registered template and scene builds and every picture bakes.</summary>
public static class ContentChecks
{
    /// <summary>Builds every template and runs it for two frames; with <paramref name="labels"/>, checks that its texts fit.</summary>
    public static int Templates(HeadlessHost host, List<string> problems, LabelFitChecks? labels = null)
    {
        var count = 0;
        // The copy lets a template register further addresses while it builds without disturbing
        // the loop.
        foreach (var address in Registry.Addresses.ToList())
        {
            if (!Registry.TryGet<Template>(address, out var template)) continue;
            count++;
            // The log's count keeps running, so only a rise above this mark is blamed on the
            // current template.
            var errors = Log.ErrorCount;
            try
            {
                // Listening starts before the template is built and the fit is checked after two
                // frames, while the node still exists; keep that order.
                labels?.Listen();
                var made = template.Instantiate();
                AnimationChecks.Check(address, made, problems);
                SoundChecks.Unbound(address, made, problems);
                host.RunFrames(2);
                labels?.Check(address, made);
                Node.Destroy(made);
                host.RunFrames(1);
            }
            catch (Exception e)
            {
                // An exception costs only this template; the loop goes on to the next.
                problems.Add($"template {address}: {e.Message}");
            }
            if (Log.ErrorCount > errors) problems.Add($"template {address}: logged errors while it ran");
        }
        return count;
    }

    /// <summary>Every template the main scene's object spawner may be asked for is registered.</summary>
    public static void ObjectTemplates(List<string> problems)
    {
        var table = Content.Scenes.MainSceneTemplate.ObjectTemplates();
        // Unset entries are allowed; the index is reported because it is the entry's place in the
        // spawner's table.
        for (var i = 0; i < table.Count; i++)
            if (table[i].IsSet && !Registry.TryGet<Template>(table[i].Address, out _))
                problems.Add($"object spawner template {i} '{table[i].Address}': not registered");
    }

    public static int Scenes(HeadlessHost host, List<string> problems, IEnumerable<string> addresses)
    {
        var count = 0;
        foreach (var address in addresses)
        {
            // An unregistered scene is reported but not counted, whereas one that fails to load is
            // counted.
            if (!Registry.TryGet<SceneTemplate>(address, out _)) { problems.Add($"scene {address}: not registered"); continue; }
            count++;
            var errors = Log.ErrorCount;
            if (!DevContent.Open(host, address)) problems.Add($"scene {address}: did not load");
            host.RunFrames(30);
            if (Log.ErrorCount > errors) problems.Add($"scene {address}: logged errors while it ran");
        }
        return count;
    }

    public static int Art(HeadlessHost host, List<string> problems)
    {
        var addresses = Engine.Assets.Art.Addresses.ToList();
        var bake = Engine.Assets.Art.BakeAsync(addresses);
        // IsFaulted is read only once the bake has completed within 3000 frames. After a failure
        // the pictures are not looked at one by one, so one problem stands for them all.
        if (!host.RunUntil(() => bake.IsCompleted, 3000) || bake.IsFaulted)
        {
            problems.Add($"art: baking failed: {bake.Exception?.GetBaseException().Message}");
            return addresses.Count;
        }
        foreach (var address in addresses)
        {
            var sprite = Engine.Assets.Art.Get(address);
            if (!sprite.IsBaked || sprite.Size.X < 1 || sprite.Size.Y < 1) problems.Add($"art {address}: not baked or empty");
        }
        return addresses.Count;
    }
}
