/*
 * Covers the weapons that burn along a reach instead of firing bullets, and the two helpers that
 * show where a shot will go. The beams are set up on CombatRig's gunner, who aims along +x from
 * the origin, and are judged by the hits its dummies record and by where the lines end. The aim
 * marker is driven through the stage events and the aim line through its own test mode.
 */
using Engine.Rendering;

namespace Game.Tests.Combat;

public class BeamAndAimTests
{
    /// <summary>
    /// An overrideDamage of -1 leaves the weapon's own damage of 4 in force, while 0 makes a beam
    /// that harms nothing.
    /// </summary>
    static LaserBeam Laser(CombatRig rig, int overrideDamage)
    {
        var node = new Node("laser");
        var lines = new[] { new Node("a", node).AddComponent<LineRenderer>(), new Node("b", node).AddComponent<LineRenderer>() };
        var beam = node.AddComponent(new LaserBeam { lines = lines, range = 10, mask = rig.EnemyMask });
        var weapon = rig.Arm(new WeaponBase { baseDamage = 4, fireRate = 100 });
        beam.SetUp(weapon, rig.Gunner.GetShootPoint(), weapon.fireRate, overrideDamage);
        return beam;
    }

    [Fact]
    public void A_fast_laser_burns_what_its_ray_meets_at_most_forty_times_a_second_and_ends_there()
    {
        using var rig = new CombatRig();
        var target = rig.Target(4);
        var beam = Laser(rig, -1);

        rig.Seconds(1);

        // The weapon asks for 100 burns a second, so a count of at most 41 shows the cap at work.
        Assert.InRange(target.Hits.Count, 30, 41);
        Assert.All(target.Hits, d => Assert.Equal(4, d));
        // The dummy is centred at x 4 with radius 0.5, so the beam must end at its near edge, x
        // 3.5.
        Assert.InRange(beam.lines[0].GetPosition(1).X, 3.4f, 3.6f);
    }

    [Fact]
    public void A_laser_without_damage_passes_through_everything_at_full_range()
    {
        using var rig = new CombatRig();
        var target = rig.Target(4);
        var beam = Laser(rig, 0);

        rig.Seconds(0.5f);

        Assert.Empty(target.Hits);
        // The dummy at x 4 does not shorten a harmless beam; it reaches its full range of 10.
        Assert.Equal(10, beam.lines[1].GetPosition(1).X, 3);
        beam.Stop();
        Assert.False(beam.Node.ActiveSelf);
        Assert.Equal(0, beam.lines[0].PositionCount);
    }

    [Fact]
    public void The_aim_marker_answers_touches_only_between_the_stage_start_and_its_end()
    {
        using var rig = new CombatRig();
        Content.Art.ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        var aim = Content.Combat.AimMarker.Build().GetComponentInChildren<TargetAim>(true)!;
        rig.Host.Frames(2);
        Assert.Same(aim, TargetAim.Instance);

        // No stage has started yet, so this touch must leave the marker hidden and not holding.
        aim.Trigger();
        Assert.False(aim.pointer!.ActiveSelf);
        Assert.False(aim.isHolding);

        GameController.onStageStart?.Invoke();
        aim.Trigger();
        Assert.True(aim.pointer.ActiveSelf);
        Assert.True(aim.isHolding);
        aim.Release();
        Assert.False(aim.isHolding);

        GameController.onStageEnd?.Invoke();
        Assert.False(aim.active);
        Assert.False(aim.pointer.ActiveSelf);
    }

    [Fact]
    public void An_aim_line_in_test_mode_without_a_target_points_down_left_and_places_its_markers_along_it()
    {
        using var rig = new CombatRig();
        var node = new Node("aim line") { LocalPosition = new Vector3(10, 10, 0) };
        var line = new Node("line", node).AddComponent(new LineRenderer { StartWidth = 0.2f, EndWidth = 0.2f });
        var warning = new Node("warning");
        var target = new Node("target");
        node.AddComponent(new AimPointer { isTest = true, lines = [line], warningObj = warning, targetObj = target, warningIconOffset = 2 });

        rig.Seconds(0.5f);

        Assert.Equal(new Vector3(10, 10, 0), line.GetPosition(0));
        // The end lies 7.5 to the left and 7.5 below the start, which is the line's direction when
        // no target is given.
        Assert.Equal(new Vector3(2.5f, 2.5f, 0), line.GetPosition(1));
        Assert.Equal(new Vector3(2.5f, 2.5f, 0), target.Position);
        // The warning marker stands warningIconOffset, here 2, away from the start of the line.
        Assert.Equal(2, Vector3.Distance(warning.Position, new Vector3(10, 10, 0)), 3);

        // The shot empties the line, but the markers keep following its start and end.
        node.GetComponent<AimPointer>()!.TriggerShoot();
        node.LocalPosition = new Vector3(20, 10, 0);
        rig.Seconds(0.1f);

        Assert.Equal(0, line.PositionCount);
        // The node moved by 10 along x, so the end moves from x 2.5 to 12.5 even though the line
        // has no points left to read it from.
        Assert.Equal(new Vector3(12.5f, 2.5f, 0), target.Position);
        Assert.Equal(2, Vector3.Distance(warning.Position, new Vector3(20, 10, 0)), 3);
    }

    [Fact]
    public void The_flame_burns_every_target_in_its_reach_once_per_burn_and_marks_the_last()
    {
        using var rig = new CombatRig();
        var near = rig.Target(1.5f);
        var far = rig.Target(3.5f);
        var beyond = rig.Target(7);
        rig.Gunner.Node.AddComponent(new Engine.Physics.Rigidbody { BodyType = Engine.Physics.RigidbodyType.Kinematic, Velocity = new Vector2(0.1f, 0) });
        var weapon = rig.Arm(new WeaponBase { baseDamage = 3, fireRate = 4 });
        var flame = new Node("flame").AddComponent(new FlameBeam { range = 5 });
        flame.SetUp(weapon, rig.Gunner.GetShootPoint(), weapon.fireRate, -1);

        rig.Seconds(1.05f);

        // Four burns a second for 1.05 s give about four hits, with one to spare either way for
        // timing.
        Assert.InRange(near.Hits.Count, 3, 5);
        // Equal counts show that each burn reaches both dummies and the near one does not shield
        // the far one.
        Assert.Equal(near.Hits.Count, far.Hits.Count);
        // The dummy at x 7 begins at x 6.5, beyond the flame's range of 5.
        Assert.Empty(beyond.Hits);
        // The position reported belongs to the far dummy at x 3.5, not the near one at x 1.5.
        Assert.InRange(flame.GetDamagePosition().X, 3.5f, 3.7f);
    }
}
