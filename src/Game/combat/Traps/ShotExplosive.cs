using Engine.Audio;

/// <summary>An explosive that the guns can hit: it answers as a target, and each kind decides what a hit does to it.</summary>
public abstract class ShotExplosive : Explosive, ITarget
{
    /// <summary>Least game time between two hits that show their feedback.</summary>
    protected const float FeedbackGap = 0.2f;

    public float lastGetHit = float.NegativeInfinity;
    public AudioClip[] hitSFXs = [];

    Node ITarget.GetTransform() => Node;

    public Node GetMidTransform() => Node;

    public Vector3 GetPosition() => Node.LocalPosition;

    public bool IsDead() => HealthPoint <= 0;

    public abstract void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer);
}
