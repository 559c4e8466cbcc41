using Engine.Rendering;

namespace Game.Tests.Combat;

public class BeamAndAimTests
{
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

        Assert.InRange(target.Hits.Count, 30, 41);
        Assert.All(target.Hits, d => Assert.Equal(4, d));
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
}
