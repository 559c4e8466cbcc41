using Engine.Rendering;

namespace Engine.Assets;

/// <summary>The atlas pages of one bake scale; each picture has its white silhouette beside it on its page.</summary>
internal sealed class ArtAtlas(float scale)
{
    /// <summary>A page: its packer, its texture once made, and pixels waiting to be made into a texture.</summary>
    public sealed class Page(int width, int height)
    {
        public AtlasPacker Packer { get; } = new(width, height);
        public int Width { get; } = width;
        public int Height { get; } = height;
        public Texture? Texture { get; set; }

        // Filled on a worker for a new page; the main thread turns them into a texture and lets them go.
        public byte[]? PendingPixels { get; set; }
    }

    public float Scale { get; } = scale;
    public List<Page> Pages { get; } = [];
}
