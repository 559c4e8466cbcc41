/*
 * Draws simple shapes into a 64 by 64 offscreen device and checks single pixels of the result. A
 * drawing test clears the picture with BeginFrame, sends vertices, indices and a blend mode
 * through DrawGeometry, closes with EndFrame and only then calls ReadPixels. Quad and Triangle
 * supply the vertices, At picks one pixel out of the returned bytes, and Near compares it with the
 * expected colour. One further test draws nothing and compares the memory layout of the engine's
 * vertex with SDL's.
 */
using Desktop.Graphics;
using Engine.Rendering;
using SDL;

namespace Game.Tests.Desktop;

/// <summary>The offscreen device draws what the engine hands it: colours, blending, textures and clipping.</summary>
public sealed class DeviceDrawingTests : IDisposable
{
    const int Size = 64;
    /// <summary>
    /// Each test has its own device, as xUnit creates the class anew, so draw counts and textures
    /// do not carry over.
    /// </summary>
    readonly OffscreenGraphicsDevice device = new(Size, Size);

    static readonly Color Blue = new(0, 0, 1);

    public void Dispose() => device.Dispose();

    /// <summary>
    /// Corners run from the top left through top right and bottom right to bottom left, with
    /// texture coordinates 0 to 1 following them; QuadIndices relies on this order.
    /// </summary>
    static Vertex[] Quad(float x0, float y0, float x1, float y1, Vector4 colour) =>
    [
        new(new(x0, y0), colour, new(0, 0)), new(new(x1, y0), colour, new(1, 0)),
        new(new(x1, y1), colour, new(1, 1)), new(new(x0, y1), colour, new(0, 1)),
    ];

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    static (byte R, byte G, byte B, byte A) At(byte[] rgba, int x, int y)
    {
        // Rows are packed with no padding, four bytes to a pixel: (32, 32) starts at (32 * 64 +
        // 32) * 4 = 8320.
        var i = (y * Size + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    static void Near((byte R, byte G, byte B, byte A) actual, (int R, int G, int B) expected)
    {
        // A tolerance of 2 absorbs rounding: half of 255 is 127.5 and may come out as 127 or 128.
        Assert.True(Math.Abs(actual.R - expected.R) <= 2 && Math.Abs(actual.G - expected.G) <= 2 && Math.Abs(actual.B - expected.B) <= 2,
            $"expected {expected}, got {actual}");
        // Alpha gets no tolerance: the picture must stay opaque even where a translucent or
        // zero-alpha colour was drawn.
        Assert.Equal(255, actual.A);
    }

    [Fact]
    public void EngineVertexHasSdlVertexLayout()
    {
        // Batches are passed to SDL without copying, so the two layouts must agree field by field.
        Assert.Equal(System.Runtime.CompilerServices.Unsafe.SizeOf<SDL_Vertex>(), System.Runtime.CompilerServices.Unsafe.SizeOf<Vertex>());
        // Equal size alone would not reveal swapped fields, so the offsets of colour and texture
        // coordinate are compared as well.
        Assert.Equal(
            System.Runtime.InteropServices.Marshal.OffsetOf<SDL_Vertex>(nameof(SDL_Vertex.color)),
            System.Runtime.InteropServices.Marshal.OffsetOf<Vertex>(nameof(Vertex.Color)));
        Assert.Equal(
            System.Runtime.InteropServices.Marshal.OffsetOf<SDL_Vertex>(nameof(SDL_Vertex.tex_coord)),
            System.Runtime.InteropServices.Marshal.OffsetOf<Vertex>(nameof(Vertex.Uv)));
    }

    public enum Shape { FlatRectangle, FlatTriangle, TexturedRectangle, TexturedTriangle }

    // Premultiplied colours over blue. SDL takes different paths for rectangles and other triangles, with and
    // without a texture, so each case is drawn every way.
    public static TheoryData<Shape, BlendMode, float, float, float, float, int, int, int> Blends()
    {
        // Columns are shape, blend mode, the drawn r, g, b, a and the expected r, g, b. Five cases
        // for each of four shapes give 20 rows.
        var data = new TheoryData<Shape, BlendMode, float, float, float, float, int, int, int>();
        foreach (var shape in Enum.GetValues<Shape>())
        {
            // Normal blending is source + background * (1 - alpha). Red 0.5 with alpha 0.5 over
            // full blue gives 0.5 red and 0.5 blue, so 128, 0, 128; an all-zero source leaves the
            // blue untouched.
            data.Add(shape, BlendMode.Normal, 0.5f, 0, 0, 0.5f, 128, 0, 128);
            data.Add(shape, BlendMode.Normal, 0, 1, 0, 1, 0, 255, 0);
            data.Add(shape, BlendMode.Normal, 0, 0, 0, 0, 0, 0, 255);
            // Additive keeps the whole background, so blue stays at 255 where normal blending
            // halves it.
            data.Add(shape, BlendMode.Additive, 0.5f, 0, 0, 0.5f, 128, 0, 255);
            // Light with no alpha at all still adds.
            data.Add(shape, BlendMode.Additive, 0, 1, 0, 0, 0, 255, 255);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Blends))]
    public void BlendsPremultipliedColour(Shape shape, BlendMode blend, float r, float g, float b, float a, int er, int eg, int eb)
    {
        var colour = new Vector4(r, g, b, a);
        // Sixteen bytes of 255 make four opaque white texels. White leaves the vertex colour
        // unchanged, so textured and flat shapes share the same expected values.
        Texture? texture = shape is Shape.TexturedRectangle or Shape.TexturedTriangle
            ? device.CreateTexture(2, 2, Enumerable.Repeat((byte)255, 16).ToArray())
            : null;
        device.BeginFrame(Blue);
        if (shape is Shape.FlatRectangle or Shape.TexturedRectangle)
            device.DrawGeometry(texture, Quad(0, 0, Size, Size, colour), QuadIndices, blend);
        else
            device.DrawGeometry(texture, Triangle(colour), [0, 1, 2], blend);
        device.EndFrame();
        Near(At(device.ReadPixels(), Size / 2, Size / 2), (er, eg, eb));
        Assert.Equal(1, device.DrawCalls);
    }

    /// <summary>
    /// The texel's alpha is 128, so normal blending keeps 255 * (1 - 128 / 255) = 127 of the blue,
    /// while additive keeps all 255.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Normal, 128, 0, 127)]
    [InlineData(BlendMode.Additive, 128, 0, 255)]
    public void TranslucentTexelsBlendPremultiplied(BlendMode blend, int er, int eg, int eb)
    {
        // A half-covered red texel, premultiplied, on a rotated triangle and on a rectangle.
        var texture = device.CreateTexture(1, 1, [128, 0, 0, 128]);
        device.BeginFrame(Blue);
        device.DrawGeometry(texture, Triangle(Vector4.One), [0, 1, 2], blend);
        device.EndFrame();
        Near(At(device.ReadPixels(), Size / 2, Size / 2), (er, eg, eb));

        // Clearing again matters: without it the rectangle would blend over the triangle's result
        // instead of plain blue.
        device.BeginFrame(Blue);
        device.DrawGeometry(texture, Quad(0, 0, Size, Size, Vector4.One), QuadIndices, blend);
        device.EndFrame();
        Near(At(device.ReadPixels(), Size / 2, Size / 2), (er, eg, eb));
    }

    /// <summary>A slanted triangle that covers the middle of the picture.</summary>
    static Vertex[] Triangle(Vector4 colour) =>
    [
        new(new(-Size, -Size / 2f), colour, new(0, 0)), new(new(Size * 2.5f, 0), colour, new(1, 0)),
        new(new(0, Size * 2.5f), colour, new(0, 1)),
    ];

    [Fact]
    public void TexturePixelsAreRgbaInMemory()
    {
        // Four texels: red, green / blue, white; drawn unsmoothed over the whole picture.
        byte[] texels = [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255];
        // Each texel covers 32 by 32 pixels. The samples lie 8 pixels in from the corners, well
        // inside their texel.
        var texture = device.CreateTexture(2, 2, texels, smooth: false);
        device.BeginFrame(Color.Black);
        device.DrawGeometry(texture, Quad(0, 0, Size, Size, Vector4.One), QuadIndices, BlendMode.Normal);
        device.EndFrame();
        var picture = device.ReadPixels();
        Near(At(picture, 8, 8), (255, 0, 0));
        Near(At(picture, Size - 8, 8), (0, 255, 0));
        Near(At(picture, 8, Size - 8), (0, 0, 255));
        Near(At(picture, Size - 8, Size - 8), (255, 255, 255));

        // Replaces only the bottom right texel, white until now, with opaque black; the other
        // three must survive.
        device.UpdateTexture(texture, 1, 1, 1, 1, [0, 0, 0, 255]);
        device.BeginFrame(Color.Black);
        // Half-transparent white premultiplies to 0.5 in all four channels, which scales the
        // texture: red 255 becomes 128 over black, and the new black texel stays black.
        device.DrawGeometry(texture, Quad(0, 0, Size, Size, new Color(1, 1, 1, 0.5f).Premultiplied), QuadIndices, BlendMode.Normal);
        device.EndFrame();
        picture = device.ReadPixels();
        Near(At(picture, 8, 8), (128, 0, 0));
        Near(At(picture, Size - 8, Size - 8), (0, 0, 0));

        device.DestroyTexture(texture);
        Assert.True(texture.IsDisposed);
        // A destroyed texture must be refused with an exception at the draw call, here even with
        // no frame open.
        Assert.Throws<ObjectDisposedException>(() => device.DrawGeometry(texture, Quad(0, 0, 1, 1, Vector4.One), QuadIndices, BlendMode.Normal));
    }

    [Fact]
    public void ClipLimitsDrawingUntilLifted()
    {
        device.BeginFrame(Color.Black);
        // The clip covers the left half and stays in force for later draws until it is set to
        // null.
        device.SetClip((0, 0, Size / 2, Size));
        device.DrawGeometry(null, Quad(0, 0, Size, Size, Vector4.One), QuadIndices, BlendMode.Normal);
        device.SetClip(null);
        // A green strip over rows 60 to 63. It is sampled at (56, 62), in the right half, so it
        // shows only if the clip was really lifted.
        device.DrawGeometry(null, Quad(0, Size - 4, Size, Size, new Vector4(0, 1, 0, 1)), QuadIndices, BlendMode.Normal);
        device.EndFrame();
        var picture = device.ReadPixels();
        Near(At(picture, 8, 8), (255, 255, 255));
        Near(At(picture, Size - 8, 8), (0, 0, 0));
        Near(At(picture, Size - 8, Size - 2), (0, 255, 0));
        Assert.Equal(2, device.DrawCalls);
    }
}
