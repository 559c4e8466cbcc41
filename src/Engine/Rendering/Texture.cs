namespace Engine.Rendering;

/// <summary>A picture held by the graphics device. Pixels are premultiplied RGBA, 8 bits a channel.</summary>
public sealed class Texture
{
    internal Texture(int id, int width, int height, object? native)
    {
        Id = id;
        Width = width;
        Height = height;
        Native = native;
    }

    /// <summary>A number that sorts batches and tells textures apart.</summary>
    public int Id { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The device's own handle.</summary>
    public object? Native { get; }

    public bool IsDisposed { get; internal set; }

    public override string ToString() => $"Texture {Id} ({Width}x{Height})";
}
