namespace Content.World;

/// <summary>
/// The fifth chapter: volcanic badlands at dusk, a smoking cone on the horizon, basalt columns and lava falls,
/// an ash plain with glowing cracks, and a stone station with a red iron roof.
/// </summary>
public static class Chapter5Look
{
    public static readonly ChapterLook Look = new(
        "Badlands",
        [
            new("world/ch5_sky", 3, -60f, -0.1f, BackdropStrip.Behind, -100, 1f),
            new("world/ch5_far", 3, -90f, 2.4f, BackdropStrip.Behind, -90, 0.9f),
            new("world/ch5_mid", 3, -90f, 2.1f, BackdropStrip.Behind, -80, 0.75f),
            new("world/ch5_ground", 3, -100f, -11.1f, BackdropStrip.Behind, -70, 0f),
            new("world/track", 6, -110f, 0f, BackdropStrip.Behind, -60, 0f),
            new("world/ch5_near", 4, -140f, -7.3f, BackdropStrip.InFront, 100, -0.35f),
        ],
        Station: "world/ch5_station",
        MidwayStation: "world/ch5_station_mid",
        CaveBack: "world/ch5_cave",
        CaveFront: "world/ch5_cave_front",
        Map: "home/map_chapter_5");
}
