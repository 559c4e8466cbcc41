namespace Engine.Animation;

/// <summary>What a timeline drives; with the bone or slot index it says which timelines compete when animations mix.</summary>
public enum TimelineProperty : byte
{
    Rotate,
    Translate,
    Scale,
    SlotColor,
    Attachment,
    DrawOrder,
}
