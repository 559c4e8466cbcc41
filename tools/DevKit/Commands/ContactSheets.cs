/*
 * Draws the pictures of one art folder as pages of labelled cells and saves every page as a PNG.
 * Write bakes the folder's pictures, then builds, photographs and destroys one canvas per page,
 * while AddCell places a picture by its index on that page. The caller supplies the host, and the
 * art must be registered before the call because the addresses come from the art registry.
 */
using Desktop.Headless;
using Engine.Text;
using Engine.UI;

namespace DevKit.Commands;

/// <summary>Grids of every picture of an art folder with its name, drawn by the engine itself.</summary>
public static class ContactSheets
{
    const int Columns = 8, Rows = 5;
    const float Cell = 230, Picture = 170;

    public static IEnumerable<string> Folders() =>
        Directory.GetDirectories(DevContent.ArtFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!;

    /// <summary>Writes one or more sheets for the folder and gives their paths.</summary>
    public static List<string> Write(HeadlessHost host, string folder, string outFolder)
    {
        var addresses = Engine.Assets.Art.Addresses.Where(a => a.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();
        var bake = Engine.Assets.Art.BakeAsync(addresses);
        host.RunUntil(() => bake.IsCompleted, 600);
        var paths = new List<string>();
        var perSheet = Columns * Rows;
        // 41 pictures give two pages, of 40 and 1; a folder with no pictures gives no page and an
        // empty list.
        for (var page = 0; page * perSheet < addresses.Count; page++)
        {
            var canvas = Ui.Canvas("Sheet", Ui.Fill(Color.Hex("#3b3350")));
            var chunk = addresses.Skip(page * perSheet).Take(perSheet).ToList();
            for (var i = 0; i < chunk.Count; i++) AddCell(canvas.Node, chunk[i], i);
            host.RunFrames(3);
            var path = Path.Combine(outFolder, $"sheet-{folder}-{page + 1}.png");
            host.Screenshot(path);
            paths.Add(path);
            // The old canvas goes before the next page is built, so two pages never share a
            // screenshot.
            Node.Destroy(canvas.Node);
            host.RunFrames(1);
        }
        return paths;
    }

    static void AddCell(Node parent, string address, int index)
    {
        var sprite = Engine.Assets.Art.Get(address);
        var size = sprite.Size;
        // The smaller ratio fits the whole picture into the square with its proportions kept: 340
        // by 170 gives 0.5, so 170 by 85. Small pictures are enlarged, and Max avoids dividing by
        // a zero size.
        var fit = Math.Min(Picture / Math.Max(1, size.X), Picture / Math.Max(1, size.Y));
        var x = 20 + (index % Columns) * Cell + Cell / 2;
        // The centre of the picture, with y negative going down: index 9 is column 1, row 1, so x
        // is 365 and y is -321.
        var y = -20 - (index / Columns) * (Cell - 14) - Picture / 2;
        var style = TextStyle.Default with { Size = 18, OutlineWidth = 2 };
        Ui.Add(parent,
        [
            Ui.Image(sprite, ImageType.Simple).At(Anchor.TopLeft, x - size.X * fit / 2, y + size.Y * fit / 2).Sized(size.X * fit, size.Y * fit),
            Ui.Label(address[(address.IndexOf('/') + 1)..], style, 12).At(Anchor.TopLeft, x - Cell / 2, y - Picture / 2 - 4).Sized(Cell, 30),
        ]);
    }
}
