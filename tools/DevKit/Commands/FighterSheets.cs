/*
 * Renders trains and crew from their registered templates into labelled sheets. Write calls Sheet
 * once per picture, and Sheet opens a fresh host, registers and bakes the art, sets up the camera,
 * runs the given build method and takes the screenshot. Train, AllTrains and Crew are those build
 * methods; they only add nodes and labels to the current scene, and Seat and Hull help them place
 * figures and trains. Write also runs the catalogue and train fight sheets and returns their paths
 * with its own.
 */
using Content.Crew;
using Content.Trains;
using Desktop.Headless;
using Engine.Animation;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace DevKit.Commands;

/// <summary>
/// Contact sheets of the fighters as the game builds them: each train in its four damage looks and as a wreck,
/// and the crew (gunner, hired hand, mechanics and driver) in their poses.
/// </summary>
public static class FighterSheets
{
    public static List<string> Write(string outFolder)
    {
        var written = new List<string>();
        // The number is the width of the view in world units, so a larger one shows everything
        // smaller.
        foreach (var id in TrainTemplates.Ids) written.Add(Sheet(outFolder, $"sheet-fighters-{id}.png", 30, host => Train(host, id)));
        written.Add(Sheet(outFolder, "sheet-fighters-trains.png", 38, AllTrains));
        written.Add(Sheet(outFolder, "sheet-fighters-crew.png", 24, Crew));
        written.AddRange(CatalogueSheets.Write(outFolder));
        written.AddRange(TrainFightShot.Write(outFolder));
        return written;
    }

