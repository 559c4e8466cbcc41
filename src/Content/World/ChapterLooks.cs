namespace Content.World;

/// <summary>
/// The look of every background chapter the configuration can yield, by chapter index: the six campaign chapters,
/// then the four packs that only the endless stages past the campaign reach.
/// </summary>
public static class ChapterLooks
{
    public static readonly IReadOnlyList<ChapterLook> All =
    [
        Chapter1Look.Look,
        Chapter2Look.Look,
        Chapter3Look.Look,
        Chapter4Look.Look,
        Chapter5Look.Look,
        Chapter6Look.Look,
        Chapter7Look.Look,
        Chapter8Look.Look,
        Chapter9Look.Look,
        Chapter10Look.Look,
    ];

    /// <summary>The background pack of a chapter index, as the level builder asks for it.</summary>
    public static string PackAddress(int chapter) => LevelBuilder.DefaultPackPrefix + (chapter + 1);
}
