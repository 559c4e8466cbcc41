/*
 * Holds what a rig's lines say about one attachment until Make can turn it into a real one.
 * RigBuilder and SkinBuilder queue these entries while the rig is written; RigBuilder.Finish later
 * calls Make on those that do not hide a name. Make takes the first kind that matches: point, then
 * box, then sprite.
 */
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>An attachment written in a rig, made once the rig's slots are known.</summary>
internal sealed record PlannedAttachment(string? Skin, string Slot, string Name)
{
    public string? Sprite { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public float Scale { get; init; } = 1f;
    public Vector2? Size { get; init; }
    public Color Tint { get; init; } = Color.White;
    public bool IsPoint { get; init; }
    public Vector2[]? Box { get; init; }

    public static PlannedAttachment ForSprite(string? skin, string slot, string name, string sprite, float x, float y,
        float rotation, float scale, Vector2? size, Color? tint) => new(skin, slot, name)
        {
            Sprite = sprite,
            X = x,
            Y = y,
            Rotation = rotation,
            Scale = scale,
            Size = size,
            Tint = tint ?? Color.White,
        };

    /// <summary>An entry that hides the name in its skin.</summary>
    public bool Hides { get; init; }

    public Attachment? Make(Func<string, Sprite?> resolve, string rigName, SkeletonData data)
    {
        if (IsPoint) return new PointAttachment(Name) { X = X, Y = Y, Rotation = Rotation };
        if (Box is not null) return new BoundingBoxAttachment(Name, Box);
        if (Sprite is null) return null;
        // Only the dot is dropped: in rig "enemy/saw_bot", "./blade" becomes
        // "enemy/saw_bot/blade".
        var address = Sprite.StartsWith("./", StringComparison.Ordinal) ? rigName + Sprite[1..] : Sprite;
        var sprite = resolve(address);
        // An unknown sprite does not stop the build: the address is listed once however many slots
        // use it, and the null makes Finish skip this entry.
        if (sprite is null)
        {
            data.NoteMissingSprite(address);
            Log.Warning($"Rig {rigName}: no sprite at '{address}' for slot '{Slot}'");
            return null;
        }
        return new SpriteAttachment(Name, sprite)
        {
            X = X,
            Y = Y,
            Rotation = Rotation,
            ScaleX = Scale,
            ScaleY = Scale,
            Size = Size,
            Color = Tint,
        };
    }
}
