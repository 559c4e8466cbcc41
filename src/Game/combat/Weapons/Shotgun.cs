using Engine.Audio;

/// <summary>A gun that fires a volley of five pellets, one a frame, and pumps after it.</summary>
public class Shotgun : GunBase
{
    public AudioClip[] pumpSFXs = [];

    public const int Pellets = 5;
    const float Spread = 0.15f;

    public override async Task<WeaponBase> SetUp(Character character)
    {
        var copy = (Shotgun)await base.SetUp(character);
        copy.pumpSFXs = pumpSFXs;
        return copy;
    }

    public override bool Trigger(Node triggerPos, Vector2 facing, string playerTag, Action? onEnded, int overrideDamage)
    {
        if (IsCoolingDown()) return false;
        PlayHeavyShot(0.2f);
        PlayMuzzle(triggerPos, null);
        Volley(triggerPos, facing, playerTag).Forget();
        PlayRandom(pumpSFXs, 1);
        lastTrigger = GameTime;
        this.onEnded = onEnded;
        OnAttackEnded();
        return true;
    }

    /// <summary>The pellets keep their template's skip list and never ricochet.</summary>
    async Task Volley(Node triggerPos, Vector2 facing, string playerTag)
    {
        for (var i = 0; i < Pellets; i++)
        {
            if (isDestroyed) return;
            var pellet = TakeBullet();
            pellet.SetUp(this, triggerPos, new Vector2(facing.X, facing.Y + Rng.Shared.Range(-Spread, Spread)), playerTag, 0, 0);
            await Wait.NextFrame();
        }
    }
}
