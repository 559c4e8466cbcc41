using Engine.Rendering;

namespace Engine.Assets;

/// <summary>The atlas pages of one bake scale; each picture has its white silhouette beside it on its page.</summary>
internal sealed class ArtAtlas(float scale)
{
    /// <summary>A page: its packer and its texture once made.</summary>
    public sealed class Page(int width, int height, string sheet)
    {
        /// <summary>The sheet whose art this page holds (<see cref="ArtOptions.Sheet"/>, empty for the common one).</summary>
        public string Sheet { get; } = sheet;

        public AtlasPacker Packer { get; } = new(width, height);
        public int Width { get; } = width;
        public int Height { get; private set; } = height;
        public Texture? Texture { get; set; }

        /// <summary>
        /// Cuts a new page's empty rows below its art, before its texture is made: the last page of a sheet is
        /// seldom full, and every row costs memory on the device.
        /// </summary>
        public void CropToArt()
        {
            var used = Math.Max(1, Packer.UsedBottom);
            if (used >= Height) return;
            Packer.Crop(used);
            Height = used;
        }
    }

    public float Scale { get; } = scale;
    public List<Page> Pages { get; } = [];
}
