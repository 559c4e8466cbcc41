/// <summary>A bomb on the track: the train sets it off, and the guns can shoot it until it goes off where it stands.</summary>
public sealed class Bomb : ShotExplosive
{
    public override void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        Shake(Node);
        if (Clock.Time - lastGetHit > FeedbackGap)
        {
            SawTrap.ShowNumber(damage, dealer);
            SawTrap.PlayHit(hitSFXs);
            lastGetHit = (float)Clock.Time;
        }
        HealthPoint -= damage;
        if (HealthPoint <= 0) Trigger().Forget();
    }
}
