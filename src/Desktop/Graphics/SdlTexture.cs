using SDL;

namespace Desktop.Graphics;

/// <summary>The device's side of a texture: the SDL handle and the blend mode last set on it.</summary>
internal sealed unsafe class SdlTexture(SDL_Texture* handle)
{
    public SDL_Texture* Handle { get; private set; } = handle;

    /// <summary>SDL keeps the blend mode on the texture, so it is set only when a batch asks for another.</summary>
    public SDL_BlendMode Blend { get; set; } = SDL_BlendMode.SDL_BLENDMODE_INVALID;

    public void Destroy()
    {
        if (Handle is null) return;
        SDL3.SDL_DestroyTexture(Handle);
        Handle = null;
    }
}
