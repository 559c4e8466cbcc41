namespace Content.World;

/// <summary>The fourth chapter: a rusting industrial city at dusk, gantry cranes and chimneys, a brick station under an iron canopy.</summary>
public static class Chapter4Look
{
    public static readonly ChapterLook Look = new(
        "Works",
        [
            new("world/ch4_sky", 3, -60f, -0.1f, BackdropStrip.Behind, -100, 1f),
            new("world/ch4_far", 3, -90f, 2.4f, BackdropStrip.Behind, -90, 0.9f),
            new("world/ch4_mid", 3, -90f, 2.1f, BackdropStrip.Behind, -80, 0.75f),
            new("world/ch4_ground", 3, -100f, -11.1f, BackdropStrip.Behind, -70, 0f),
            new("world/track", 6, -110f, 0f, BackdropStrip.Behind, -60, 0f),
            new("world/ch4_near", 4, -140f, -7.3f, BackdropStrip.InFront, 100, -0.35f),
        ],
        Station: "world/ch4_station",
        MidwayStation: "world/ch4_station_mid",
        CaveBack: "world/ch4_cave",
        CaveFront: "world/ch4_cave_front",
        Map: "home/map_chapter_4");
}
