/// <summary>A rocket: flies with the scrolling and blows up on contact or at the end of its lifetime.</summary>
public class RocketBullet : BlastProjectile
{
    public float dropRate = 1;
}
