namespace Engine.Rendering;

/// <summary>Lets a graphics device made outside the engine create texture handles.</summary>
public static class TextureFactory
{
    static int nextId;

    public static Texture Create(int width, int height, object? native) =>
        new(Interlocked.Increment(ref nextId), width, height, native);

    public static void MarkDisposed(Texture texture) => texture.IsDisposed = true;
}
