namespace HolidayEvent;

/// <summary>One pack of themed sprites, by pack id: one sprite per theme.</summary>
public readonly record struct TexturePack(string packId, AssetReference[] mainSprites);
