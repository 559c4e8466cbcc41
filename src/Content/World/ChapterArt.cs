namespace Content.World;

/// <summary>
/// A chapter's backdrops, stations and caves are baked when a stage of that chapter is prepared, behind the
/// loading curtain, and the other chapters' pages are let go first: a run shows one chapter, and every chapter's
/// pages at once would hold ten times the memory.
/// </summary>
public static class ChapterArt
{
    /// <summary>The atlas sheet of the chapter's art.</summary>
    public static string SheetOf(ChapterLook look) => Art.ArtCatalog.SheetOf(look.Station);

    /// <summary>Lets the other chapters' pages go, then bakes this chapter's.</summary>
    public static async Task PrepareAsync(ChapterLook look)
    {
        var sheet = SheetOf(look);
        foreach (var other in ChapterLooks.All.Select(SheetOf).Distinct())
            if (other != sheet) await Engine.Assets.Art.ReleaseSheetAsync(other);
        await Engine.Assets.Art.BakeSheetAsync(sheet);
    }
}
