/// <summary>The plain bullet: one target per hit, ricochets as its gun allows.</summary>
public class SmallBullet : BulletBase;
