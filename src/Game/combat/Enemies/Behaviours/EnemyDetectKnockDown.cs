using Effect;

/// <summary>
/// An enemy thrown upward hard enough is finished off a moment later with a critical hit. One knock-down per
/// life; a knock-down that began in an earlier life of a pooled enemy does nothing.
/// </summary>
public class EnemyDetectKnockDown : CharacterBehaviour
{
    public bool isAboutToDie;

    const float ThrowSpeed = 4f;
    const int KnockDownDelayMs = 100;
    const int TextEffect = 10;
    const string CriticalHitKey = "Enemy/CriticalHit";

    public override CharacterBehaviour SetUp(Character character) => base.SetUp(character);

    public override void OnUpdate(Character character)
    {
        if (isAboutToDie || character.GetRigidbody() is not { } rb || rb.Velocity.Y <= ThrowSpeed) return;
        isAboutToDie = true;
        HookDeed(character).Forget();
    }

    async Task HookDeed(Character character)
    {
        var lifeAtStart = (character as EnemyBase)?.life ?? 0;
        await Wait.Delay(KnockDownDelayMs);
        if (character is EnemyBase enemy && !enemy.IsSameLife(lifeAtStart)) return;
        // An enemy that died or left meanwhile is already counted; finishing it again would count it twice.
        if (!character.Node.Exists() || !character.Node.ActiveSelf || character.isDead) return;
        CameraController.Instance?.ShakeCam(10, 0.25f, 1);
        character.HealthPoint = 0;
        character.Dead();
        if (character.soundData?.hurtSFXs is { Length: > 0 } hurt)
            Sound.Controller.Instance?.PlayOneShot(hurt[Rng.Shared.Range(0, hurt.Length)], 0.3f);
        var u = Rng.Shared.InsideUnitCircle();
        var at = character.GetPosition() + new Vector3(u.X / 3, MathF.Abs(u.Y / 3), 0);
        var text = Localization.LocalizationHandler.GetText(CriticalHitKey, null, "CRITICAL HIT");
        EffectSpawner.Instance?.Show(TextEffect, at, text);
    }
}
