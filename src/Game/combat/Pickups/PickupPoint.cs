using Engine.Audio;

/// <summary>What the track's pick-up points share: the visibility rule, and the flights and cage drop they play.</summary>
static class PickupPoint
{
    /// <summary>Effect 3: the burst on whoever took a point.</summary>
    public const int TakenEffect = 3;

    /// <summary>A point the camera has passed is hidden once it leaves the view.</summary>
    public static void HideWhenPassed(Node point, bool isVisible)
    {
        if (isVisible || CameraController.Instance is not { } camera) return;
        if (camera.GetTransform().Position.X > point.Position.X) point.SetActive(false);
    }

    public static void Play(AudioClip? clip) => Sound.Controller.Instance?.PlayOneShot(clip, 1f);

    /// <summary>Moves the point to the figure, ten units a second, one step per physics step, until it is within 0.3.</summary>
    public static async Task FlyTo(Node point, Character figure)
    {
        while (point.Exists() && figure.Exists())
        {
            var to = figure.GetPosition();
            var from = point.LocalPosition;
            var offset = to - from;
            var distance = offset.Length();
            if (distance <= 0.3f) return;
            var step = 10 * Clock.FixedDeltaTime;
            point.LocalPosition = distance <= step ? to : from + offset / distance * step;
            await Wait.NextPhysicsStep();
        }
    }

    /// <summary>The cage sinks in six physics steps; then the point hides and the cage and its content are back for reuse.</summary>
    public static async Task LowerCage(Node point, Node? cage, Node? content, CancellationToken token = default)
    {
        if (cage is null) return;
        var rest = cage.LocalPosition;
        for (var a = 0f; a < MathF.PI / 2; a += MathF.PI / 12)
        {
            cage.LocalPosition = new Vector3(rest.X, -3 * MathF.Sin(a), rest.Z);
            await Wait.NextPhysicsStep(token);
        }
        point.SetActive(false);
        cage.LocalPosition = rest;
        content?.SetActive(true);
    }
}
