using SDL;

namespace Desktop.Graphics;

/// <summary>
/// Draws into a window with the best renderer the system has (OpenGL, Vulkan, Direct3D or Metal), or with
/// the software renderer when there is no GPU.
/// </summary>
public sealed unsafe class WindowGraphicsDevice : SdlGraphicsDevice
{
    public WindowGraphicsDevice(SDL_Window* window)
    {
        var renderer = SDL3.SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
        {
            FallbackReason = SDL3.SDL_GetError();
            renderer = SDL3.SDL_CreateRenderer(window, "software");
            if (renderer is null) throw new SdlException("Creating a renderer for the window failed");
        }
        Attach(renderer);
    }

    /// <summary>Why no GPU renderer could be made, when SDL said.</summary>
    public string? FallbackReason { get; }

    public override void EndFrame() => SDL3.SDL_RenderPresent(Renderer);
}
