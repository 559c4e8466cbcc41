/*
 * Checks the blast of the enemy with id 5, which dies by its own attack and hurts what stands
 * around it. StandingFuse keeps the enemy from running at the train and returns its middle, around
 * which the tests place crates on the Player layer. EnemySight.Attack then sets it off, and the
 * crates' recorded hits show who was struck.
 */
namespace Game.Tests.Enemies;

public class EnemyBlastTests
{
    const int Fuse = 5;

    /// <summary>
    /// A target that only records its hits. It never counts as dead, so a second hit from the same
    /// blast would be recorded and not hidden.
    /// </summary>
    sealed class Crate : Component, ITarget
    {
        public readonly List<(PointBase? Attacker, int Damage, IDamageDealer? Dealer)> Hits = [];
        public Node GetTransform() => Node;
        public Node GetMidTransform() => Node;
        public Vector3 GetPosition() => Node.Position;
        public void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer) => Hits.Add((attacker, damage, dealer));
        public bool IsDead() => false;
    }

    /// <summary>A fuse in view that does not run at the train by itself, and the middle of its body.</summary>
    static (EnemyBase Fuse, Vector3 At) StandingFuse(EnemyRig rig)
    {
        var fuse = rig.Spawn(Fuse, behind: 60);
        // Switches off this enemy's own copies, which leaves the templates as they are for other
        // enemies.
        foreach (var b in fuse.behaviourInstances.OfType<AttackNearbyPlayer>()) b.active = false;
        rig.Seconds(1);
        return (fuse, fuse.GetMidTransform().Position);
    }

    [Fact]
    public void A_fuse_that_sets_itself_off_dies_as_any_enemy_and_its_blast_hurts_at_most_ten_targets_once()
    {
        using var rig = new EnemyRig();
        var (fuse, at) = StandingFuse(rig);
        var crates = Enumerable.Range(0, 12).Select(i =>
        {
            // Twelve crates stand 0.1 apart from -0.6 to 0.5 around the middle. They are 0.5 wide
            // and overlap closely, so all are near enough and only the limit of ten can spare two.
            var node = new Node($"Crate{i}") { Layer = Engine.Physics.Layers.Get("Player"), Position = at + new Vector3(i * 0.1f - 0.6f, 0, 0) };
            node.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector2(0.5f, 0.5f) });
            return node.AddComponent<Crate>();
        }).ToList();
        rig.Seconds(0.1f);

        EnemySight.Attack(fuse, fuse.GetAttackDirection());
        rig.Seconds(0.5f);
        Assert.False(fuse.Node.ActiveSelf);
        Assert.Equal(1, rig.Deaths.Count(d => d == fuse));
        var hit = crates.Where(c => c.Hits.Count > 0).ToList();
        Assert.Equal(10, hit.Count);
        // Comparing the whole list checks three things at once: a single hit, the damage from the
        // fuse's stats, and the fuse as both attacker and dealer.
        Assert.All(hit, c => Assert.Equal([(fuse, (int)fuse.stat.attackDamage, fuse)], c.Hits));
    }

    [Fact]
    public void A_death_blast_strikes_only_a_target_on_the_collider_it_finds_not_one_above_it()
    {
        using var rig = new EnemyRig();
        var (fuse, at) = StandingFuse(rig);
        var player = Engine.Physics.Layers.Get("Player");
        // The target sits on the parent while the collider sits on its child, half a unit to the
        // left of the middle. A search up the tree from the collider would find this crate, and
        // the blast must not do so.
        var holder = new Node("Crate on a stand") { Position = at - new Vector3(0.5f, 0, 0) };
        var above = holder.AddComponent<Crate>();
        var stand = new Node("Stand", holder) { Layer = player };
        stand.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector2(0.5f, 0.5f) });
        var onIt = new Node("Crate") { Layer = player, Position = at };
        onIt.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector2(0.5f, 0.5f) });
        var struck = onIt.AddComponent<Crate>();
        rig.Seconds(0.1f);

        EnemySight.Attack(fuse, fuse.GetAttackDirection());
        rig.Seconds(0.5f);

        // This crate has target and collider on one node. Its hit proves that the blast went off,
        // without which the empty list below would mean nothing.
        Assert.Single(struck.Hits);
        Assert.Empty(above.Hits);
    }
}
