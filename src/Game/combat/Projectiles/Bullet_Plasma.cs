/// <summary>A plasma shot: a rocket's flight with an explosion effect of its own choosing.</summary>
public class Bullet_Plasma : BlastProjectile
{
    public int explosionPrefabId = 13;

    protected override int ExplosionEffect => explosionPrefabId;
}
