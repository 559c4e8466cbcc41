namespace Content.World;

/// <summary>The third chapter: a snowy mountain pass under a cold sky, snow sheds on the slopes, an alpine chalet for a station.</summary>
public static class Chapter3Look
{
    public static readonly ChapterLook Look = new(
        "Pass",
        [
            new("world/ch3_sky", 3, -60f, -0.1f, BackdropStrip.Behind, -100, 1f),
            new("world/ch3_far", 3, -90f, 2.4f, BackdropStrip.Behind, -90, 0.9f),
            new("world/ch3_mid", 3, -90f, 2.1f, BackdropStrip.Behind, -80, 0.75f),
            new("world/ch3_ground", 3, -100f, -11.1f, BackdropStrip.Behind, -70, 0f),
            new("world/track", 6, -110f, 0f, BackdropStrip.Behind, -60, 0f),
            new("world/ch3_near", 4, -140f, -7.3f, BackdropStrip.InFront, 100, -0.35f),
        ],
        Station: "world/ch3_station",
        MidwayStation: "world/ch3_station_mid",
        CaveBack: "world/ch3_cave",
        CaveFront: "world/ch3_cave_front",
        Map: "home/map_chapter_3");
}
