/// <summary>Base of pooled scene objects: whether an instance is free for its spawner to hand out again.</summary>
public class ObjectBase : Component
{
    public bool isAvailable;

    public bool IsAvailable
    {
        get => isAvailable;
        set => isAvailable = value;
    }
}
