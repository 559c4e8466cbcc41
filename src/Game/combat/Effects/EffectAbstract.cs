using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;

namespace Effect;

/// <summary>
/// Base of every pooled effect. A caller gets a free instance from the <see cref="EffectSpawner"/>, starts it
/// with the <c>Active</c> form its template answers and, where it must move with something, attaches it with
/// <see cref="SetParent"/>. An instance is busy while <see cref="IsUsing"/> answers true; effects end themselves
/// and are never handed back. The forms a class does not override do nothing, so the instance stays free.
/// </summary>
public abstract class EffectAbstract : Component
{
    /// <summary>The effect's own node, cached by the first <see cref="SetParent"/>.</summary>
    public Node? t;

    /// <summary>What the effect follows each frame, or none.</summary>
    public Node? followedTarget;

    /// <summary>The local scale when <see cref="t"/> was cached; restored when a following effect is switched off.</summary>
    public Vector3 defaultScale = Vector3.One;

    /// <summary>The effect's position minus the target's at the moment it was attached.</summary>
    public Vector3 offset;

    /// <summary>Follows <paramref name="parent"/> from now on, keeping the present distance to it.</summary>
    public virtual EffectAbstract SetParent(Node parent)
    {
        if (t is null) Init();
        ClearParent();
        offset = Node.Position - parent.Position;
        followedTarget = parent;
        return this;
    }

    /// <summary>Caches the node and its scale.</summary>
    public void Init()
    {
        t = Node;
        defaultScale = Node.LocalScale;
    }

    public void ClearParent() => followedTarget = null;

    /// <summary>Shows the effect's object.</summary>
    public void SetActive() => Node.SetActive(true);

    protected override void LateUpdate()
    {
        // The pool object is the effect's parent; a target that went away leaves the effect where it is.
        if (followedTarget is null) return;
        if (!followedTarget.Exists())
        {
            followedTarget = null;
            return;
        }
        Node.LocalPosition = followedTarget.Position + offset;
    }

    protected override void OnDisable()
    {
        if (followedTarget is null) return;
        ClearParent();
        if (t is not null) t.LocalScale = defaultScale;
    }

    public virtual void Active() { }

    public virtual void Active(Node parent) { }

    public virtual EffectAbstract Active(SpriteRenderer sr) => this;

    public virtual EffectAbstract Active(Vector3 pos, float size) => this;

    public virtual EffectAbstract Active(Vector3 pos, Color color) => this;

    public virtual EffectAbstract Active(Vector3 pos, Sprite gunLeft, Sprite gunRight) => this;

    /// <summary>Shaped on a skeleton's visible area, such as a boss's hit flash.</summary>
    public virtual EffectAbstract Active(SkeletonAnimation renderer) => this;

    public virtual EffectAbstract Active(Vector3 pos, Vector2 size) => this;

    public virtual EffectAbstract Active(Vector3 pos) => this;

    public virtual EffectAbstract Active(Vector3 pos, Vector3 direction) => this;

    public virtual void Active(Vector3 pos, int amount) { }

    public virtual EffectAbstract Active(Vector3 pos, int amount, bool isCritical) => this;

    public virtual EffectAbstract SetColor(Color color) => this;

    public virtual EffectAbstract Active(Vector3 pos, string text) => this;

    public virtual void Active(Vector3 pos, Action callback) { }

    public virtual void Active(int value, Vector3 pos, Action callback) { }

    public virtual void Active(Vector3[] pos, Action<int>[] callback) { }

    public virtual void Active(Action callback) { }

    public abstract bool IsUsing();

    /// <summary>Hides the effect, which frees it.</summary>
    public virtual void Deactive() => Node.SetActive(false);

    /// <summary>Plays one clip drawn at random, when there are any.</summary>
    protected static void PlayRandom(AudioClip[]? clips, float volume)
    {
        if (clips is not { Length: > 0 }) return;
        Sound.Controller.Instance?.PlayOneShot(clips[Rng.Shared.Range(0, clips.Length)], volume);
    }
}
