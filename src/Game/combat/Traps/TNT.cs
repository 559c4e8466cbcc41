using Engine.Audio;

/// <summary>A crate of explosive on the track: shots only rattle it; it goes off when the train touches it.</summary>
public sealed class TNT : Explosive, ITarget
{
    public float lastGetHit = float.NegativeInfinity;
    public AudioClip[] hitSFXs = [];

    Node ITarget.GetTransform() => Node;

    public Node GetMidTransform() => Node;

    public Vector3 GetPosition() => Node.LocalPosition;

    public bool IsDead() => HealthPoint <= 0;

    public void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        Shake(Node);
        if (Clock.Time - lastGetHit <= 0.2f) return;
        SawTrap.PlayHit(hitSFXs);
        lastGetHit = (float)Clock.Time;
    }
}
