/*
 * Checks how DrawList sorts quads by key, merges them into batches and renumbers their indices,
 * and how SortKey ranks its values. The drawing tests fill a list through AddQuad or Reserve, call
 * BeginFrame and then Flush on a RecordingDevice, and read back the recorded calls, vertices and
 * indices. The corners given to the quads matter, because overlap decides whether a quad may join
 * an earlier batch. The SortKey test needs no device and only compares numbers.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class DrawListTests
{
    /// <summary>
    /// A change of texture or blend mode starts a new batch. In the last case the keys sort to 1:a
    /// 1:a 3:a 5:b 5:a, so three quads share a batch, and the final one cannot pass the b that
    /// covers it.
    /// </summary>
    [Theory]
    // Quads as key:texture[+ for additive]; batches as texture[+]xquads.
    [InlineData("1:a 1:a 1:a", "ax3")]
    [InlineData("3:a 1:b 2:a", "bx1 ax2")]
    [InlineData("1:a 1:b 1:a", "ax1 bx1 ax1")]
    [InlineData("2:a 2:a+ 2:a", "ax1 a+x1 ax1")]
    [InlineData("5:b 1:a 5:a 1:a 3:a", "ax3 bx1 ax1")]
    public void Quads_are_drawn_in_key_order_and_neighbours_batch(string quads, string batches)
    {
        var device = new RecordingDevice();
        var textures = new Dictionary<char, Texture>
        {
            ['a'] = device.CreateTexture(4, 4, new byte[64]),
            ['b'] = device.CreateTexture(4, 4, new byte[64]),
        };
        var list = new DrawList();
        var order = 0;
        foreach (var q in quads.Split(' '))
        {
            var key = long.Parse(q[..q.IndexOf(':')]);
            var texture = textures[q[q.IndexOf(':') + 1]];
            var blend = q.EndsWith('+') ? BlendMode.Additive : BlendMode.Normal;
            // All quads cover one place, so none may pass another; the x of each records the order it was added in.
            var x = order++;
            list.AddQuad(key, texture, blend, Corner(x, 0), Corner(x + 100, 0), Corner(x + 100, 100), Corner(x, 100));
        }
        device.BeginFrame(Color.Black);
        list.Flush(device);

        // Turns the calls back into the notation of the cases: the letter is found by looking the
        // texture up by value, and four vertices make one quad.
        var drawn = string.Join(" ", device.Calls.Select(c =>
            $"{textures.First(t => t.Value == c.Texture).Key}{(c.Blend == BlendMode.Additive ? "+" : "")}x{c.VertexCount / 4}"));
        Assert.Equal(batches, drawn);
        Assert.Equal(device.Calls.Count, list.LastBatches);
        // Equal keys keep the order they were added in.
        var keys = quads.Split(' ').Select(q => long.Parse(q[..q.IndexOf(':')])).ToArray();
        // The first corner of each quad still holds its number. OrderBy is stable, so it gives the
        // expected order for equal keys too: keys 3, 1, 2 must come out as quads 1, 2, 0.
        var xs = device.Vertices.Where((_, i) => i % 4 == 0).Select(v => (int)v.Position.X).ToArray();
        Assert.Equal(Enumerable.Range(0, keys.Length).OrderBy(i => keys[i]).ToArray(), xs);
    }

    static Vertex Corner(float x, float y) => new(new Vector2(x, y), Vector4.One, Vector2.Zero);

    [Theory]
    // A crowd whose parts lie on two pages: a figure's second part joins the first page's batch only when
    // nothing drawn in between covers it.
    [InlineData(300, "ax2 bx1")]
    [InlineData(150, "ax1 bx1 ax1")]
    public void A_quad_joins_an_earlier_batch_of_its_kind_only_past_what_it_does_not_overlap(float thirdX, string batches)
    {
        var device = new RecordingDevice();
        var a = device.CreateTexture(4, 4, new byte[64]);
        var b = device.CreateTexture(4, 4, new byte[64]);
        var list = new DrawList();
        void Quad(long key, Texture t, float x) =>
            list.AddQuad(key, t, BlendMode.Normal, Corner(x, 0), Corner(x + 100, 0), Corner(x + 100, 100), Corner(x, 100));
        // The b quad covers x from 120 to 220. A third quad at 300 is clear of it and joins the
        // first a batch; one at 150 overlaps it and has to be drawn after it, in a batch of its
        // own.
        Quad(1, a, 0);
        Quad(2, b, 120);
        Quad(3, a, thirdX);
        device.BeginFrame(Color.Black);
        list.Flush(device);

        var drawn = string.Join(" ", device.Calls.Select(c => $"{(c.Texture == a ? 'a' : 'b')}x{c.VertexCount / 4}"));
        Assert.Equal(batches, drawn);
    }

    [Fact]
    public void Indices_are_rebased_onto_each_batch()
    {
        var device = new RecordingDevice();
        var t = device.CreateTexture(4, 4, new byte[64]);
        var list = new DrawList();
        // One vertex serves for all, since this test looks only at the indices.
        var v = new Vertex(Vector2.Zero, Vector4.One, Vector2.Zero);
        list.AddQuad(2, t, BlendMode.Normal, v, v, v, v);
        // Reserve returns the vertices to fill and passes out the indices; first is the number of
        // the first reserved vertex, which the caller must add to its own indices.
        var tri = list.Reserve(1, t, BlendMode.Normal, 3, 3, out var ix, out var first);
        tri.Fill(v);
        ix[0] = first; ix[1] = first + 1; ix[2] = first + 2;
        device.BeginFrame(Color.Black);
        list.Flush(device);
        Assert.Single(device.Calls);
        // The triangle was added second but has the lower key, so it leads with 0, 1, 2. The
        // quad's own 0, 1, 2, 0, 2, 3 then move up by those three vertices to 3, 4, 5, 3, 5, 6.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 3, 5, 6 }, device.Indices);
    }

    [Fact]
    public void Sort_keys_order_layers_then_order_then_depth_and_put_the_interface_last()
    {
        // Make ranks a greater depth later, while ByHeight ranks a greater height earlier, here 8,
        // 2, -4. The highest order and depth on the layer just below the interface must still not
        // pass an interface key.
        long[] ascending =
        [
            SortKey.Make(-5, 100, 3f),
            SortKey.Make(-1, 0, 0f),
            SortKey.ByHeight(0, -3, 8f),
            SortKey.ByHeight(0, -3, 2f),
            SortKey.ByHeight(0, -3, -4f),
            SortKey.Make(0, 0, -1f),
            SortKey.Make(0, 0, 0f),
            SortKey.Make(0, 1, -100f),
            SortKey.Make(1, short.MinValue),
            SortKey.Make(SortKey.InterfaceLayer - 1, short.MaxValue, float.MaxValue),
            SortKey.Interface(0, 0),
            SortKey.Interface(0, 1),
            SortKey.Interface(1, 0),
        ];
        Assert.Equal(ascending.Order(), ascending);
        // Even the lowest layer, order and depth must stay above long.MinValue, so none of them
        // can produce that value.
        Assert.True(SortKey.Make(short.MinValue, short.MinValue, float.MinValue) > long.MinValue);
    }
}
