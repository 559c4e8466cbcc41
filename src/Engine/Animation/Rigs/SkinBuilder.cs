namespace Engine.Animation;

/// <summary>The lines of a skin: what each slot shows while it is worn.</summary>
public sealed class SkinBuilder
{
    readonly string skin;
    readonly List<PlannedAttachment> attachments;

    internal SkinBuilder(string skin, List<PlannedAttachment> attachments)
    {
        this.skin = skin;
        this.attachments = attachments;
    }

    /// <summary>Shows a sprite in a slot under a name (by default the slot's own attachment name).</summary>
    public SkinBuilder Attach(string slot, string sprite, string? name = null, float x = 0f, float y = 0f, float rotation = 0f,
        float scale = 1f, Vector2? size = null, Color? tint = null)
    {
        attachments.Add(PlannedAttachment.ForSprite(skin, slot, name ?? slot, sprite, x, y, rotation, scale, size, tint));
        return this;
    }

    /// <summary>Shows nothing in the slot under the name while the skin is worn.</summary>
    public SkinBuilder Hide(string slot, string? name = null)
    {
        attachments.Add(new PlannedAttachment(skin, slot, name ?? slot) { Hides = true });
        return this;
    }
}
