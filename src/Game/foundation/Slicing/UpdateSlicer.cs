/// <summary>
/// Spreads per-frame and per-step work over buckets and serves one bucket of each per frame or step,
/// so an object in one bucket works every fourth frame. Kept across scene loads.
/// </summary>
public sealed class UpdateSlicer : Component
{
    /// <summary>How a receiver joins the buckets.</summary>
    public enum UpdateMode { BucketA = 0, BucketB = 1, BucketC = 2, Always = 3, Auto = 4, None = 5 }

    public static UpdateSlicer? Instance { get; private set; }

    static UpdateSlicer() => Statics.OnReset(() => Instance = null);

    public readonly List<OrderedSet<IBatchUpdate>> slicedUpdateBehavioursBucket = [];
    public readonly List<OrderedSet<IBatchUpdate>> slicedFixedUpdateBehavioursBucket = [];
    public int current;
    public int currentFixedUpdateIndex;
    public int registerIndex;
    public int fixedUpdateRegisterIndex;
    public int totalBucket = 4;

    protected override void Awake()
    {
        if (Instance.Exists() && Instance != this)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        for (var i = 0; i < totalBucket; i++)
        {
            slicedUpdateBehavioursBucket.Add(new OrderedSet<IBatchUpdate>());
            slicedFixedUpdateBehavioursBucket.Add(new OrderedSet<IBatchUpdate>());
        }
        Node.DontDestroyOnLoad(Node);
    }

    public void RegisterSlicedUpdate(IBatchUpdate slicedUpdateBehaviour, UpdateMode updateMode, UpdateMode fixedUpdateMode)
    {
        Join(slicedUpdateBehavioursBucket, slicedUpdateBehaviour, updateMode, ref registerIndex);
        Join(slicedFixedUpdateBehavioursBucket, slicedUpdateBehaviour, fixedUpdateMode, ref fixedUpdateRegisterIndex);
    }

    static void Join(List<OrderedSet<IBatchUpdate>> buckets, IBatchUpdate receiver, UpdateMode mode, ref int counter)
    {
        switch (mode)
        {
            case UpdateMode.None:
                return;
            case UpdateMode.Always:
                foreach (var bucket in buckets) bucket.Add(receiver);
                return;
            case UpdateMode.Auto:
                buckets[counter % buckets.Count].Add(receiver);
                counter++;
                return;
            default:
                // A fixed bucket that does not exist fails the registration.
                buckets[(int)mode].Add(receiver);
                return;
        }
    }

    public void DeregisterSlicedUpdate(IBatchUpdate slicedUpdateBehaviour)
    {
        foreach (var bucket in slicedUpdateBehavioursBucket) bucket.Remove(slicedUpdateBehaviour);
        foreach (var bucket in slicedFixedUpdateBehavioursBucket) bucket.Remove(slicedUpdateBehaviour);
    }

    protected override void Update()
    {
        if (Instance != this || slicedUpdateBehavioursBucket.Count == 0) return;
        if (Walk(slicedUpdateBehavioursBucket[current], fixedStep: false))
            current = (current + 1) % slicedUpdateBehavioursBucket.Count;
    }

    protected override void FixedUpdate()
    {
        if (Instance != this || slicedFixedUpdateBehavioursBucket.Count == 0) return;
        if (Walk(slicedFixedUpdateBehavioursBucket[currentFixedUpdateIndex], fixedStep: true))
            currentFixedUpdateIndex = (currentFixedUpdateIndex + 1) % slicedFixedUpdateBehavioursBucket.Count;
    }

    /// <summary>Serves a bucket; a failure ends the walk and the same bucket is served again next time.</summary>
    static bool Walk(OrderedSet<IBatchUpdate> bucket, bool fixedStep)
    {
        try
        {
            foreach (var receiver in bucket.Snapshot())
            {
                // A receiver that left during this walk is not called.
                if (!bucket.Contains(receiver)) continue;
                if (fixedStep) receiver.BatchFixedUpdate();
                else receiver.BatchUpdate();
            }
            return true;
        }
        catch (Exception e)
        {
            GameUtility.LogError(e);
            return false;
        }
    }

    protected override void OnDestroy()
    {
        slicedUpdateBehavioursBucket.Clear();
        slicedFixedUpdateBehavioursBucket.Clear();
        if (Instance == this) Instance = null;
    }
}
