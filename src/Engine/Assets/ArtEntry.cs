using Engine.Rendering;

namespace Engine.Assets;

/// <summary>One registered piece of art and the sprite that stands for it, baked or not.</summary>
internal sealed class ArtEntry(ArtSource source, Sprite sprite)
{
    public ArtSource Source { get; } = source;
    public Sprite Sprite { get; } = sprite;

    /// <summary>The bake scale of the sprite's pixels; 0 before the first bake.</summary>
    public float Scale { get; set; }

    public bool InAtlas { get; set; }

    /// <summary>The texture of a bake on demand, outside the atlas, freed when the art moves into it.</summary>
    public Texture? OwnTexture { get; set; }
}
