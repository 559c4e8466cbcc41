/// <summary>
/// Advances the skeletons that are set to be moved on by their owner, a bucket at a time and skipping more
/// frames the more handlers there are; each bucket is handed the game time since it was last served.
/// Kept across scene loads. Figures whose skeletons advance themselves every frame ignore it.
/// </summary>
public sealed class AnimationUpdateSlicer : Component
{
    public static AnimationUpdateSlicer? Instance { get; private set; }

    static AnimationUpdateSlicer() => Statics.OnReset(() => Instance = null);

    public readonly List<OrderedSet<AnimationHandler>> slicedUpdateBehavioursBucket = [];
    public int totalBucket = 2;
    public int frameSkip = 1;
    public int registerIndex;
    public int count;
    public List<int> skips = [0, 1, 2, 3, 4];
    /// <summary>
    /// Paired by index with skips: the first threshold above the handler count picks the skip. With
    /// 12 handlers that is 15, so 2 frames are skipped and a bucket is served every third frame;
    /// with two buckets, each one has its turn every sixth frame.
    /// </summary>
    public List<int> threshold = [6, 10, 15, 20, 25];
    public int current;
    public List<float> lastUpdate = [];
    public int frame;

    protected override void Awake()
    {
        // A second slicer removes itself before it makes any buckets, so the first one keeps its
        // registrations.
        if (Instance.Exists() && Instance != this)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        for (var i = 0; i < totalBucket; i++)
        {
            slicedUpdateBehavioursBucket.Add(new OrderedSet<AnimationHandler>());
            lastUpdate.Add(0);
        }
        Node.DontDestroyOnLoad(Node);
    }

    public void RegisterSlicedUpdate(AnimationHandler slicedUpdateBehaviour)
    {
        if (slicedUpdateBehavioursBucket.Count == 0) return;
        // Deals handlers out in turn, which keeps the buckets about equal. A handler should
        // register once per switch-on, as a second call could put it in another bucket and count
        // it twice.
        slicedUpdateBehavioursBucket[registerIndex % slicedUpdateBehavioursBucket.Count].Add(slicedUpdateBehaviour);
        registerIndex++;
        count++;
        CheckFrameSkip();
    }

    public void DeregisterSlicedUpdate(AnimationHandler slicedUpdateBehaviour)
    {
        var removed = false;
        // The bucket a handler went into is not recorded, so each is searched. The count drops
        // only on a real removal, which makes a repeated call harmless to it.
        foreach (var bucket in slicedUpdateBehavioursBucket) removed |= bucket.Remove(slicedUpdateBehaviour);
        if (!removed) return;
        count--;
        CheckFrameSkip();
    }

    public void CheckFrameSkip()
    {
        // At or above the last threshold nothing matches and the current skip stays in force.
        for (var i = 0; i < threshold.Count; i++)
        {
            if (count >= threshold[i]) continue;
            frameSkip = skips[i];
            return;
        }
    }

    protected override void Update()
    {
        if (Instance != this || slicedUpdateBehavioursBucket.Count == 0) return;
        if (frame < frameSkip)
        {
            frame++;
            return;
        }
        frame = 0;
        var now = (float)Clock.Time;
        try
        {
            // Advancing a skeleton can raise animation events whose listeners switch fighters on
            // or off and so change this bucket; hence the loop over a snapshot.
            foreach (var handler in slicedUpdateBehavioursBucket[current].Snapshot())
                handler.OnUpdate(now - lastUpdate[current]);
        }
        catch (Exception e)
        {
            GameUtility.LogError(e);
            return;
        }
        // Kept per bucket, since each is served at different times and must be handed its own
        // elapsed time.
        lastUpdate[current] = now;
        current = (current + 1) % slicedUpdateBehavioursBucket.Count;
    }

    protected override void OnDestroy()
    {
        // With no buckets left, later registrations return at once and removals find nothing.
        slicedUpdateBehavioursBucket.Clear();
        if (Instance == this) Instance = null;
    }
}
