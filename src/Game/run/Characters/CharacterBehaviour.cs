/// <summary>
/// A pluggable behaviour of a fighter. The delivered asset is never changed: every owner runs its own copy,
/// made by <see cref="SetUp"/>, and calls the hooks as it starts, updates, is hit, dies and stops.
/// </summary>
public class CharacterBehaviour : DataAsset
{
    public bool active = true;

    /// <summary>The owner's copy: a new behaviour of the same kind with the same name and switch.</summary>
    public virtual CharacterBehaviour SetUp(Character character)
    {
        var copy = (CharacterBehaviour)Activator.CreateInstance(GetType())!;
        copy.active = active;
        copy.Name = Name;
        return copy;
    }

    public virtual void OnActive(Character character) { }

    public virtual void OnDeactive(Character character) { }

    public virtual void OnDead(Character character) { }

    public virtual void OnGetHit(Character character) { }

    public virtual void OnUpdate(Character character) { }
}
