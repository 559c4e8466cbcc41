/*
 * Renders the gun, item, train-icon and wearable catalogues to five PNG files and returns their
 * paths. Write loads the catalogues once and turns entries into cells of a name and picture
 * addresses, which Sheet lays out as a flat grid. Wearables instead poses skeletons before a
 * camera, because an outfit or head item is shown as a skin on the gunner. Both open their own
 * host, wait for the art to bake, build the scene and run some frames before the screenshot.
 */
using Desktop.Headless;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace DevKit.Commands;

/// <summary>
/// Contact sheets of the catalogues as the game addresses them: every gun's card picture over its model, in merge
/// order, and every item's icon with its title.
/// </summary>
public static class CatalogueSheets
{
    const int Columns = 8;
    const float CellHeight = 262;

    public static List<string> Write(string outFolder)
    {
        var guns = CatalogueJson.LoadGuns();
        var items = CatalogueJson.LoadItems();
        // The card picture goes first and the model second: Sheet stacks them from the top in this
        // order and caps the first at a smaller scale.
        var gunCells = guns.items.Select(g => new Cell(g.id, [Content.Art.CatalogueArt.IconAddress(g), Content.Art.CatalogueArt.ModelAddress(g)])).ToList();
        var itemCells = items.items.Where(i => i.category is not (ItemData.Category.Gun or ItemData.Category.MachineGun))
            .Select(i => new Cell($"{i.id}: {i.title}", [i.icon])).ToList();
        return
        [
            Sheet(outFolder, "sheet-catalogue-guns-1.png", gunCells.Take(20).ToList()),
            Sheet(outFolder, "sheet-catalogue-guns-2.png", gunCells.Skip(20).ToList()),
            Sheet(outFolder, "sheet-catalogue-items.png", itemCells),
            Sheet(outFolder, "sheet-catalogue-train-icons.png", [.. Content.Trains.TrainTemplates.Ids.Select(id => new Cell(id, ["train/icon_" + id]))]),
            Wearables(outFolder, items),
        ];
    }

    /// <summary>The gunner in every outfit (with the first head item) and under every head item (in the first outfit).</summary>
    static string Wearables(string folder, ItemData.ItemDictionarySO items)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080 });
        DevContent.RegisterSample();
        Content.Crew.CrewTemplates.Register();
        var bake = Engine.Assets.Art.BakeAllAsync();
        host.RunUntil(() => bake.IsCompleted, 600);
        var camera = new Node("Camera") { Position = new Vector3(0, 0, -25) };
        camera.AddComponent(new Camera { OrthographicSize = 24 * 9 / 32f, Background = Color.Hex("#f08f7a") });
        var ui = Ui.Canvas("Labels");
        var looks = items.items.Where(i => i.category == ItemData.Category.Outfit)
            .Select(i => (i, WearableLook.SkinOf(i.id, WearableLook.FirstHead)))
            .Concat(items.items.Where(i => i.category == ItemData.Category.Item).Select(i => (i, WearableLook.SkinOf(WearableLook.FirstOutfit, i.id))))
            .ToList();
        for (var n = 0; n < looks.Count; n++)
        {
            var (item, skin) = looks[n];
            // Six figures to a row, from x = -9.5 to 9.5 in a view 24 units wide. There are only
            // two heights, so the grid has places for twelve looks; the eighth (n = 7) stands at
            // -5.7, -4.4.
            var x = -9.5f + (n % 6) * 3.8f;
            var y = n < 6 ? 1.6f : -4.4f;
            var figure = Registry.Get<Template>(Content.Crew.PlayerTemplate.Address).Instantiate();
            figure.Position = new Vector3(x, y, 0);
            figure.LocalScale = new Vector3(1.3f, 1.3f, 1);
            var skeleton = figure.GetComponentInChildren<Engine.Animation.SkeletonAnimation>()!;
            skeleton.SetSkin(skin);
            skeleton.State.SetAnimation(0, "idle/0", true);
            // Canvas heights count up from the bottom here, while the top-left anchor takes a
            // negative offset down from the top, so a height of 380 becomes -700.
            var at = HeadlessHost.WorldToCanvas(new Vector3(x, y - 0.5f, 0)) ?? Vector2.Zero;
            Ui.Add(ui.Node, [Ui.Label(item.title, TextStyle.Default with { Size = 26, OutlineWidth = 3 }, 12)
                .At(Anchor.TopLeft, at.X - 150, -(1080 - at.Y)).Sized(300, 36)]);
        }
        host.RunFrames(40);
        var path = Path.Combine(folder, "sheet-catalogue-wearables.png");
        host.Screenshot(path);
        return path;
    }

    sealed record Cell(string Name, string[] Pictures);

    static string Sheet(string folder, string name, List<Cell> cells)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080 });
        DevContent.RegisterSample();
        var addresses = cells.SelectMany(c => c.Pictures).ToList();
        var bake = Engine.Assets.Art.BakeAsync(addresses);
        host.RunUntil(() => bake.IsCompleted, 600);
        var canvas = Ui.Canvas("Sheet", Ui.Fill(Color.Hex("#f08f7a")));
        // More than 16 cells switch from four columns of 480 to eight of 240. Four rows fit in the
        // height of 1080, so a sheet shows at most 32 cells in full.
        var columns = cells.Count > 16 ? Columns : 4;
        var width = 1920f / columns;
        for (var i = 0; i < cells.Count; i++)
        {
            var x = (i % columns) * width;
            var y = -12 - (i / columns) * CellHeight;
            var pictures = cells[i].Pictures;
            var slot = (CellHeight - 40) / pictures.Length;
            for (var p = 0; p < pictures.Length; p++)
            {
                var sprite = Engine.Assets.Art.Get(pictures[p]);
                // The tighter of width and height decides, which keeps the picture's proportions,
                // and the floor of 1 avoids dividing by zero. With eight columns and two pictures
                // the slot is 111 high, so a 400 by 200 sprite scales by 0.515 to 206 by 103.
                var fit = Math.Min((width - 24) / Math.Max(1, sprite.Size.X), (slot - 8) / Math.Max(1, sprite.Size.Y));
                fit = Math.Min(fit, p == 0 ? 1.1f : 1.4f);
                var w = sprite.Size.X * fit;
                var h = sprite.Size.Y * fit;
                Ui.Add(canvas.Node, [Ui.Image(sprite, ImageType.Simple).At(Anchor.TopLeft, x + (width - w) / 2, y - p * slot - (slot - h) / 2).Sized(w, h)]);
            }
            // The name starts 218 below the cell's top, where the lowest picture can end at the
            // latest, and leaves 12 before the next row.
            Ui.Add(canvas.Node, [Ui.Label(cells[i].Name, TextStyle.Default with { Size = 22, OutlineWidth = 3 }, 12)
                .At(Anchor.TopLeft, x, y - CellHeight + 44).Sized(width, 32)]);
        }
        host.RunFrames(3);
        var path = Path.Combine(folder, name);
        host.Screenshot(path);
        return path;
    }
}
