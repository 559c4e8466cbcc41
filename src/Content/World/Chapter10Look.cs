namespace Content.World;

/// <summary>
/// The fourth endless pack: the badlands at night, the volcano glowing against the stars, the lava brighter than by
/// day and embers in the air.
/// </summary>
public static class Chapter10Look
{
    public static readonly ChapterLook Look = new(
        "Badlands night",
        [
            new("world/ch10_sky", 3, -60f, -0.1f, BackdropStrip.Behind, -100, 1f),
            new("world/ch10_far", 3, -90f, 2.4f, BackdropStrip.Behind, -90, 0.9f),
            new("world/ch10_mid", 3, -90f, 2.1f, BackdropStrip.Behind, -80, 0.75f),
            new("world/ch10_ground", 3, -100f, -11.1f, BackdropStrip.Behind, -70, 0f),
            new("world/track", 6, -110f, 0f, BackdropStrip.Behind, -60, 0f),
            new("world/ch10_near", 4, -140f, -7.3f, BackdropStrip.InFront, 100, -0.35f),
            new("world/ch10_embers", 4, -140f, -7.6f, BackdropStrip.InFront, 110, -0.2f),
        ],
        Station: "world/ch10_station",
        MidwayStation: "world/ch10_station_mid",
        CaveBack: "world/ch10_cave",
        CaveFront: "world/ch10_cave_front",
        Map: "home/map_chapter_10");
}
