namespace Engine.Assets;

/// <summary>
/// Packs rectangles into one atlas page by the maximal-rectangles method, choosing the free spot that leaves
/// the shortest side over. The same sizes in the same order always give the same layout.
/// </summary>
internal sealed class AtlasPacker(int width, int height)
{
    public readonly record struct Rect(int X, int Y, int Width, int Height)
    {
        public int Right => X + Width;
        public int Bottom => Y + Height;

        public bool Contains(Rect o) => o.X >= X && o.Y >= Y && o.Right <= Right && o.Bottom <= Bottom;

        public bool Overlaps(Rect o) => o.X < Right && X < o.Right && o.Y < Bottom && Y < o.Bottom;
    }

    readonly List<Rect> free = [new(0, 0, width, height)];
    readonly List<Rect> scratch = [];

    public int Width { get; } = width;
    public int Height { get; private set; } = height;

    /// <summary>Pixels placed so far.</summary>
    public long UsedArea { get; private set; }

    /// <summary>The lowest edge of anything placed so far.</summary>
    public int UsedBottom { get; private set; }

    /// <summary>Gives up the rows at and below <paramref name="height"/>, which must hold nothing placed.</summary>
    public void Crop(int height)
    {
        if (height < UsedBottom) throw new ArgumentOutOfRangeException(nameof(height), $"{height} would cut placed art ending at {UsedBottom}");
        Height = height;
        for (var i = free.Count - 1; i >= 0; i--)
        {
            var f = free[i];
            if (f.Y >= height) free.RemoveAt(i);
            else if (f.Bottom > height) free[i] = f with { Height = height - f.Y };
        }
    }

    public bool TryPack(int w, int h, out Rect placed)
    {
        placed = default;
        var bestShort = int.MaxValue;
        var bestLong = int.MaxValue;
        foreach (var f in free)
        {
            if (f.Width < w || f.Height < h) continue;
            var shortSide = Math.Min(f.Width - w, f.Height - h);
            var longSide = Math.Max(f.Width - w, f.Height - h);
            if (shortSide < bestShort || (shortSide == bestShort && longSide < bestLong))
            {
                placed = new Rect(f.X, f.Y, w, h);
                bestShort = shortSide;
                bestLong = longSide;
            }
        }
        if (bestShort == int.MaxValue) return false;
        Place(placed);
        return true;
    }

    void Place(Rect used)
    {
        UsedArea += (long)used.Width * used.Height;
        UsedBottom = Math.Max(UsedBottom, used.Bottom);
        scratch.Clear();
        foreach (var f in free)
        {
            if (!f.Overlaps(used)) { scratch.Add(f); continue; }
            // What is left of a free rectangle around the used one, as up to four maximal pieces.
            if (used.X > f.X) scratch.Add(f with { Width = used.X - f.X });
            if (used.Right < f.Right) scratch.Add(f with { X = used.Right, Width = f.Right - used.Right });
            if (used.Y > f.Y) scratch.Add(f with { Height = used.Y - f.Y });
            if (used.Bottom < f.Bottom) scratch.Add(f with { Y = used.Bottom, Height = f.Bottom - used.Bottom });
        }
        free.Clear();
        // Drop rectangles that lie inside others; they add nothing.
        for (var i = 0; i < scratch.Count; i++)
        {
            var keep = true;
            for (var j = 0; j < scratch.Count && keep; j++)
                if (i != j && scratch[j].Contains(scratch[i]) && (scratch[j] != scratch[i] || j < i)) keep = false;
            if (keep) free.Add(scratch[i]);
        }
    }
}