    /// <summary>
    /// A host for each sheet means that nothing built for one picture can appear in the next. The
    /// templates are registered and the art is baked before build runs, because build creates its
    /// figures at once.
    /// </summary>
    static string Sheet(string folder, string name, float viewWidth, Action<HeadlessHost> build)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080 });
        DevContent.RegisterSample();
        CrewTemplates.Register();
        TrainTemplates.Register();
        var bake = Engine.Assets.Art.BakeAllAsync();
        host.RunUntil(() => bake.IsCompleted, 600);
        var camera = new Node("Camera") { Position = new Vector3(0, 0, -25) };
        // The orthographic size is half the view's height, so at 16 to 9 it is width * 9 / 32: a
        // width of 30 gives about 8.4.
        camera.AddComponent(new Camera { OrthographicSize = viewWidth * 9 / 32, Background = Color.Hex("#f08f7a") });
        build(host);
        // Lets the poses get under way before the picture is taken.
        host.RunFrames(40);
        var path = Path.Combine(folder, name);
        host.Screenshot(path);
        return path;
    }

    /// <summary>
    /// Indexed by the copy's number in Train: 0 to 3 are also the damage index and 4 is the wreck,
    /// so the order must match.
    /// </summary>
    static readonly string[] lookNames = ["damaged 0 (worst)", "damaged 1", "damaged 2", "intact 3", "wreck"];

    /// <summary>Five copies side by side, the most damaged first, the wreck last.</summary>
    static void Train(HeadlessHost host, string id)
    {
        var ui = Ui.Canvas("Labels");
        for (var i = 0; i < 5; i++)
        {
            var row = i < 3 ? 0 : 1;
            var column = i < 3 ? i : i - 3;
            // Three copies on top and two below, the lower pair shifted by half a column: x is
            // -9.5, 0.3 and 10.1, then -4.6 and 5.2, so both rows centre on 0.3.
            var x = -9.5f + column * 9.8f + (row == 1 ? 4.9f : 0);
            var y = row == 0 ? 1.2f : -7.2f;
            var (centre, length) = Hull(id);
            // Every train fills the same cell, however long it is.
            var scale = MathF.Min(0.62f, 8f / length);
            var node = Registry.Get<Template>(id).Instantiate();
            // The hull's centre may lie away from the node's origin, so its scaled offset is taken
            // off to put the hull, not the origin, at x.
            node.Position = new Vector3(x - centre * scale, y, 0);
            node.LocalScale = new Vector3(scale, scale, 1);
            var train = node.GetComponent<Train>()!;
            train.GetAnimationHandler().SetUp(train);
            // Only the intact copy carries a crew, and on all its ally seats.
            if (i == 3) Seat(train, train.allySeats);
            if (i < 4)
            {
                // The index only takes effect through SetTrain, so it is set first.
                train.currentDamageIndex = i;
                train.SetTrain();
            }
            else train.ShowWreck();
            // Canvas y counts up from the bottom while the label hangs from the top left, so a y
            // of 300 becomes -780. A point that cannot be mapped puts the label at the canvas
            // origin.
            var at = HeadlessHost.WorldToCanvas(new Vector3(x, y - 0.6f, 0)) ?? Vector2.Zero;
            Ui.Add(ui.Node, [Ui.Label($"{id} {lookNames[i]}", TextStyle.Default with { Size = 26, OutlineWidth = 3 }, 12).At(Anchor.TopLeft, at.X - 200, -(1080 - at.Y)).Sized(400, 36)]);
        }
    }

    static (float Centre, float Length) Hull(string id)
    {
        // The "hull" point is not a position: its X is the hull's centre and its Y is the hull's
        // length.
        var hull = Content.Rigs.ArtManifest.Load("train").Point($"{id}_body", "hull");
        return (hull.X, hull.Y);
    }

    /// <summary>The five trains one above the other, each with its gunner and its own allies, at one scale.</summary>
    static void AllTrains(HeadlessHost host)
    {
        var ui = Ui.Canvas("Labels");
        for (var i = 0; i < TrainTemplates.Ids.Length; i++)
        {
            var id = TrainTemplates.Ids[i];
            var (centre, _) = Hull(id);
            // One fixed scale, unlike in Train, so that the trains' real sizes can be compared.
            const float scale = 0.5f;
            // Rows are 4.1 apart: 6.6, 2.5, -1.6, -5.7 and -9.8, the last still inside the view's
            // lower edge at about -10.7.
            var y = 6.6f - i * 4.1f;
            var node = Registry.Get<Template>(id).Instantiate();
            node.Position = new Vector3(1.5f - centre * scale, y, 0);
            node.LocalScale = new Vector3(scale, scale, 1);
            var train = node.GetComponent<Train>()!;
            train.GetAnimationHandler().SetUp(train);
            // Seats beyond the train's own number stay empty.
            Seat(train, train.allySeats.Take(TrainTemplates.OwnSeats(id)));
            var at = HeadlessHost.WorldToCanvas(new Vector3(-17.5f, y + 1.6f, 0)) ?? Vector2.Zero;
            Ui.Add(ui.Node, [Ui.Label($"{id}: {TrainTemplates.OwnSeats(id)} allies", TextStyle.Default with { Size = 26, OutlineWidth = 3 }, 12)
                .At(Anchor.TopLeft, at.X, -(1080 - at.Y)).Sized(300, 36)]);
        }
    }

    /// <summary>The gunner on the main seat and hired hands on the given ally seats.</summary>
    static void Seat(Train train, IEnumerable<Node> allySeats)
    {
        void Put(Node seat, string skin)
        {
            // The seat is switched on first, so the figure is created under an active node.
            seat.SetActive(true);
            var figure = Registry.Get<Template>(PlayerTemplate.Address).Instantiate(seat);
            figure.LocalPosition = Vector3.Zero;
            figure.GetComponentInChildren<SkeletonAnimation>()!.SetSkin(skin);
        }
        Put(train.mainPlayerSeat!, "-1");
        foreach (var seat in allySeats) Put(seat, "1");
    }

    /// <summary>
    /// Fighters in set poses fill the upper row; mechanics, a walking mechanic and the driver share
    /// the lower one. Both rows use columns 4 units apart, starting at x -8.
    /// </summary>
    static void Crew(HeadlessHost host)
    {
        var ui = Ui.Canvas("Labels");
        void Label(string text, float x, float y)
        {
            var at = HeadlessHost.WorldToCanvas(new Vector3(x, y, 0)) ?? Vector2.Zero;
            Ui.Add(ui.Node, [Ui.Label(text, TextStyle.Default with { Size = 24, OutlineWidth = 3 }, 12).At(Anchor.TopLeft, at.X - 110, -(1080 - at.Y)).Sized(220, 34)]);
        }
        var poses = new (string Skin, string Anim, string Name)[]
        {
            ("-1", "idle_without_gun", "gunner"), ("-1", "attack/big_gun", "gunner firing"), ("1", "idle/0", "hired hand"),
            ("1", "attack/0", "hired firing"), ("-1", "win_1", "gunner wins"),
        };
        for (var i = 0; i < poses.Length; i++)
        {
            var x = -8f + i * 4f;
            var figure = Registry.Get<Template>(PlayerTemplate.Address).Instantiate();
            figure.Position = new Vector3(x, 0.8f, 0);
            figure.LocalScale = new Vector3(1.2f, 1.2f, 1);
            var skeleton = figure.GetComponentInChildren<SkeletonAnimation>()!;
            skeleton.SetSkin(poses[i].Skin);
            skeleton.State.SetAnimation(0, poses[i].Anim, true);
            Label(poses[i].Name, x, 0.4f);
        }
        // The walker and the driver have fixed places at x 4 and 8, so there is room for three
        // mechanics, at -8, -4 and 0; a fourth would stand on the walker.
        for (var i = 0; i < MechanicTemplate.Count; i++)
        {
            var x = -8f + i * 4f;
            var mechanic = Registry.Get<Template>(MechanicTemplate.Address(i)).Instantiate();
            // SetUp is given the place to stand, so the node's position is not set here as it is
            // for the walker. Addresses count from 0, labels from 1.
            mechanic.GetComponent<PlayerMechanic>()!.SetUp(new Vector3(x, -3.6f, 0), 1, i + 1);
            mechanic.GetComponentInChildren<SkeletonAnimation>()!.Node.LocalScale = new Vector3(1.2f, 1.2f, 1);
            Label($"mechanic {i + 1}", x, -4f);
        }
        var walker = Registry.Get<Template>(MechanicTemplate.Address(0)).Instantiate();
        walker.Position = new Vector3(4f, -3.6f, 0);
        var legs = walker.GetComponentInChildren<SkeletonAnimation>()!;
        legs.Node.LocalScale = new Vector3(1.2f, 1.2f, 1);
        legs.State.SetAnimation(0, "run", true);
        Label("walking", 4f, -4f);
        var driverNode = new Node("Driver") { Position = new Vector3(8f, -3.3f, 0), LocalScale = new Vector3(1.2f, 1.2f, 1) };
        // The driver is built straight from its rig data instead of a registered template.
        driverNode.AddComponent(new SkeletonAnimation()).Setup(CrewRig.DriverData, "start");
        Label("driver", 8f, -4f);
    }
}
