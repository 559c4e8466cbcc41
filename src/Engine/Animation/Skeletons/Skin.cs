namespace Engine.Animation;

/// <summary>
/// Attachments by slot and name. A skeleton looks a name up in its current skin first and then in the rig's
/// default skin, so a skin holds only what it changes. A skin may also hide a name (an entry with no attachment).
/// </summary>
public sealed class Skin(string name)
{
    readonly Dictionary<(int Slot, string Name), Attachment?> attachments = [];

    public string Name { get; } = name;

    public int Count => attachments.Count;

    /// <summary>Sets what the slot shows under the name; null hides it.</summary>
    public void Set(int slotIndex, string name, Attachment? attachment) => attachments[(slotIndex, name)] = attachment;

    /// <summary>True when the skin says something about the name, which may be "nothing" (a null attachment).</summary>
    public bool TryGet(int slotIndex, string name, out Attachment? attachment) =>
        attachments.TryGetValue((slotIndex, name), out attachment);

    /// <summary>Every entry, for checks and contact sheets.</summary>
    public IEnumerable<(int Slot, string Name, Attachment? Attachment)> Entries
    {
        get
        {
            foreach (var ((slot, name), a) in attachments) yield return (slot, name, a);
        }
    }

    public override string ToString() => Name;
}
