/// <summary>Brings the owner, in small steps with pauses between, to the height of a target.</summary>
public class FollowTarget : CharacterBehaviour
{
    public float last;
    public float interval;
    public float speed = 0.02f;
    public Node? target;
    public Vector3 pos;
    public bool found;
    public float timer = 2;

    public override CharacterBehaviour SetUp(Character character)
    {
        // The target is not copied, so the copy does nothing in OnUpdate until one is assigned.
        var copy = (FollowTarget)base.SetUp(character);
        copy.interval = interval;
        copy.speed = speed;
        return copy;
    }

    public override void OnActive(Character character)
    {
        // Clears the 2 seconds the field starts with, so following can begin at the first update.
        timer = 0;
        active = true;
    }

    public override void OnUpdate(Character character)
    {
        if (!active || !target.Exists()) return;
        if (timer > 0)
        {
            timer -= Clock.DeltaTime;
            return;
        }
        var at = character.GetPosition();
        pos = new Vector3(at.X, target!.LocalPosition.Y, pos.Z);
        // Both points share the owner's x, so this measures height alone. Each update closes a
        // share of the remaining gap: at 0.02, a gap of 5 shrinks by 0.1, then by 0.098.
        if (Vector2.Distance(new Vector2(pos.X, pos.Y), new Vector2(at.X, at.Y)) > 0.1f)
            character.SetPosition(Vector3.Lerp(at, pos, Math.Clamp(speed, 0, 1)));
        else
            timer = Rng.Shared.Value();
    }
}
