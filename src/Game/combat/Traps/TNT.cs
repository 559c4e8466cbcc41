/// <summary>A crate of explosive on the track: shots only rattle it; it goes off when the train touches it.</summary>
public sealed class TNT : ShotExplosive
{
    public override void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        Shake(Node);
        if (Clock.Time - lastGetHit <= FeedbackGap) return;
        SawTrap.PlayHit(hitSFXs);
        lastGetHit = (float)Clock.Time;
    }
}
