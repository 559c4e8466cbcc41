/*
 * Tests the knife, whose blow lands on an animation event and not on the trigger, and the gun
 * model that turns, recoils and shows a hand. The tests raise the animation events by calling
 * OnEvent themselves, so they choose when the blow falls. An attack runs from Trigger, which makes
 * the handler busy, to the strike event, which deals the damage, frees the handler and restarts
 * the fire-rate gate.
 */
using Engine.Animation;

namespace Game.Tests.Combat;

public class MeleeAndModelTests
{
    /// <summary>
    /// The time of 0 plays no part here, as the tests hand the event over directly.
    /// </summary>
    static readonly AnimationEvent Strike = new(0, MeleeKnife.StrikeEvent);

    [Fact]
    public void The_blade_strikes_at_its_animation_event_and_its_gate_reopens_from_the_strike()
    {
        using var rig = new CombatRig();
        var knife = rig.Arm(new MeleeKnife { baseDamage = 12, fireRate = 1, radius = 1 });
        var target = rig.Target(1.5f);
        var attack = rig.Gunner.GetAttackHandler();
        var shots = 0;
        attack.onShoot += () => shots++;
        rig.Seconds(1.05f);

        attack.Trigger(Vector2.UnitX, -1);
        rig.Seconds(0.5f);
        attack.Trigger(Vector2.UnitX, -1);
        Assert.Equal(1, shots);
        Assert.True(attack.isBusy);
        // The shot was reported at the trigger, yet nothing is hit until the strike event.
        Assert.Empty(target.Hits);

        rig.Seconds(0.3f);
        var struckAt = Clock.Time;
        knife.OnEvent(Strike);
        Assert.Equal([12], target.Hits);
        Assert.Same(knife, target.Dealers[0]);
        Assert.False(attack.isBusy);

        // This ends 0.9 second after the strike but 1.7 seconds after the first trigger, so a gate
        // counted from the trigger would already have let a second shot through.
        rig.Seconds(0.9f, () => attack.Trigger(Vector2.UnitX, -1));
        Assert.Equal(1, shots);
        rig.Seconds(0.2f, () => attack.Trigger(Vector2.UnitX, -1));
        Assert.Equal(2, shots);
        Assert.True(Clock.Time - struckAt >= 1);
    }

    [Fact]
    public void A_blade_whose_animation_raises_another_event_first_never_strikes_again()
    {
        using var rig = new CombatRig();
        var knife = rig.Arm(new MeleeKnife { baseDamage = 12, fireRate = 2, radius = 1 });
        var target = rig.Target(1.5f);
        var attack = rig.Gunner.GetAttackHandler();
        rig.Seconds(1);

        attack.Trigger(Vector2.UnitX, -1);
        // Any other event ends the knife's wait for its strike. Both events and three seconds of
        // triggers together yield a single hit, and the handler stays busy.
        knife.OnEvent(new AnimationEvent(0, "footstep"));
        knife.OnEvent(Strike); // no longer listening, as the handler would no longer call it
        rig.Seconds(3, () => attack.Trigger(Vector2.UnitX, -1));

        Assert.Single(target.Hits);
        Assert.True(attack.isBusy);
        // Calling the knife directly bypasses the busy handler, which shows that the knife itself
        // refuses too.
        Assert.False(knife.Trigger(rig.Gunner.GetShootPoint(), Vector2.UnitX, "Player", null, -1));
    }

    [Fact]
    public void A_strike_that_meets_nothing_still_reopens_the_gate_and_ends_the_attack()
    {
        using var rig = new CombatRig();
        var knife = rig.Arm(new MeleeKnife { baseDamage = 12, fireRate = 1, radius = 1 });
        var attack = rig.Gunner.GetAttackHandler();
        rig.Seconds(1.05f);

        attack.Trigger(Vector2.UnitX, -1);
        knife.OnEvent(Strike);

        Assert.False(attack.isBusy);
        // The gate restarts at the moment of the strike, whether or not it hit something.
        Assert.InRange(knife.lastTrigger, Clock.Time - 0.001, Clock.Time + 0.001);
    }

    [Fact]
    public void The_gun_model_follows_the_aim_only_while_the_train_may_fire_and_shows_the_hand_from_the_first_shot_to_the_stop()
    {
        using var rig = new CombatRig();
        // The order of the children counts, because the hand is later read as child 2.
        Registry.Template("test/model", () =>
        {
            var node = new Node("model");
            node.AddChild(new Node("body"));
            var muzzle = node.AddChild(new Node("muzzle") { LocalPosition = new Vector3(3, 0, 0) });
            node.AddChild(new Node("hand"));
            node.AddComponent(new MachineGun1 { muzzlePlace = muzzle, knockBackPower = -0.05f });
            return node;
        });
        var model = rig.Done(MachineGunBase.SetUp(rig.Gunner, "test/model"));
        var hand = model.Node.Children[2];
        Assert.False(hand.ActiveSelf);
        Assert.Equal("muzzle", model.GetShootPoint().Name);

        rig.Gunner.manuallyShootDirection = new Vector2(0, 1);
        rig.Seconds(0.1f);
        // The aim already points up, but without canTrigger the model must not turn.
        Assert.Equal(0, model.Node.Rotation, 3);
        rig.Gunner.canTrigger = true;
        rig.Seconds(0.1f);
        Assert.Equal(90, model.Node.Rotation, 3);

        var attack = rig.Gunner.GetAttackHandler();
        // Raised by hand: the model listens to this event, so no armed weapon is needed.
        attack.onShoot?.Invoke();
        Assert.True(hand.ActiveSelf);
        rig.Seconds(0.3f);
        Assert.InRange(model.Node.LocalPosition.Y, -0.16f, -0.1f); // blown back along its aim
        attack.Stop();
        Assert.False(hand.ActiveSelf);

        Node.Destroy(model.Node);
        rig.Seconds(0.1f);
        attack.onShoot?.Invoke(); // nothing listens any more
        // A null event proves that the destroyed model removed its handler and that no other
        // remains.
        Assert.Null(attack.onShoot);
    }
}
