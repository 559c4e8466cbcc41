namespace Content.World;

/// <summary>Chapter index 2: shows the first chapter's desert until its own landscape is drawn.</summary>
public static class Chapter3Look
{
    public static readonly ChapterLook Look = Chapter1Look.Look with { Map = "home/map_chapter_3" };
}
