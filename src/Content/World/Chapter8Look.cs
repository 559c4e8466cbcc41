namespace Content.World;

/// <summary>
/// The second endless pack: the coast in a storm, slate cliffs under heavy clouds, lightning out at sea and rain
/// driving across the fight.
/// </summary>
public static class Chapter8Look
{
    public static readonly ChapterLook Look = new(
        "Coast storm",
        [
            new("world/ch8_sky", 3, -60f, -0.1f, BackdropStrip.Behind, -100, 1f),
            new("world/ch8_far", 3, -90f, 2.4f, BackdropStrip.Behind, -90, 0.9f),
            new("world/ch8_mid", 3, -90f, 2.1f, BackdropStrip.Behind, -80, 0.75f),
            new("world/ch8_ground", 3, -100f, -11.1f, BackdropStrip.Behind, -70, 0f),
            new("world/track", 6, -110f, 0f, BackdropStrip.Behind, -60, 0f),
            new("world/ch8_near", 4, -140f, -7.3f, BackdropStrip.InFront, 100, -0.35f),
            new("world/ch8_rain", 4, -140f, -7.6f, BackdropStrip.InFront, 110, -0.6f),
        ],
        Station: "world/ch8_station",
        MidwayStation: "world/ch8_station_mid",
        CaveBack: "world/ch8_cave",
        CaveFront: "world/ch8_cave_front",
        Map: "home/map_chapter_8");
}
