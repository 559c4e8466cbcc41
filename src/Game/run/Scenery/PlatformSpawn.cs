using Engine.Physics;
using Engine.Rendering;
using HolidayEvent;

/// <summary>
/// Fits a layout of platforms and walls to a width and a floor height: platforms on the first, second or third
/// floor keep their floor, walls stand at the edges, and spawn points stay on their platforms.
/// </summary>
public sealed class PlatformSpawn : Component
{
    /// <summary>How far a wall's picture sinks below its floor, and a spawn point rises above it.</summary>
    const float Inset = 0.275f;

    public void SetUp(string backGroundPack, float width, float height)
    {
        foreach (var child in Node.Children)
        {
            if (child.Tag == "Platform")
            {
                Dress(child.GetComponent<HolidayEventImageMultiSpriteHandler>(), backGroundPack);
                FitPlatform(child, width, height);
            }
            else if (child.Tag == "Wall")
            {
                Dress(child.GetComponentInChildren<HolidayEventImageMultiSpriteHandler>(), backGroundPack);
                FitWall(child, width, height);
            }
        }
        foreach (var point in Node.GetComponentsInChildren<PlatformSpawnPoint>())
        {
            var p = point.Node.LocalPosition;
            var x = p.X < -1f ? -width / 5f : p.X > 1f ? width / 3f : 0f;
            var y = p.Y > 5.8f ? 2f * height : p.Y > 2.8f ? height : p.Y >= 0f ? 0f : p.Y;
            point.Node.LocalPosition = new Vector3(x, y + Inset, p.Z);
        }
    }

    /// <summary>A platform or wall takes the look of the level's background pack, under the holiday theme.</summary>
    static void Dress(HolidayEventImageMultiSpriteHandler? look, string backGroundPack)
    {
        if (look is null) return;
        look.pack = backGroundPack;
        look.Refresh();
    }

    static void FitPlatform(Node platform, float width, float height)
    {
        if (platform.GetComponent<SpriteRenderer>() is { } sr) sr.Size = new Vector2(width, sr.Size.Y);
        var p = platform.LocalPosition;
        var y = p.Y > 5.8f ? 2f * height : p.Y > 2.8f ? height : p.Y;
        platform.LocalPosition = new Vector3(p.X, y, 0f);
        if (platform.GetComponent<EdgeCollider>() is { } edge) edge.Points = [new(-width / 2f, 0f), new(width / 2f, 0f)];
    }

    static void FitWall(Node wall, float width, float height)
    {
        var p = wall.LocalPosition;
        var x = p.X < -0.3f ? 0.5f - width / 2f : p.X > 0.3f ? width / 2f - 0.5f : 0f;
        var y = p.Y > 5.8f ? 2f * height + height / 2f : p.Y > 2.8f ? height + height / 2f : p.Y > 0f ? height / 2f : p.Y;
        wall.LocalPosition = new Vector3(x, y - Inset, p.Z);
        if (wall.GetComponentInChildren<SpriteRenderer>() is { } sr) sr.Size = new Vector2(sr.Size.X, height);
        if (wall.GetComponent<BoxCollider>() is { } box) box.Size = new Vector2(box.Size.X, height);
    }
}
