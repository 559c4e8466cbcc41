namespace Content.World;

/// <summary>The first chapter: a sunset desert of red mesas, sand and cactus, with a timber station.</summary>
public static class Chapter1Look
{
    // The strips start with their rearmost tile in view, so that every tile is seen once and recycled in turn.
    public static readonly ChapterLook Look = new(
        "Desert",
        [
            new("world/ch1_sky", 3, -60f, -0.1f, BackdropStrip.Behind, -100, 1f),
            new("world/ch1_far", 3, -90f, 2.4f, BackdropStrip.Behind, -90, 0.9f),
            new("world/ch1_mid", 3, -90f, 2.1f, BackdropStrip.Behind, -80, 0.75f),
            new("world/ch1_ground", 3, -100f, -11.1f, BackdropStrip.Behind, -70, 0f),
            new("world/track", 6, -110f, 0f, BackdropStrip.Behind, -60, 0f),
            new("world/ch1_near", 4, -140f, -7.3f, BackdropStrip.InFront, 100, -0.35f),
        ],
        Station: "world/ch1_station",
        MidwayStation: "world/ch1_station_mid",
        CaveBack: "world/ch1_cave",
        CaveFront: "world/ch1_cave_front",
        Map: "home/map_chapter_1");
}
