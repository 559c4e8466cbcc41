using Content.Enemies;

namespace Game.Tests.Enemies;

public class EnemyKindTests
{
    public static TheoryData<int> Kinds => [.. EnemyKinds.All.Select(k => k.Id)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Left_alone_an_enemy_reaches_the_train_and_hurts_it(int id)
    {
        using var rig = new EnemyRig();
        var enemy = rig.Spawn(id);
        Assert.True(rig.RunUntil(() => rig.Train.damageTaken > 0, 45), $"{EnemyKinds.Get(id).Rig} never hurt the train");
        Assert.True(enemy.GetPosition().X - rig.Train.GetPosition().X < 30, "it hurt the train without coming closer");
    }

    [Fact]
    public void Every_enemy_of_a_kind_speaks_and_fires_with_the_clips_of_the_game_it_is_in()
    {
        // Two games in a row: an enemy of the second must not keep clips of the first's sound system.
        for (var game = 0; game < 2; game++)
        {
            using var rig = new EnemyRig();
            var audio = Engine.Audio.AudioSystem.Current;
            // Built before the sounds are known, an enemy has none, and that must not stick to its kind.
            EnemyKinds.All.Select(Build).ToList();
            foreach (var (address, recipe) in Content.Sound.EnemySounds.All) audio.Register(address, recipe);
            // The first enemies are built while their clips are still being made, the later ones after.
            var made = audio.PreloadAll();
            var first = EnemyKinds.All.Select(Build).ToList();
            // Made on workers, whatever the frames: frames run far faster than they under load.
            Assert.True(Made(made), "the enemy sounds were never made");
            rig.Seconds(0.1f);
            var later = EnemyKinds.All.Select(Build).ToList();

            foreach (var (kind, enemy) in EnemyKinds.All.Zip(later))
            {
                var voice = enemy.soundData!;
                Assert.Equal([audio.Get(Content.Sound.EnemySounds.Growl(kind.Rig))!], voice.growSFXs);
                Assert.Equal([audio.Get(Content.Sound.EnemySounds.Hurt(kind.Rig))!], voice.hurtSFXs);
                Assert.Equal([audio.Get(Content.Sound.EnemySounds.Die(kind.Rig))!], voice.dieSFXs);
                Assert.Equal([audio.Get(Content.Sound.EnemySounds.Hit)!], voice.getHitSFXs);
            }
            foreach (var (before, after) in first.Zip(later))
            {
                Assert.Equal(after.soundData!.dieSFXs, before.soundData!.dieSFXs);
                var guns = after.weapons.OfType<GunBase>().ToList();
                Assert.Equal(guns.Select(g => g.fireSFXs), before.weapons.OfType<GunBase>().Select(g => g.fireSFXs));
                Assert.All(guns, g => Assert.Same(audio.Get(Assert.Single(g.fireSFXs).Name), g.fireSFXs[0]));
            }
        }

        static EnemyBase Build(EnemyKind kind) => Registry.Get<Template>(kind.Address).Instantiate().GetComponent<EnemyBase>()!;
        static bool Made(Task sounds) => sounds.Wait(TimeSpan.FromMinutes(2));
    }

    [Fact]
    public void An_ended_game_leaves_its_sound_system_and_clips_to_be_collected()
    {
        var ended = PlayAGameWithEnemies();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(ended.IsAlive, "the ended game's sound system is still reachable");

        // Its own frame, so no local of it keeps the game alive while the test looks.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference PlayAGameWithEnemies()
        {
            using var rig = new EnemyRig();
            var audio = Engine.Audio.AudioSystem.Current;
            foreach (var (address, recipe) in Content.Sound.EnemySounds.All) audio.Register(address, recipe);
            // The clips are kept for later enemies only once all are made; they are made on workers, whatever the frames.
            Assert.True(audio.PreloadAll().Wait(TimeSpan.FromMinutes(2)), "the enemy sounds were never made");
            foreach (var kind in EnemyKinds.All) Registry.Get<Template>(kind.Address).Instantiate();
            return new WeakReference(audio);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_enemy_can_be_shot_dead_and_its_death_is_counted(int id)
    {
        using var rig = new EnemyRig();
        var enemy = rig.Spawn(id, behind: 20);
        rig.Seconds(1);
        for (var shot = 0; shot < 10 && enemy.Node.ActiveSelf; shot++)
        {
            enemy.GetHit(rig.Train.train, enemy.defaultHealthPoint, rig.Train.train);
            rig.Seconds(0.2f);
        }
        Assert.Equal(1, rig.Deaths.Count(d => d == enemy));
        Assert.False(enemy.Node.ActiveSelf);
        Assert.Equal("Enemy", enemy.Node.Tag);
    }
}
