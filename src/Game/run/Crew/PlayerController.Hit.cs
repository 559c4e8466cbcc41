using Effect;
using Engine.Physics;

public partial class PlayerController
{
    /// <summary>A hit on a figure: stunned while it is handled, with its own number, camera shake and screen flash.</summary>
    public override void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        if (isDead || !isVunerable) return;
        isStun = true;
        base.GetHit(attacker, damage, dealer);
        if (!isDead)
        {
            var anchor = (pointViewTransform ?? GetTransform()).Position;
            var r = Rng.Shared.InsideUnitCircle();
            var text = GameUtility.DamageText(damage);
            EffectSpawner.Instance?.Show(10, new Vector3(anchor.X + r.X, anchor.Y + Math.Abs(r.Y), anchor.Z), text);
            CameraController.Instance?.ShakeCam(Game.Controller.Instance?.gameConfig.playerGetHitPower ?? 5, 0.13f, 1);
            HitEffect.Instance?.SetUp();
        }
        isStun = false;
    }

    /// <summary>A fallen figure drops off the train rather than vanishing.</summary>
    public override void OnDead()
    {
        if (GetRigidbody() is { } body) body.BodyType = RigidbodyType.Dynamic;
        if (Node.GetComponent<Collider>() is { } collider) collider.Enabled = true;
        this.GetMoveHandler().Stop();
        this.GetAnimationHandler().SetDead();
    }

    /// <summary>A figure left behind the camera is lost: it dies, so the run hears of it.</summary>
    public override void OnVisible(bool isVisible)
    {
        this.isVisible = isVisible;
        if (!isVisible && willDestroyOnInvisible && IsBehindCamera()) Dead();
    }
}
