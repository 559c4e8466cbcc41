using Engine.Rendering;
using SDL;

namespace Desktop.Graphics;

/// <summary>
/// Draws through an SDL renderer: textures, batched triangles, clipping and reading the picture back.
/// The window and the offscreen picture share all of it; they differ only in where the renderer draws.
/// </summary>
public abstract unsafe partial class SdlGraphicsDevice : IGraphicsDevice, IDisposable
{
    protected SDL_Renderer* Renderer { get; private set; }

    /// <summary>The name of the renderer SDL picked, such as "opengl" or "software".</summary>
    public string RendererName { get; private set; } = "";

    /// <summary>True when drawing happens on the processor.</summary>
    public bool IsSoftware => RendererName == "software";

    public int DrawCalls { get; private set; }

    public (int Width, int Height) OutputSize
    {
        get
        {
            int w, h;
            if (!SDL3.SDL_GetRenderOutputSize(Renderer, &w, &h)) throw new SdlException("Reading the output size failed");
            return (w, h);
        }
    }

    /// <summary>Takes over a renderer made by the subclass; vsync stays off because the host paces frames itself.</summary>
    protected void Attach(SDL_Renderer* renderer)
    {
        Renderer = renderer;
        RendererName = SDL3.SDL_GetRendererName(renderer) ?? "";
        // SDL's software renderer blends textured triangles correctly only with straight alpha.
        straightAlpha = IsSoftware;
        SDL3.SDL_SetRenderVSync(renderer, 0);
    }

    public void BeginFrame(Color clear)
    {
        DrawCalls = 0;
        SDL3.SDL_SetRenderClipRect(Renderer, null);
        // Clearing writes the colour as it is, so it goes in premultiplied like everything drawn over it.
        var c = clear.Premultiplied;
        SDL3.SDL_SetRenderDrawColorFloat(Renderer, c.X, c.Y, c.Z, c.W);
        SDL3.SDL_RenderClear(Renderer);
    }

    public void SetClip((int X, int Y, int Width, int Height)? clip)
    {
        if (clip is not { } c)
        {
            SDL3.SDL_SetRenderClipRect(Renderer, null);
            return;
        }
        var rect = new SDL_Rect { x = c.X, y = c.Y, w = Math.Max(0, c.Width), h = Math.Max(0, c.Height) };
        SDL3.SDL_SetRenderClipRect(Renderer, &rect);
    }

    public abstract void EndFrame();

    /// <summary>Reads the picture drawn so far; on a window, call it before <see cref="EndFrame"/> shows the frame.</summary>
    public byte[] ReadPixels()
    {
        var surface = SDL3.SDL_RenderReadPixels(Renderer, null);
        if (surface is null) throw new SdlException("Reading the picture back failed");
        try
        {
            var (w, h) = (surface->w, surface->h);
            var pixels = new byte[w * h * 4];
            fixed (byte* dst = pixels)
            {
                if (!SDL3.SDL_ConvertPixels(w, h, surface->format, surface->pixels, surface->pitch, TextureFormat, (nint)dst, w * 4))
                    throw new SdlException("Converting the picture failed");
            }
            Unpremultiply(pixels);
            return pixels;
        }
        finally
        {
            SDL3.SDL_DestroySurface(surface);
        }
    }

    /// <summary>Premultiplied RGBA to straight, in place, as image files and callers expect.</summary>
    internal static void Unpremultiply(Span<byte> rgba)
    {
        var table = StraightTable;
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a is 255 or 0) continue;
            var row = table.Slice(a << 8, 256);
            rgba[i] = row[rgba[i]];
            rgba[i + 1] = row[rgba[i + 1]];
            rgba[i + 2] = row[rgba[i + 2]];
        }
    }

    /// <summary>
    /// Each premultiplied channel's straight value, by alpha (rows) and channel (columns): a whole atlas page is
    /// turned straight on the main thread as it goes to the device, so no pixel pays for a division.
    /// </summary>
    static ReadOnlySpan<byte> StraightTable => straightTable ??= MakeStraightTable();

    static byte[]? straightTable;

    static byte[] MakeStraightTable()
    {
        var table = new byte[256 * 256];
        for (var a = 1; a < 256; a++)
            for (var c = 0; c < 256; c++) table[(a << 8) + c] = (byte)Math.Min(255, (c * 255 + a / 2) / a);
        return table;
    }

    protected virtual void Dispose(bool disposing)
    {
        if (Renderer is null) return;
        DestroyAllTextures();
        SDL3.SDL_DestroyRenderer(Renderer);
        Renderer = null;
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }
}
