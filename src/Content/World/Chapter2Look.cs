namespace Content.World;

/// <summary>The second chapter: a pine forest in the morning, a river gorge spanned by a timber trestle, a log-cabin station.</summary>
public static class Chapter2Look
{
    public static readonly ChapterLook Look = new(
        "Forest",
        [
            new("world/ch2_sky", 3, -60f, -0.1f, BackdropStrip.Behind, -100, 1f),
            new("world/ch2_far", 3, -90f, 2.4f, BackdropStrip.Behind, -90, 0.9f),
            new("world/ch2_mid", 3, -90f, 2.1f, BackdropStrip.Behind, -80, 0.75f),
            new("world/ch2_ground", 3, -100f, -11.1f, BackdropStrip.Behind, -70, 0f),
            new("world/track", 6, -110f, 0f, BackdropStrip.Behind, -60, 0f),
            new("world/ch2_near", 4, -140f, -7.3f, BackdropStrip.InFront, 100, -0.35f),
        ],
        Station: "world/ch2_station",
        MidwayStation: "world/ch2_station_mid",
        CaveBack: "world/ch2_cave",
        CaveFront: "world/ch2_cave_front",
        Map: "home/map_chapter_2");
}
