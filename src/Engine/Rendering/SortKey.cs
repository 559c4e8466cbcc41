namespace Engine.Rendering;

/// <summary>
/// Builds the keys that order drawing: sorting layer, then order in layer, then depth.
/// World pictures on the ground sort by y (higher y is farther and drawn first); the interface draws last.
/// </summary>
public static class SortKey
{
    /// <summary>Sorting layer of the interface, above every world layer.</summary>
    public const int InterfaceLayer = 30000;

    public static long Make(int layer, int order, float depth = 0f)
    {
        // The layer keeps its sign in the top bits, so lower layers give lower keys; order and depth are offset to unsigned.
        var l = (long)Math.Clamp(layer, short.MinValue, short.MaxValue) << 48;
        var o = (long)(Math.Clamp(order, short.MinValue, short.MaxValue) + 32768) << 32;
        return l | o | OrderedBits(depth);
    }

    /// <summary>A key for a ground picture: larger y draws earlier.</summary>
    public static long ByHeight(int layer, int order, float y) => Make(layer, order, -y);

    /// <summary>A key for the interface, in the order in which its elements are walked.</summary>
    public static long Interface(int canvasOrder, int sequence) =>
        ((long)(InterfaceLayer + Math.Clamp(canvasOrder, 0, 2000)) << 48) | (uint)sequence;

    // Maps a float onto uint so that the unsigned order follows the float order.
    static uint OrderedBits(float f)
    {
        var bits = BitConverter.SingleToUInt32Bits(float.IsFinite(f) ? f : 0f);
        return (bits & 0x80000000) != 0 ? ~bits : bits | 0x80000000;
    }
}
