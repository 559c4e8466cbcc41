/// <summary>A buried mine: touched, its body jumps up out of the ground before it blows.</summary>
public sealed class Mine : Explosive
{
    public float jumpHeight = 1;
    public float force = 12;

    public override async Task Charge()
    {
        if (Node.Children.Count == 0) return;
        var body = Node.Children[0];
        for (var phase = 0f; phase < MathF.PI / 2; phase += MathF.PI / force)
        {
            body.LocalPosition = new Vector3(0, jumpHeight * MathF.Sin(phase), 0);
            await Wait.NextPhysicsStep();
        }
    }
}
