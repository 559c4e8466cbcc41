namespace Content.World;

/// <summary>
/// The third endless pack: the snowy pass in a blizzard, the peaks lost in a grey sky, the sheds and station
/// snowed under, and snow driving across the fight.
/// </summary>
public static class Chapter9Look
{
    public static readonly ChapterLook Look = new(
        "Blizzard",
        [
            new("world/ch9_sky", 3, -60f, -0.1f, BackdropStrip.Behind, -100, 1f),
            new("world/ch9_far", 3, -90f, 2.4f, BackdropStrip.Behind, -90, 0.9f),
            new("world/ch9_mid", 3, -90f, 2.1f, BackdropStrip.Behind, -80, 0.75f),
            new("world/ch9_ground", 3, -100f, -11.1f, BackdropStrip.Behind, -70, 0f),
            new("world/track", 6, -110f, 0f, BackdropStrip.Behind, -60, 0f),
            new("world/ch9_near", 4, -140f, -7.3f, BackdropStrip.InFront, 100, -0.35f),
            new("world/ch9_snow", 4, -140f, -7.6f, BackdropStrip.InFront, 110, -0.7f),
        ],
        Station: "world/ch9_station",
        MidwayStation: "world/ch9_station_mid",
        CaveBack: "world/ch9_cave",
        CaveFront: "world/ch9_cave_front",
        Map: "home/map_chapter_9");
}
