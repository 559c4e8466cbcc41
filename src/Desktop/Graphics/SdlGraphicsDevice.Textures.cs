/*
 * Creates, fills and destroys one device's textures, and keeps a byte count that all devices
 * share. CreateTexture registers each texture in the set and fills it through UpdateTexture, which
 * hands premultiplied pixels to SDL as they are or, when straightAlpha is set, converts them
 * first. DestroyTexture releases one texture and DestroyAllTextures the rest, along with the white
 * texel. Attach must run before the first texture is made, since it sets both Renderer and
 * straightAlpha; Dispose empties the set before it destroys the renderer.
 */
using System.Buffers;
using Engine.Rendering;
using SDL;

namespace Desktop.Graphics;

public abstract unsafe partial class SdlGraphicsDevice
{
    // R, G, B, A bytes in memory, whatever the machine's byte order, as the engine's pixels are laid out.
    static readonly SDL_PixelFormat TextureFormat = SDL3.SDL_PIXELFORMAT_RGBA32;

    readonly HashSet<Texture> textures = [];
    /// <summary>
    /// Kept out of the set and out of the byte count, so DestroyAllTextures releases it separately.
    /// </summary>
    SdlTexture? white;
    /// <summary>
    /// Static, so devices share it; changes go through Interlocked to stay whole if devices run on
    /// different threads.
    /// </summary>
    static long liveTextureBytes;

    /// <summary>Bytes of the textures every device holds now, as four bytes a texel: the software renderer keeps them all in memory.</summary>
    public static long LiveTextureBytes => Interlocked.Read(ref liveTextureBytes);

    /// <summary>Textures live here as straight alpha; see <see cref="DrawGeometry"/>.</summary>
    bool straightAlpha;

    public Texture CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, bool smooth = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels.Length < width * height * 4) throw new ArgumentException("Fewer pixels than the size needs", nameof(pixels));
        var handle = SDL3.SDL_CreateTexture(Renderer, TextureFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (handle is null) throw new SdlException($"Creating a {width}x{height} texture failed");
        SDL3.SDL_SetTextureScaleMode(handle, smooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        var texture = TextureFactory.Create(width, height, new SdlTexture(handle));
        // Registered and counted before the upload, so if that throws, DestroyAllTextures still
        // frees the handle and takes the bytes off again.
        textures.Add(texture);
        Interlocked.Add(ref liveTextureBytes, (long)width * height * 4);
        UpdateTexture(texture, 0, 0, width, height, pixels);
        return texture;
    }

    /// <summary>
    /// The pixels cover only the rectangle, not the whole texture, with rows packed at width * 4
    /// bytes and no padding. Bytes beyond the rectangle's need are ignored.
    /// </summary>
    public void UpdateTexture(Texture texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var native = Native(texture);
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > texture.Width || y + height > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(texture), $"{width}x{height} at {x},{y} is outside {texture}");
        var length = width * height * 4;
        if (pixels.Length < length) throw new ArgumentException("Fewer pixels than the rectangle needs", nameof(pixels));

        if (!straightAlpha)
        {
            Upload(native, x, y, width, height, pixels);
            return;
        }
        // Unpremultiplied a band of rows at a time, so that a whole atlas page needs no second copy of itself.
        var rows = Math.Clamp(StraightBandBytes / (width * 4), 1, height);
        // At width 2048 a row is 8192 bytes, so a band is 262144 / 8192 = 32 rows, and 100 rows go
        // up as 32, 32, 32 and 4. A row wider than the band size still goes whole, because the
        // clamp gives at least one. The pool may return a longer array, so each pass slices it to
        // the band's exact length.
        var straight = ArrayPool<byte>.Shared.Rent(rows * width * 4);
        try
        {
            for (var row = 0; row < height; row += rows)
            {
                var band = Math.Min(rows, height - row);
                var span = straight.AsSpan(0, band * width * 4);
                // Unpremultiply works in place and the caller's pixels are read-only, hence the
                // copy.
                pixels.Slice(row * width * 4, span.Length).CopyTo(span);
                Unpremultiply(span);
                Upload(native, x, y + row, width, band, span);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(straight);
        }
    }

    /// <summary>Bytes of pixels unpremultiplied at a time on their way to a texture.</summary>
    const int StraightBandBytes = 256 * 1024;

    void Upload(SdlTexture native, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var rect = new SDL_Rect { x = x, y = y, w = width, h = height };
        fixed (byte* p = pixels)
        {
            if (!SDL3.SDL_UpdateTexture(native.Handle, &rect, (nint)p, width * 4))
                throw new SdlException($"Updating a {width}x{height} texture region failed");
        }
    }

    public void DestroyTexture(Texture texture)
    {
        // The set decides ownership: a repeated call, or a texture this device does not hold,
        // changes neither the handle nor the count.
        if (texture.IsDisposed || !textures.Remove(texture)) return;
        Interlocked.Add(ref liveTextureBytes, -(long)texture.Width * texture.Height * 4);
        ((SdlTexture)texture.Native!).Destroy();
        TextureFactory.MarkDisposed(texture);
    }

    SdlTexture Native(Texture texture)
    {
        if (texture.IsDisposed || texture.Native is not SdlTexture native || native.Handle is null)
            throw new ObjectDisposedException(texture.ToString());
        return native;
    }

    /// <summary>A white texel that flat colour is drawn from.</summary>
    SdlTexture White()
    {
        if (white is not null) return white;
        var handle = SDL3.SDL_CreateTexture(Renderer, TextureFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, 1, 1);
        if (handle is null) throw new SdlException("Creating the white texel failed");
        // Four 0xFF bytes read the same in any byte order and in either alpha form, so this skips
        // the conversion in UpdateTexture.
        var texel = uint.MaxValue;
        SDL3.SDL_UpdateTexture(handle, null, (nint)(&texel), 4);
        return white = new SdlTexture(handle);
    }

    void DestroyAllTextures()
    {
        foreach (var t in textures)
        {
            Interlocked.Add(ref liveTextureBytes, -(long)t.Width * t.Height * 4);
            ((SdlTexture)t.Native!).Destroy();
            TextureFactory.MarkDisposed(t);
        }
        textures.Clear();
        white?.Destroy();
        // Cleared so that White would make a new texel rather than return a destroyed one.
        white = null;
    }
}
