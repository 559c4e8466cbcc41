namespace Content.World;

/// <summary>Chapter index 3: shows the first chapter's desert until its own landscape is drawn.</summary>
public static class Chapter4Look
{
    public static readonly ChapterLook Look = Chapter1Look.Look with { Map = "home/map_chapter_4" };
}
