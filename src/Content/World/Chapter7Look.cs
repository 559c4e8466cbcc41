namespace Content.World;

/// <summary>
/// The first endless pack: the desert by moonlight, under a starry sky with the Milky Way, its station lamps lit
/// and fireflies drifting over the sand.
/// </summary>
public static class Chapter7Look
{
    public static readonly ChapterLook Look = new(
        "Desert night",
        [
            new("world/ch7_sky", 3, -60f, -0.1f, BackdropStrip.Behind, -100, 1f),
            new("world/ch7_far", 3, -90f, 2.4f, BackdropStrip.Behind, -90, 0.9f),
            new("world/ch7_mid", 3, -90f, 2.1f, BackdropStrip.Behind, -80, 0.75f),
            new("world/ch7_ground", 3, -100f, -11.1f, BackdropStrip.Behind, -70, 0f),
            new("world/track", 6, -110f, 0f, BackdropStrip.Behind, -60, 0f),
            new("world/ch7_near", 4, -140f, -7.3f, BackdropStrip.InFront, 100, -0.35f),
            new("world/ch7_fireflies", 4, -140f, -7.6f, BackdropStrip.InFront, 110, -0.15f),
        ],
        Station: "world/ch7_station",
        MidwayStation: "world/ch7_station_mid",
        CaveBack: "world/ch7_cave",
        CaveFront: "world/ch7_cave_front",
        Map: "home/map_chapter_7");
}
