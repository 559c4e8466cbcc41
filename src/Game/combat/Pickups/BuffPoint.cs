using Effect;
using Engine.Audio;
using Engine.Particles;
using Engine.Physics;

/// <summary>
/// A pick-up point on the track that the train or a crew figure drives into: it plays its sound and a burst on
/// whoever took it, tells <see cref="onBuffCollected"/>, and its kind plays the rest of its presentation.
/// </summary>
public class BuffPoint : Component, IOnVisible, ITriggerListener
{
    public delegate void OnBuffCollected(BuffPoint point);

    public static OnBuffCollected? onBuffCollected;

    public bool isTriggered;
    public bool isVisible;
    public ParticleSystem? glowPs;
    public AudioClip? collectSFX;

    static BuffPoint() => Statics.OnReset(() => onBuffCollected = null);

    public virtual void OnVisible(bool isVisible)
    {
        this.isVisible = isVisible;
        PickupPoint.HideWhenPassed(Node, isVisible);
    }

    public virtual void SetUp(Vector3 pos)
    {
        isTriggered = false;
        Node.Position = pos;
        Node.SetActive(true);
        glowPs?.Play();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered || other.Tag != GameUtility.PLAYER_TAG) return;
        isTriggered = true;
        PickupPoint.Play(collectSFX);
        onBuffCollected?.Invoke(this);
        glowPs?.Stop();
        var at = other.Node.Position;
        EffectSpawner.Instance?.Get(PickupPoint.TakenEffect, effect => effect.Active(at).SetParent(other.Node));
        OnCollect(other);
    }

    public void OnTriggerExit(Collider other) { }

    /// <summary>The kind's own part of being taken.</summary>
    protected virtual void OnCollect(Collider other) { }

    /// <summary>Tells the listeners again, as some kinds do when their presentation ends.</summary>
    protected void RaiseCollected() => onBuffCollected?.Invoke(this);
}
