using Engine.Audio;

/// <summary>A door whose leaf slides up to open and down to close, over ten physics steps.</summary>
public sealed class EntranceDoor : Component
{
    /// <summary>How high the leaf rises, in world units.</summary>
    const float Lift = 5f;

    public Node? door;
    public bool isOpen;
    public bool isProcessing;
    public AudioClip? openSFX;
    public AudioClip? closeSFX;

    public void Trigger()
    {
        if (isProcessing) return;
        isProcessing = true;
        isOpen = !isOpen;
        (isOpen ? Open() : Close()).Forget();
    }

    public Task Open() => Slide(openSFX, static a => Lift * MathF.Sin(a));

    public Task Close() => Slide(closeSFX, static a => Lift * (1f - MathF.Sin(a)));

    async Task Slide(AudioClip? clip, Func<float, float> height)
    {
        Sound.Controller.Instance?.PlayOneShot(clip, 1f);
        for (var a = 0f; a < MathF.PI / 2f; a += MathF.PI / 20f)
        {
            if (door is not null) door.LocalPosition = new Vector3(0f, height(a), 0f);
            await Wait.NextPhysicsStep();
        }
        isProcessing = false;
    }
}
