using Engine.UI;

namespace Content.Effects;

/// <summary>
/// The red hit flash over the whole screen: a vignette, so the middle of the view and the aim stay clear. It
/// belongs under the interface root that holds the panel manager, which makes it <see cref="HitEffect.Instance"/>
/// when it starts; it can also be made by its address through the panel manager.
/// </summary>
public static class HitFlash
{
    public const string Address = nameof(HitEffect);

    public static Node Build()
    {
        var img = Ui.Image(Engine.Assets.Art.Get("fx/hit_vignette"), ImageType.Simple).Stretch();
        img.RaycastTarget = false;
        img.Color = Color.White.WithAlpha(0f);
        img.Node.Name = nameof(HitEffect);
        // Persistent: a flash never counts as an open screen, so touches on the world go on.
        img.Node.AddComponent(new HitEffect { img = img, isPersistant = true });
        return img.Node.Hidden();
    }
}
