namespace Engine.Animation;

/// <summary>Something a slot shows or marks: a sprite, a point or a bounding box. Shared by every skeleton of a rig.</summary>
public abstract class Attachment(string name)
{
    public string Name { get; } = name;

    public override string ToString() => $"{GetType().Name} {Name}";
}
