using Engine.UI;

namespace ChestReward;

/// <summary>One key mark of the chest room: lit while its key can be used, fading out when it is spent.</summary>
public sealed class KeySlot : Component
{
    /// <summary>Opacity lost per second while the key fades.</summary>
    public const float FadeSpeed = 3f;

    public Image? iconImg;

    /// <summary>Lights the key.</summary>
    public void SetUp()
    {
        if (iconImg is null) return;
        iconImg.Enabled = true;
        iconImg.Color = Color.White;
        iconImg.Node.LocalScale = Vector3.One;
        Node.SetActive(true);
    }

    /// <summary>Leaves the key's place empty.</summary>
    public void Dim()
    {
        if (iconImg is not null) iconImg.Enabled = false;
        Node.SetActive(true);
    }

    public void OnOpen() => Open().Forget();

    /// <summary>The key fades out with a slight swell (its scale one plus the last frame's time), then goes; about a third of a second.</summary>
    public async Task Open()
    {
        if (iconImg is null) return;
        var alpha = 1f;
        var lastFrame = 0f;
        iconImg.Color = Color.White;
        iconImg.Node.LocalScale = Vector3.One;
        while (alpha > 0)
        {
            iconImg.Color = Color.White.WithAlpha(alpha);
            alpha -= FadeSpeed * Clock.DeltaTime;
            iconImg.Node.LocalScale = new Vector3(1 + lastFrame, 1 + lastFrame, 1);
            lastFrame = Clock.DeltaTime;
            await Wait.NextFrame();
            if (!Node.Exists()) return;
        }
        iconImg.Enabled = false;
    }
}
