using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;

namespace Content.Effects;

/// <summary>The knocked-off piece of the object spawner: tossed back, it tumbles and falls out of the view.</summary>
public static class HatPiece
{
    public const string Address = "HatEffect";

    public static Node Build()
    {
        var node = new Node("HatEffect");
        var sr = node.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("fx/armour_piece"), SortingLayer = Fx.EffectLayer, OrderInLayer = 5 });
        node.AddComponent(new HatEffect
        {
            sr = sr,
            moveSpeed = 3f,
            rotateSpeed = 9f,
            // Up off the head, then down past the ground and out of the view.
            dropCurve = Curve.Smooth((0f, 0f), (0.3f, 1.4f), (0.6f, 1f), (1f, -1.5f), (1.6f, -8f), (3f, -32f)),
            breakSFX = AudioSystem.Current.Get(Sound.EffectSounds.HatBreak),
        });
        return node;
    }
}
