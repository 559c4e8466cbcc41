/// <summary>The mover of flying enemies: it keeps the state and events, and their behaviours do the flying.</summary>
public class FlyHandler : MoveHandler
{
    public bool isAscending;
    public float delay = 0.1f;

    protected override void FixedUpdate() { }
}
