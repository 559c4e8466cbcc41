namespace Engine.Rendering;

/// <summary>
/// The geometry of one frame. Renderers add triangles with a sort key; <see cref="Flush"/> sorts them
/// (stably), merges items that share texture, blending and clip into one draw call, and hands them to the
/// device. An item may join an earlier batch of its kind when it overlaps nothing drawn in between, since
/// pictures that do not touch look the same in either order: a crowd of figures whose parts lie on a few
/// atlas pages then costs a few draw calls rather than one for every change of page. Buffers are reused, so
/// a steady frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    struct Item
    {
        public long SortKey;
        public int Sequence;
        public Texture? Texture;
        public BlendMode Blend;
        public int Clip;
        public int VertexStart, VertexCount, IndexStart, IndexCount;

        /// <summary>The next item of the same batch, or -1.</summary>
        public int Next;
    }

    /// <summary>A draw call being gathered: its state, its items as a chain and the pixels they cover.</summary>
    struct Batch
    {
        public Texture? Texture;
        public BlendMode Blend;
        public int Clip;
        public int First, Last;
        public RectangleF Bounds;
    }

    /// <summary>How many batches back an item may look for one of its kind.</summary>
    const int LookBack = 24;

    // A cached delegate: sorting through an IComparer allocates on every call.
    static readonly Comparison<Item> ItemOrder = static (a, b) =>
    {
        var c = a.SortKey.CompareTo(b.SortKey);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    Item[] items = new Item[1024];
    Batch[] batches = new Batch[256];
    int itemCount;
    Vertex[] vertices = new Vertex[8192];
    int vertexCount;
    int[] indices = new int[12288];
    int indexCount;
    Vertex[] batchVertices = new Vertex[8192];
    int[] batchIndices = new int[12288];
    readonly List<(int X, int Y, int Width, int Height)> clips = [];
    readonly Stack<int> clipStack = new();
    int currentClip = -1;
    bool inOrder = true;

    public int ItemCount => itemCount;
    public int VertexCount => vertexCount;

    /// <summary>Draw calls made by the last flush.</summary>
    public int LastBatches { get; private set; }

    public void Clear()
    {
        itemCount = vertexCount = indexCount = 0;
        inOrder = true;
        clips.Clear();
        clipStack.Clear();
        currentClip = -1;
    }

    /// <summary>Clips everything added until the matching <see cref="PopClip"/> to a rectangle of output pixels.</summary>
    public void PushClip(int x, int y, int width, int height)
    {
        clipStack.Push(currentClip);
        if (currentClip >= 0)
        {
            var p = clips[currentClip];
            var x2 = Math.Min(x + width, p.X + p.Width);
            var y2 = Math.Min(y + height, p.Y + p.Height);
            x = Math.Max(x, p.X);
            y = Math.Max(y, p.Y);
            width = Math.Max(0, x2 - x);
            height = Math.Max(0, y2 - y);
        }
        clips.Add((x, y, width, height));
        currentClip = clips.Count - 1;
    }

    public void PopClip() => currentClip = clipStack.Count > 0 ? clipStack.Pop() : -1;

    /// <summary>Adds a quad given clockwise or counter-clockwise corners.</summary>
    public void AddQuad(long sortKey, Texture? texture, BlendMode blend, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var v = Reserve(sortKey, texture, blend, 4, 6, out var ix, out var first);
        v[0] = a; v[1] = b; v[2] = c; v[3] = d;
        ix[0] = first; ix[1] = first + 1; ix[2] = first + 2;
        ix[3] = first; ix[4] = first + 2; ix[5] = first + 3;
    }

    /// <summary>
    /// Reserves room for triangles. Fill the vertices, and the indices with <paramref name="firstVertex"/>
    /// added to each local index.
    /// </summary>
    public Span<Vertex> Reserve(long sortKey, Texture? texture, BlendMode blend, int vertexCount, int indexCount,
        out Span<int> indexSpan, out int firstVertex)
    {
        Grow(ref vertices, this.vertexCount + vertexCount);
        Grow(ref indices, this.indexCount + indexCount);
        if (itemCount == items.Length) Array.Resize(ref items, items.Length * 2);
        // Consecutive additions with the same state extend the last item, so sorting has less to do.
        ref var last = ref items[Math.Max(0, itemCount - 1)];
        if (itemCount > 0 && last.SortKey == sortKey && last.Texture == texture && last.Blend == blend && last.Clip == currentClip)
        {
            last.VertexCount += vertexCount;
            last.IndexCount += indexCount;
        }
        else
        {
            if (itemCount > 0 && sortKey < last.SortKey) inOrder = false;
            items[itemCount++] = new Item
            {
                SortKey = sortKey,
                Sequence = itemCount,
                Texture = texture,
                Blend = blend,
                Clip = currentClip,
                VertexStart = this.vertexCount,
                VertexCount = vertexCount,
                IndexStart = this.indexCount,
                IndexCount = indexCount,
            };
        }
        // Indices are stored relative to the item's first vertex and rebased when batches are built.
        ref var item = ref items[itemCount - 1];
        firstVertex = this.vertexCount - item.VertexStart;
        var span = vertices.AsSpan(this.vertexCount, vertexCount);
        indexSpan = indices.AsSpan(this.indexCount, indexCount);
        this.vertexCount += vertexCount;
        this.indexCount += indexCount;
        return span;
    }

    /// <summary>Sorts, batches and draws everything added since <see cref="Clear"/>.</summary>
    public void Flush(IGraphicsDevice device)
    {
        // Lists added in key order, such as the interface's, need no sorting.
        if (!inOrder) items.AsSpan(0, itemCount).Sort(ItemOrder);
        var count = Gather();
        var drawn = 0;
        var appliedClip = -2;
        for (var b = 0; b < count; b++)
        {
            ref var batch = ref batches[b];
            var bv = 0;
            var bi = 0;
            for (var i = batch.First; i >= 0; i = items[i].Next)
            {
                ref var it = ref items[i];
                Grow(ref batchVertices, bv + it.VertexCount);
                Grow(ref batchIndices, bi + it.IndexCount);
                vertices.AsSpan(it.VertexStart, it.VertexCount).CopyTo(batchVertices.AsSpan(bv));
                for (var k = 0; k < it.IndexCount; k++) batchIndices[bi + k] = indices[it.IndexStart + k] + bv;
                bv += it.VertexCount;
                bi += it.IndexCount;
            }
            if (batch.Clip != appliedClip)
            {
                device.SetClip(batch.Clip >= 0 ? clips[batch.Clip] : null);
                appliedClip = batch.Clip;
            }
            if (bi > 0)
            {
                device.DrawGeometry(batch.Texture, batchVertices.AsSpan(0, bv), batchIndices.AsSpan(0, bi), batch.Blend);
                drawn++;
            }
        }
        if (appliedClip >= 0) device.SetClip(null);
        LastBatches = drawn;
        Clear();
    }

    /// <summary>Puts each item, in order, into the latest batch of its kind that nothing drawn since overlaps it.</summary>
    int Gather()
    {
        var count = 0;
        for (var i = 0; i < itemCount; i++)
        {
            ref var it = ref items[i];
            it.Next = -1;
            var bounds = BoundsOf(it);
            var target = -1;
            for (var b = count - 1; b >= 0 && b >= count - LookBack; b--)
            {
                ref var candidate = ref batches[b];
                if (candidate.Texture == it.Texture && candidate.Blend == it.Blend && candidate.Clip == it.Clip)
                {
                    target = b;
                    break;
                }
                if (candidate.Bounds.Overlaps(bounds)) break;
            }
            if (target < 0)
            {
                if (count == batches.Length) Array.Resize(ref batches, batches.Length * 2);
                batches[count++] = new Batch { Texture = it.Texture, Blend = it.Blend, Clip = it.Clip, First = i, Last = i, Bounds = bounds };
                continue;
            }
            ref var batch = ref batches[target];
            items[batch.Last].Next = i;
            batch.Last = i;
            batch.Bounds = batch.Bounds.Union(bounds);
        }
        return count;
    }

    RectangleF BoundsOf(in Item item)
    {
        var v = vertices.AsSpan(item.VertexStart, item.VertexCount);
        if (v.IsEmpty) return default;
        var min = v[0].Position;
        var max = min;
        for (var k = 1; k < v.Length; k++)
        {
            min = Vector2.Min(min, v[k].Position);
            max = Vector2.Max(max, v[k].Position);
        }
        return new RectangleF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    static void Grow<T>(ref T[] array, int needed)
    {
        if (needed <= array.Length) return;
        Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }
}
