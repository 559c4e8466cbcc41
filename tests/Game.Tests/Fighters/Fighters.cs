using Engine.Physics;
using Game.Tests.Foundation;

namespace Game.Tests.Fighters;

/// <summary>Bare fighters for the rules: a node with the companions a template would give, and a host to run them.</summary>
static class Fighters
{
    public static FoundationHost Host(GameConfig? config = null) => new(config: config ?? new GameConfig { enemyConfig = new GameConfig.EnemyConfig() });

    public static T Make<T>(int health, float moveSpeed = 10, Vector3? at = null, bool body = false) where T : Character, new()
    {
        var node = new Node(typeof(T).Name) { Position = at ?? Vector3.Zero };
        if (body) node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic });
        var fighter = node.AddComponent(new T { midTransform = node, shootPoints = [node] });
        fighter.stat = new CharacterStat(health, moveSpeed, 0, 0, 0);
        fighter.maxReachedHP = fighter.defaultHealthPoint = fighter.healthPoint = health;
        fighter.moveHandler = node.AddComponent(typeof(T) == typeof(Train) ? new TrainMoveHandler() : new MoveHandler());
        fighter.GetMoveHandler().SetUp(fighter);
        return fighter;
    }

    /// <summary>Runs frames until the condition holds or the frames run out; the number of frames run.</summary>
    public static int FramesUntil(FoundationHost host, Func<bool> condition, int maxFrames)
    {
        var start = Clock.FrameCount;
        while (!condition() && Clock.FrameCount - start < maxFrames) host.Frames(1);
        return (int)(Clock.FrameCount - start);
    }
}
