using SDL;

namespace Desktop.Graphics;

/// <summary>
/// Draws into a picture in memory with SDL's software renderer: no display is needed, and screenshots go
/// through the same drawing code that players see.
/// </summary>
public sealed unsafe class OffscreenGraphicsDevice : SdlGraphicsDevice
{
    SDL_Surface* surface;

    public OffscreenGraphicsDevice(int width = 1280, int height = 720)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        // The picture is opaque; SDL's software blitters are quickest on this format.
        surface = SDL3.SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (surface is null) throw new SdlException($"Creating a {width}x{height} picture failed");
        var renderer = SDL3.SDL_CreateSoftwareRenderer(surface);
        if (renderer is null)
        {
            SDL3.SDL_DestroySurface(surface);
            throw new SdlException("Creating the software renderer failed");
        }
        Attach(renderer);
    }

    /// <summary>Finishes the queued drawing into the picture.</summary>
    public override void EndFrame() => SDL3.SDL_RenderPresent(Renderer);

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (surface is null) return;
        SDL3.SDL_DestroySurface(surface);
        surface = null;
    }
}
