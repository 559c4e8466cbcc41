namespace Content.Scenes;

/// <summary>Turns an element steadily on real time: gears and spinners that must move while the game waits.</summary>
public sealed class Spin : Component
{
    public float degreesPerSecond = 90;

    protected override void Update() => Node.LocalRotation += degreesPerSecond * Clock.RealDeltaTime;
}
