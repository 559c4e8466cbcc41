using Engine.Audio;

/// <summary>A bomb on the track: the train sets it off, and the guns can shoot it until it goes off where it stands.</summary>
public sealed class Bomb : Explosive, ITarget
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
        if (Clock.Time - lastGetHit > 0.2f)
        {
            SawTrap.ShowNumber(damage, dealer);
            SawTrap.PlayHit(hitSFXs);
            lastGetHit = (float)Clock.Time;
        }
        HealthPoint -= damage;
        if (HealthPoint <= 0) Trigger().Forget();
    }
}
