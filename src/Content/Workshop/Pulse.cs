namespace Content.Workshop;

/// <summary>Makes a hint swell and shrink a little, in real time, so it catches the eye without moving away.</summary>
public sealed class Pulse : Component
{
    public float amount = 0.1f;
    public float period = 0.9f;

    protected override void Update()
    {
        var s = 1 + amount * MathF.Sin((float)(Clock.RealTime / period) * MathF.Tau);
        Node.LocalScale = new Vector3(s, s, 1);
    }
}
