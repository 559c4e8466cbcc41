namespace Content.World;

/// <summary>
/// Everything that makes one chapter look like itself: its backdrop strips from the back to the front, the start
/// and final station, the midway station, the cave's mouth and front arch, and its picture on the home screen's rail.
/// </summary>
public sealed record ChapterLook(
    string Name,
    IReadOnlyList<BackdropStrip> Strips,
    string Station,
    string MidwayStation,
    string CaveBack,
    string CaveFront,
    string Map);
