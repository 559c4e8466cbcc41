using Engine.Audio;

/// <summary>
/// The sign that announces a trap before the train reaches it: the view ahead of the train is short, so while
/// the trap still lies beyond the left edge the sign stands at that edge, blinking; it goes once the trap is in view.
/// </summary>
public sealed class TrapWarning : Component
{
    /// <summary>Distance of the sign from the left edge of the view.</summary>
    public float edgeInset = 3;
    public Node? sign;
    public AudioClip? warnSFX;

    bool warned;
    float phase;

    protected override void OnEnable()
    {
        warned = false;
        sign?.SetActive(false);
    }

    protected override void Update()
    {
        if (sign is null || CameraController.Instance is not { } camera) return;
        var left = camera.GetTransform().Position.X - camera.GetSize() + edgeInset;
        var ahead = Node.Position.X < left;
        if (!ahead)
        {
            sign.SetActive(false);
            return;
        }
        if (!warned)
        {
            warned = true;
            Sound.Controller.Instance?.PlayOneShot(warnSFX, 0.8f);
        }
        sign.SetActive(true);
        var at = sign.Position;
        sign.Position = new Vector3(left, at.Y, at.Z);
        phase += Clock.DeltaTime * 6;
        var s = 1 + 0.08f * MathF.Sin(phase);
        sign.LocalScale = new Vector3(s, s, 1);
    }
}
