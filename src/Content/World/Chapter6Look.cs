namespace Content.World;

/// <summary>
/// The sixth chapter: a sunny sea coast of chalk cliffs, stone sea bridges and a lighthouse, a clifftop meadow
/// with a rope fence, and a clapboard station on a pier with its own light tower.
/// </summary>
public static class Chapter6Look
{
    public static readonly ChapterLook Look = new(
        "Coast",
        [
            new("world/ch6_sky", 3, -60f, -0.1f, BackdropStrip.Behind, -100, 1f),
            new("world/ch6_far", 3, -90f, 2.4f, BackdropStrip.Behind, -90, 0.9f),
            new("world/ch6_mid", 3, -90f, 2.1f, BackdropStrip.Behind, -80, 0.75f),
            new("world/ch6_ground", 3, -100f, -11.1f, BackdropStrip.Behind, -70, 0f),
            new("world/track", 6, -110f, 0f, BackdropStrip.Behind, -60, 0f),
            new("world/ch6_near", 4, -140f, -7.3f, BackdropStrip.InFront, 100, -0.35f),
        ],
        Station: "world/ch6_station",
        MidwayStation: "world/ch6_station_mid",
        CaveBack: "world/ch6_cave",
        CaveFront: "world/ch6_cave_front",
        Map: "home/map_chapter_6");
}
