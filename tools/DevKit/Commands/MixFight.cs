using Content.Bosses;
using Content.Enemies;
using Desktop.Headless;
using DevKit.Autoplay;
using Engine.Audio;

namespace DevKit.Commands;

/// <summary>
/// The heaviest fight the game holds, played in the real main scene and recorded from the real mixer: the grandest
/// train with its four allies and the best main gun, the gunner holding fire on the nearest enemy, packs of every
/// kind kept coming, a boss arriving a third of the way in, and the game theme underneath.
/// </summary>
public static class MixFight
{
    /// <summary>What was heard and how hard the mix was pushed.</summary>
    public sealed record Recording(float[] Stereo, float LimiterPeak, float LimiterLeastGain, float LimitedShare, int MostVoices, int Spawned, bool TrainLost);

    /// <summary>Starts the game on a fresh data folder and records <paramref name="seconds"/> of fighting.</summary>
    public static Recording Record(HeadlessHost host, int seconds)
    {
        Desktop.GameStart.Start(host.Host);
        GameShots.WaitForScene(host, "IntroScene");
        TrainFightShot.EquipGrandest();
        GameShots.WaitForScene(host, "MainScene");
        var run = (RunnerGameController)Game.Controller.Instance.gameController!;
        // The first run sets off by itself and waits at its first enemy for the shooting hint to be answered.
        host.RunUntil(() => GameUIPanel.Instance?.shootTut is { ActiveSelf: true }, 60 * 60);
        return Fight(host, run, seconds);
    }

    static Recording Fight(HeadlessHost host, RunnerGameController run, int seconds)
    {
        var frames = seconds * 60;
        var chunk = new float[Mixer.SampleRate / 60 * 2];
        var stereo = new float[frames * chunk.Length];
        var (mostVoices, spawned, pressed, next) = (0, 0, false, 0);
        var pending = new List<Task<Character>>();
        host.Mixer.TakeLimiterMeter();
        for (var frame = 0; frame < frames; frame++)
        {
            // Packs of three, of every kind in turn, whenever fewer than ten are left; the boss a third of the way in.
            if (frame % 45 == 0 && run.enemyGenerator!.enemies.Count(e => e.Node.Exists() && !e.IsDead()) < 10 && run.train is { } train)
            {
                var x = train.GetPosition().X;
                for (var i = 0; i < 3; i++, next++)
                {
                    var kind = EnemyKinds.All[next % EnemyKinds.All.Length];
                    var y = kind.Type == EnemyBase.EnemyType.Air ? 6.5f : i % 2 == 0 ? -2.6f : 0.6f;
                    pending.Add(run.enemyGenerator.SpawnEnemy(new Vector3(x + 24 + i * 4, y, 0), kind.Id, 0));
                }
                spawned += 3;
            }
            if (frame == frames / 3 && run.train is { } t)
            {
                pending.Add(run.enemyGenerator!.SpawnEnemy(new Vector3(t.GetPosition().X + 30, 0, 0), BossKinds.All[1].Id, 0));
                spawned++;
            }
            pressed = Aim(host, run, pressed);
            host.Host.Frame(false);
            host.Mixer.Render(chunk);
            chunk.CopyTo(stereo, frame * chunk.Length);
            mostVoices = Math.Max(mostVoices, host.Mixer.VoiceCount);
        }
        foreach (var failed in pending.Where(p => p.IsFaulted)) throw failed.Exception!.GetBaseException();
        var (peak, gain, share) = host.Mixer.TakeLimiterMeter();
        var lost = run.train is null || !run.train.Node.Exists() || run.train.IsDead();
        return new Recording(stereo, peak, gain, share, mostVoices, spawned, lost);
    }

    // Holds fire on the nearest enemy in view, as the autopilot does.
    static bool Aim(HeadlessHost host, RunnerGameController run, bool pressed)
    {
        var target = ScreenReader.VisibleEnemies(run).Select(e => (Vector2?)e.At).FirstOrDefault();
        if (target is not { } at) return pressed;
        if (pressed) host.Move(at.X, at.Y);
        else host.Press(at.X, at.Y);
        return true;
    }
}
