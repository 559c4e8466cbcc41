using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Providers;

/// <summary>
/// Compares a record read from a remote text with the local one: whatever the local record holds (a nested
/// record, a list with entries, a referenced asset) the remote one must hold too, since the game reads it.
/// </summary>
public static class RecordCheck
{
    const int MaxDepth = 4;

    /// <summary>The paths of the members the remote record lacks, such as "adConfig" or "enemyConfig.enemies".</summary>
    public static List<string> Missing(object local, object remote)
    {
        var missing = new List<string>();
        Compare(local, remote, "", 0, missing);
        return missing;
    }

    static void Compare(object local, object remote, string path, int depth, List<string> missing)
    {
        foreach (var field in local.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType.IsValueType || field.FieldType == typeof(string)) continue;
            if (field.IsDefined(typeof(JsonIgnoreAttribute))) continue;
            if (field.GetValue(local) is not { } mine) continue;
            var name = path + field.Name;
            var theirs = field.GetValue(remote);
            if (theirs is null || (mine is ICollection { Count: > 0 } && theirs is ICollection { Count: 0 }))
            {
                missing.Add(name);
                continue;
            }
            if (depth < MaxDepth && mine is not ICollection && mine is not DataAsset)
                Compare(mine, theirs, name + ".", depth + 1, missing);
        }
    }
}
