using System.Globalization;
using System.Text.Json;

namespace Content.Art;

/// <summary>
/// Registers every SVG under <c>assets/art/</c> by address "folder/name", with the pivot and slicing borders
/// of its folder's manifest. Interface art is authored in canvas pixels; world art at 40 pixels a unit. The
/// catalogues' guns and items are then given the addresses the game asks for.
/// </summary>
public static class ArtCatalog
{
    /// <summary>Folders whose art is authored on the 1920x1080 canvas rather than at world scale.</summary>
    static readonly HashSet<string> interfaceFolders = ["ui", "title"];

    /// <summary>Folders whose art a run draws in its world, around the train: they share one atlas sheet, so a fight batches tightly.</summary>
    static readonly HashSet<string> fightFolders = ["crew", "gun", "mergegunicon", "enemy", "boss", "fx", "trap", "sample", "world"];

    /// <summary>Authored pixels per world unit of world art.</summary>
    public const float WorldPixelsPerUnit = 40f;

    /// <summary>Interface art maps one authored pixel to one canvas pixel at this scale.</summary>
    public const float InterfacePixelsPerUnit = 100f;

    /// <summary>What each registered address was made from, so that a picture can be known by a second address.</summary>
    static readonly Dictionary<string, (string Svg, ArtOptions Options, string Folder)> sources = new(StringComparer.Ordinal);

    static ArtCatalog() => Statics.OnReset(sources.Clear);

    public static void RegisterAll(string artFolder)
    {
        foreach (var folder in Directory.GetDirectories(artFolder).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(folder);
            var manifest = ReadManifest(Path.Combine(folder, "manifest.json"));
            var ppu = interfaceFolders.Contains(name) ? InterfacePixelsPerUnit : WorldPixelsPerUnit;
            foreach (var file in Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal))
            {
                var piece = Path.GetFileNameWithoutExtension(file);
                var options = manifest.TryGetValue(piece, out var entry) ? entry.With(ppu) : new ArtOptions { PixelsPerUnit = ppu };
                var svg = File.ReadAllText(file);
                sources[$"{name}/{piece}"] = (svg, options, name);
                Engine.Assets.Art.Register($"{name}/{piece}", svg, OnSheet(options, $"{name}/{piece}"), name);
            }
        }
        CatalogueArt.Register(CatalogueJson.LoadGuns(), CatalogueJson.LoadItems());
    }

    /// <summary>
    /// Registers the picture at <paramref name="address"/> a second time, under <paramref name="alias"/>. A
    /// <paramref name="detail"/> above 1 bakes the second one that many times finer, for a small world piece that
    /// is also shown large in the interface; its size in the world stays the same.
    /// </summary>
    public static void Alias(string alias, string address, float detail = 1f)
    {
        var (svg, options, folder) = sources.TryGetValue(address, out var found)
            ? found
            : throw new KeyNotFoundException($"No art at '{address}' to be known as '{alias}'");
        if (detail != 1f)
        {
            svg = Finer(svg, detail);
            options = options with { PixelsPerUnit = options.PixelsPerUnit * detail, Border = options.Border * detail };
        }
        Engine.Assets.Art.Register(alias, svg, OnSheet(options, alias), folder);
    }

    /// <summary>
    /// The options with the address's sheet; only what a run hits can flash, so only that bakes a silhouette. A
    /// chapter's backdrops wait until a run of that chapter is prepared (<see cref="World.ChapterArt"/>).
    /// </summary>
    static ArtOptions OnSheet(ArtOptions options, string address)
    {
        var sheet = SheetOf(address);
        return options with { Sheet = sheet, Flashes = sheet is "fight" or "train", Deferred = IsChapterSheet(sheet) };
    }

    /// <summary>Whether the sheet holds one chapter's backdrops.</summary>
    public static bool IsChapterSheet(string sheet) => sheet.StartsWith(ChapterSheetPrefix, StringComparison.Ordinal);

    const string ChapterSheetPrefix = "world/";

    /// <summary>
    /// The atlas sheet of an address: a chapter's backdrops ("world/ch3_far") have one each, since a run shows one
    /// chapter; the trains have theirs, drawn whole under the crew; the rest of what a run draws shares the
    /// fight's, so a crowd of enemies, shots and bursts lies on one page; the screens share the interface's.
    /// </summary>
    public static string SheetOf(string address)
    {
        var slash = address.IndexOf('/');
        var folder = slash < 0 ? address : address[..slash];
        var piece = address[(slash + 1)..];
        var chapter = piece.IndexOf('_');
        if (folder == "world" && chapter > 2 && piece.StartsWith("ch", StringComparison.Ordinal) && piece[2..chapter].All(char.IsAsciiDigit))
            return ChapterSheetPrefix + piece[..chapter];
        if (folder == "train") return "train";
        if (folder == "gun" && piece.StartsWith("icon_", StringComparison.Ordinal)) return "interface";
        return fightFolders.Contains(folder) ? "fight" : "interface";
    }

    /// <summary>The same drawing with its root's width and height multiplied, its view box kept.</summary>
    static string Finer(string svg, float detail)
    {
        var end = svg.IndexOf('>', StringComparison.Ordinal);
        var root = svg[..end];
        double Size(string name) => double.Parse(
            System.Text.RegularExpressions.Regex.Match(root, $@"\b{name}=""([0-9.]+)""").Groups[1].Value, CultureInfo.InvariantCulture);
        double width = Size("width"), height = Size("height");
        string Scaled(double v) => (v * detail).ToString(CultureInfo.InvariantCulture);
        var finer = System.Text.RegularExpressions.Regex.Replace(root, @"\bwidth=""[0-9.]+""", $@"width=""{Scaled(width)}""");
        finer = System.Text.RegularExpressions.Regex.Replace(finer, @"\bheight=""[0-9.]+""", $@"height=""{Scaled(height)}""");
        if (!root.Contains("viewBox", StringComparison.Ordinal))
            finer += string.Create(CultureInfo.InvariantCulture, $@" viewBox=""0 0 {width} {height}""");
        return finer + svg[end..];
    }

    sealed record Entry(float[]? Pivot, float[]? Border)
    {
        public ArtOptions With(float ppu) => new()
        {
            PixelsPerUnit = ppu,
            Pivot = Pivot is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f, 0.5f),
            Border = Border is [var l, var b, var r, var t] ? new Vector4(l, b, r, t) : Vector4.Zero,
        };
    }

    static Dictionary<string, Entry> ReadManifest(string path)
    {
        if (!File.Exists(path)) return [];
        var options = new JsonSerializerOptions { PropertyNameCaseInsensitive = true };
        return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllText(path), options) ?? [];
    }
}
