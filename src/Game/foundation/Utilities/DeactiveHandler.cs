/// <summary>Switches its own object off when an animation event calls it.</summary>
public sealed class DeactiveHandler : Component
{
    public void Deactive() => Node.SetActive(false);
}
