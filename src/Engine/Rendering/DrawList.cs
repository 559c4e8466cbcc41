namespace Engine.Rendering;

/// <summary>
/// The geometry of one frame. Renderers add triangles with a sort key; <see cref="Flush"/> sorts them
/// (stably), merges neighbours that share texture, blending and clip into one draw call, and hands them
/// to the device. Buffers are reused, so a steady frame allocates nothing.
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
    }

    // A cached delegate: sorting through an IComparer allocates on every call.
    static readonly Comparison<Item> ItemOrder = static (a, b) =>
    {
        var c = a.SortKey.CompareTo(b.SortKey);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    Item[] items = new Item[1024];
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
        var batches = 0;
        var i = 0;
        var appliedClip = -2;
        while (i < itemCount)
        {
            var head = items[i];
            var bv = 0;
            var bi = 0;
            var j = i;
            while (j < itemCount)
            {
                ref var it = ref items[j];
                if (it.Texture != head.Texture || it.Blend != head.Blend || it.Clip != head.Clip) break;
                Grow(ref batchVertices, bv + it.VertexCount);
                Grow(ref batchIndices, bi + it.IndexCount);
                vertices.AsSpan(it.VertexStart, it.VertexCount).CopyTo(batchVertices.AsSpan(bv));
                for (var k = 0; k < it.IndexCount; k++) batchIndices[bi + k] = indices[it.IndexStart + k] + bv;
                bv += it.VertexCount;
                bi += it.IndexCount;
                j++;
            }
            if (head.Clip != appliedClip)
            {
                device.SetClip(head.Clip >= 0 ? clips[head.Clip] : null);
                appliedClip = head.Clip;
            }
            if (bi > 0)
            {
                device.DrawGeometry(head.Texture, batchVertices.AsSpan(0, bv), batchIndices.AsSpan(0, bi), head.Blend);
                batches++;
            }
            i = j;
        }
        if (appliedClip >= 0) device.SetClip(null);
        LastBatches = batches;
        Clear();
    }

    static void Grow<T>(ref T[] array, int needed)
    {
        if (needed <= array.Length) return;
        Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }
}
