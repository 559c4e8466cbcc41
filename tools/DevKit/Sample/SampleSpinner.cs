namespace DevKit.Sample;

/// <summary>Turns its node at a steady rate, carrying its children round.</summary>
public sealed class SampleSpinner : Component
{
    public float DegreesPerSecond { get; set; } = 90;

    protected override void Update() => Node.LocalRotation += DegreesPerSecond * Clock.DeltaTime;
}
