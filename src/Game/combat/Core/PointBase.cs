/// <summary>
/// Anything in a run that has health, armour and coin points: every fighter, the traps, the shootable walls
/// and items. Also carries the run-wide signals of a death and of a collected item.
/// </summary>
public class PointBase : ObjectBase
{
    public delegate void OnUpdate(PointBase point);
    public delegate void OnDie(PointBase obj);
    public delegate void OnItemCollected(ICollectable item);

    /// <summary>Raised whenever health or armour is written.</summary>
    public OnUpdate? onUpdate;

    /// <summary>Raised by whoever owns a death: fighters, the exploding train, traps shot down, walls.</summary>
    public static OnDie? onDie;

    /// <summary>Raised when the train collects a key or a magnet.</summary>
    public static OnItemCollected? onItemCollected;

    public int maxReachedHP;
    public int healthPoint;
    public int armorPoint;

    /// <summary>Where a floating health number or speech bubble of this object is attached.</summary>
    public Node? pointViewTransform;

    public int coin;
    public int defaultHealthPoint;

    static PointBase() => Statics.OnReset(() =>
    {
        onDie = null;
        onItemCollected = null;
    });

    public int HealthPoint
    {
        get => healthPoint;
        set
        {
            healthPoint = Math.Clamp(value, 0, Math.Max(0, defaultHealthPoint));
            onUpdate?.Invoke(this);
        }
    }

    public int ArmorPoint
    {
        get => armorPoint;
        set
        {
            armorPoint = Math.Max(value, 0);
            onUpdate?.Invoke(this);
        }
    }

    public int Coin
    {
        get => coin;
        set => coin = Math.Max(value, 0);
    }

    /// <summary>Adds to the health (a negative amount removes it) and remembers the highest health reached.</summary>
    public void AddPoint(int point)
    {
        HealthPoint = HealthPoint + point;
        maxReachedHP = Math.Max(maxReachedHP, HealthPoint);
        onUpdate?.Invoke(this);
    }
}
