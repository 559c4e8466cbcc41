namespace Content.World;

/// <summary>Chapter index 6: shows the first chapter's desert until its own landscape is drawn.</summary>
public static class Chapter7Look
{
    public static readonly ChapterLook Look = Chapter1Look.Look;
}
