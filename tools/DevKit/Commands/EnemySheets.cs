/*
 * Lines up the enemy kinds in a grid and photographs the same figures in three poses. Write places
 * them under one root, keeps their skeletons in a list and, for each pose, restarts every skeleton
 * before running a few frames and taking the picture. The names are drawn on a separate canvas, so
 * the world grid and the label positions must be changed together.
 */
using Content.Enemies;
using Desktop.Headless;
using Engine.Animation;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace DevKit.Commands;

/// <summary>Every enemy kind side by side on the ground, as the camera sees them: standing, on the move and mid-attack.</summary>
public static class EnemySheets
{
    const int Columns = 5;
    /// <summary>
    /// Five columns make 42.5 units, just inside the 42.7 that a 24-unit view shows at 1920 by
    /// 1080. Three rows fill the height, so 15 kinds fit; a sixteenth would stand at y -9, below
    /// the view.
    /// </summary>
    const float CellWidth = 8.5f, CellHeight = 8f, ViewHeight = 24f;

    public static List<string> Write(string folder)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080 });
        DevContent.RegisterSample();
        EnemyTemplates.Register();
        var bake = Engine.Assets.Art.BakeAsync([.. Engine.Assets.Art.Addresses.Where(a => a.StartsWith("enemy/", StringComparison.Ordinal))]);
        host.RunUntil(() => bake.IsCompleted, 600);
        var root = new Node("EnemySheet");
        // Centred at y 10.5, the camera sees from -1.5 to 22.5.
        new Node("Camera", root) { LocalPosition = new Vector3(Columns * CellWidth / 2, ViewHeight / 2 - 1.5f, -25) }
            .AddComponent(new Camera { OrthographicSize = ViewHeight / 2, Background = Color.Hex("#9cc7a4") });
        var canvas = Ui.Canvas("Names");
        var figures = new List<SkeletonAnimation>();
        for (var i = 0; i < EnemyKinds.All.Length; i++)
        {
            var kind = EnemyKinds.All[i];
            var (col, row) = (i % Columns, i / Columns);
            var lift = kind.Type == EnemyBase.EnemyType.Air ? 2.5f : 0f;
            // Ground kinds stand at y 15, 7 and -1 for rows 0 to 2, and flyers 2.5 higher.
            var at = new Vector3(col * CellWidth + CellWidth / 2, ViewHeight - 3.5f - (row + 1) * CellHeight + 2.5f + lift, 0);
            var enemy = Registry.Get<Template>(kind.Address).Instantiate(root);
            enemy.LocalPosition = at;
            figures.Add(enemy.GetComponentInChildren<SkeletonAnimation>()!);
            // The cell's centre and top turned into pixels: column 0, row 1 gives 192 and 396. The
            // label is 400 wide, hence the 200 taken off below.
            var (px, py) = ((col + 0.5f) * CellWidth / (Columns * CellWidth) * 1920, (row * CellHeight + 0.8f) / ViewHeight * 1080);
            Ui.Add(canvas.Node, [Ui.Label($"{kind.Id} {kind.Rig}", TextStyle.Default with { Size = 30, OutlineWidth = 3 }, 12)
                .At(Anchor.TopLeft, px - 200, -py).Sized(400, 40)]);
        }
        var written = new List<string>();
        foreach (var (pose, frames) in new[] { ("idle", 20), ("move", 17), ("attack", 17) })
        {
            foreach (var f in figures)
            {
                // Rigs without a "move" animation show "run" instead; the file is still named
                // after the pose.
                var name = pose == "move" && f.Data!.FindAnimation("move") is null ? "run" : pose;
                // Cleared so that the new pose does not carry on from the previous one.
                f.State.ClearTracks();
                f.State.SetAnimation(0, name, true);
            }
            host.RunFrames(frames);
            var path = Path.Combine(folder, $"sheet-enemies-{pose}.png");
            host.Screenshot(path);
            written.Add(path);
        }
        return written;
    }
}
