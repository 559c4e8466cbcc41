/// <summary>
/// What ended gun copies leave behind, by the template it was made from: bullets and muzzle flashes, switched
/// off, for any later copy of a gun that fires the same. A fight's pooled enemies come back many times and new
/// ones keep joining the pool, each with its own gun copy; every copy building its own bullets and flash was
/// most of what setting an enemy up cost.
/// </summary>
public sealed class GunSpares
{
    static readonly Dictionary<Template, GunSpares> byTemplate = new(ReferenceEqualityComparer.Instance);

    static GunSpares() => Statics.OnReset(byTemplate.Clear);

    readonly Stack<Component> kept = new();

    /// <summary>The spares made from <paramref name="template"/>.</summary>
    public static GunSpares Of(Template template)
    {
        if (!byTemplate.TryGetValue(template, out var spares)) byTemplate[template] = spares = new GunSpares();
        return spares;
    }

    /// <summary>Keeps a part for a later copy; one already gone is left out.</summary>
    public void Keep(Component part)
    {
        if (part.Exists()) kept.Push(part);
    }

    /// <summary>The part kept last that still exists, or null; those destroyed since (their scene gone) are dropped.</summary>
    public T? Take<T>() where T : Component
    {
        while (kept.TryPop(out var part))
            if (part.Exists()) return (T)part;
        return null;
    }
}
