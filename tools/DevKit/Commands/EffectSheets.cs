using Content.Effects;
using Desktop.Headless;
using Effect;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace DevKit.Commands;

/// <summary>
/// Every effect of the pool started at once in a grid, each with its id and name, photographed at three moments
/// of its life; and the hit flash over the cinematic bars.
/// </summary>
public static class EffectSheets
{
    const int Columns = 7;
    const float CellWidth = 6.8f, CellHeight = 5.2f;

    /// <summary>Effects wider than a cell are shown smaller.</summary>
    static readonly Dictionary<int, float> fit = new() { [25] = 0.5f, [26] = 0.4f, [27] = 0.55f, [50] = 0.6f, [41] = 0.45f, [29] = 0.8f, [30] = 0.8f };

    /// <summary>Effects that stand over a train's rail are started lower, so they sit in their cell.</summary>
    static readonly Dictionary<int, float> lower = new() { [30] = 2f };

    static readonly (string Name, int Frames)[] moments = [("a", 6), ("b", 18), ("c", 40)];

    /// <summary>Writes the pictures and gives their paths; errors logged on the way are added to <paramref name="errors"/>.</summary>
    public static List<string> Write(string folder, ref int errors)
    {
        var written = new List<string>();
        foreach (var (name, frames) in moments)
        {
            using var host = Host();
            var camera = Grid(out var effects);
            host.RunFrames(2);
            foreach (var start in effects) start();
            host.RunFrames(frames);
            written.Add(Shot(host, folder, $"sheet-effects-{name}.png"));
            Node.Destroy(camera);
            errors += Log.ErrorCount;
        }
        using (var host = Host())
        {
            Overlays(host);
            written.Add(Shot(host, folder, "effects-overlays.png"));
            errors += Log.ErrorCount;
        }
        return written;
    }

    static HeadlessHost Host()
    {
        var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080 });
        DevContent.RegisterSample();
        EffectPool.Register();
        var bake = Engine.Assets.Art.BakeAsync(Engine.Assets.Art.Addresses.Where(a => a.StartsWith("fx/", StringComparison.Ordinal) || a.StartsWith("enemy/", StringComparison.Ordinal)).ToList());
        host.RunUntil(() => bake.IsCompleted, 600);
        return host;
    }

    /// <summary>Places one copy of each effect in its cell and gives back how to start each.</summary>
    static Node Grid(out List<Action> starts)
    {
        var camera = new Node("Camera") { Position = new Vector3(CellWidth * (Columns - 1) / 2f, -CellHeight * 2f + 0.6f, -10) };
        camera.AddComponent(new Camera { OrthographicSize = 13.5f, Background = Color.Hex("#c98a6a") });
        var pool = new Node("Effects");
        starts = [];
        var i = 0;
        foreach (var entry in EffectPool.Entries)
        {
            var cell = new Vector3(i % Columns * CellWidth, -(i / Columns) * CellHeight, 0);
            var at = cell - new Vector3(0, lower.GetValueOrDefault(entry.Id), 0);
            i++;
            var made = Registry.Get<Template>(EffectPool.AddressOf(entry.Id)).Instantiate(pool);
            made.SetActive(false);
            var effect = made.GetComponent<EffectAbstract>()!;
            Label(pool, cell + new Vector3(0, -CellHeight / 2f + 0.5f, 0), $"{entry.Id} {made.Name}");
            var scale = fit.GetValueOrDefault(entry.Id, 1f);
            var target = entry.Form == EffectPool.Form.Mesh ? Target(pool, cell) : null;
            starts.Add(() =>
            {
                _ = entry.Form switch
                {
                    EffectPool.Form.Text => effect.Active(at, "-48"),
                    EffectPool.Form.Rectangle => effect.Active(at - new Vector3(0, 1.5f, 0), new Vector2(2.5f, 3f)),
                    EffectPool.Form.Mesh => effect.Active(target!),
                    _ => effect.Active(at),
                };
                effect.Node.LocalScale = new Vector3(scale, scale, 1);
            });
        }
        return camera;
    }

    static SpriteRenderer Target(Node parent, Vector3 at) =>
        new Node("Boss", parent) { Position = at }.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("enemy/tank_hull"), SortingLayer = 2 });

    static void Label(Node parent, Vector3 at, string text)
    {
        var node = new Node("Label", parent) { Position = at };
        node.AddComponent(new WorldText { Text = text, Style = TextStyle.Default with { Size = 22, OutlineWidth = 3 }, SortingLayer = 9 });
    }

    /// <summary>The cinematic bars and a hit flash near its peak, over a plain view.</summary>
    static void Overlays(HeadlessHost host)
    {
        new Node("Camera").AddComponent(new Camera { OrthographicSize = 13.5f, Background = Color.Hex("#c98a6a") });
        var movie = ScreenMovie.Build();
        var ui = Ui.Canvas("Interface");
        ui.Node.AddChild(HitFlash.Build());
        ui.Node.AddComponent(new UI.PanelManager());
        host.RunFrames(2);
        movie.GetComponent<ScreenMovieEffect>()!.Show();
        host.RunFrames(40);
        HitEffect.Instance!.SetUp();
        host.RunFrames(8);
    }

    static string Shot(HeadlessHost host, string folder, string name) => ShotGame.Shot(host, folder, name);
}
