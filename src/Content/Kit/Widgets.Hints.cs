using Engine.Animation;
using Engine.UI;

namespace Content.Kit;

public static partial class Widgets
{
    /// <summary>
    /// A hint that shows where to touch: a hand pressing on a swelling ring, on real time so that it moves while the
    /// game is frozen, with what else it says beside it. It lets the pointer through and is hidden until shown.
    /// </summary>
    public static Node PressHint(string name, Vector2 ringAt, float ringSize, Vector2 handAt, float handSize, params UiChild[] extra)
    {
        var ring = Icon("run_aim", ringSize).At(Anchor.Center, ringAt.X, ringAt.Y);
        ring.RaycastTarget = false;
        var hand = Icon("run_hand", handSize).At(Anchor.Center, handAt.X, handAt.Y);
        hand.RaycastTarget = false;
        var node = Ui.Node(name, [ring, hand, .. extra]);
        var press = new AnimationClip("Press", 0.9f)
            .Scale(hand.Node, Curve.Smooth((0, 1f), (0.3f, 0.86f), (0.6f, 1f), (0.9f, 1f)))
            .Scale(ring.Node, Curve.Smooth((0, 0.8f), (0.3f, 1.1f), (0.9f, 0.8f)));
        node.AddComponent(new Animator { TimeMode = AnimatorTime.Real }).AddState("Press", press, loop: true);
        node.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        node.SetActive(false);
        return node;
    }
}
