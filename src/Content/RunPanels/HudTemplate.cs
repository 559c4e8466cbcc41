using Engine.Text;
using Engine.UI;
using UI;
using UIHandler;
using static Content.Kit.Widgets;

namespace Content.RunPanels;

/// <summary>
/// The HUD over a run, as in the style frame: the travel bar top centre (the boss bar in its place during a boss),
/// coins, keys and pause top right, the touch area under everything, the aim marker and the shooting hint.
/// </summary>
static class HudTemplate
{
    public static Node Build()
    {
        var panel = new GameUIPanel { isPersistant = true };

        var touch = Ui.Fill(Color.Clear).Stretch();
        touch.Node.Name = "Touch";
        touch.Node.AddComponent(new TouchController());
        var input = Ui.Node("InputController", touch).Stretch();
        panel.inputController = input.AddComponent(new InputController.InputController { controllers = [touch.Node] });

        var coins = Counter("icon_coin", 0, 300).At(Anchor.TopRight, -206, -60);
        panel.coinText = coins.text;
        panel.coinHolder = coins.Node.Rect();
        var flash = RunText.Number(44, TextAlign.Right, RunText.Gold).Stretch();
        panel.addCoinText = flash;
        var addHolder = Ui.Node("AddCoin", flash).At(Anchor.TopRight, -210, -124).Sized(240, 56);
        panel.addCoinHolder = addHolder.Rect();

        var keyImage = Icon("icon_key", 64);
        panel.keyIcon = keyImage.Node.AddComponent(new ImageStateHandler
        {
            image = keyImage,
            sprites = [Sprite("icon_key"), Sprite("icon_key"), Sprite("icon_key"), Sprite("icon_key")],
            colors = [Color.White.WithAlpha(0.45f), Color.White, Color.White, Color.White],
        });
        panel.keyText = RunText.Number(38, TextAlign.Left);
        var keys = Ui.Image(Sprite("pill"), keyImage.At(Anchor.Left, -6, 0), panel.keyText.Stretch(70, 2, 14, 2))
            .At(Anchor.TopLeft, 44, -150).Sized(170, 52);

        var pause = IconButton("icon_pause", panel.ShowSetting, Kit.ButtonStyle.Secondary, 112).At(Anchor.TopRight, -76, -70);

        var trainBar = TrainBar();
        panel.travelProgressBar = TravelBar();
        panel.enemyHealthBar = BossBar();
        var enemyProgress = Content.Waves.EnemyProgressView.Build();
        enemyProgress.Node.At(Anchor.Top, 0, -150);
        panel.enemyProgressBar = enemyProgress;

        panel.shootTut = ShootHint();
        var aim = Content.Combat.AimMarker.Build();

        var main = Ui.Node("Main", aim, trainBar, panel.travelProgressBar, panel.enemyHealthBar, enemyProgress, coins, addHolder, keys, pause).Stretch();
        panel.mainPanel = main;
        var root = Ui.Node(nameof(GameUIPanel), input, main, panel.shootTut).Stretch();
        root.AddComponent(new PanelFadeAnimation());
        root.AddComponent(panel);
        root.SetActive(false);
        return root;
    }

    /// <summary>The stage badge, the bar to the next stage with its riding marker, and the next stage's badge.</summary>
    static TravelProgressBar TravelBar()
    {
        var bar = new TravelProgressBar();
        var back = Ui.Image(Sprite("bar_back")).Stretch();
        var fill = Ui.Image(Sprite("bar_fill_gold"), ImageType.Filled).Stretch(7, 8, 7, 7);
        fill.FillMethod = FillMethod.Horizontal;
        bar.bar = fill;
        var marker = Ui.Image(Sprite("tooltip_arrow")).Sized(44, 26);
        marker.Node.Rect().AnchorMin = marker.Node.Rect().AnchorMax = new Vector2(0, 1);
        marker.Node.Rect().AnchoredPosition = Vector2.Zero;
        marker.Node.Rect().Pivot = new Vector2(0.5f, -0.4f);
        bar.marker = marker.Node.Rect();
        bar.levelText = RunText.Number(46);
        bar.nextLevelText = RunText.Number(46);
        var level = Ui.Image(Sprite("run_badge"), bar.levelText.Stretch(0, 4, 0, 0)).At(Anchor.Left, -56, 0).Sized(100, 100);
        var next = Ui.Image(Sprite("run_badge_next"), bar.nextLevelText.Stretch(0, 4, 0, 0)).At(Anchor.Right, 56, 0).Sized(100, 100);
        var node = Ui.Node("TravelProgressBar", back, fill, marker, level, next).At(Anchor.Top, 0, -66).Sized(560, 40);
        return node.AddComponent(bar);
    }

    /// <summary>The train's health top left, as a bar from its badge, with the health drained by the last hit in gold.</summary>
    static TrainHealthBar TrainBar()
    {
        var bar = new TrainHealthBar();
        var back = Ui.Image(Sprite("bar_back")).Stretch();
        var damage = Ui.Image(Sprite("bar_fill_gold"), ImageType.Filled).Stretch(7, 8, 7, 7);
        damage.FillMethod = FillMethod.Horizontal;
        var hp = Ui.Image(Sprite("bar_fill_green"), ImageType.Filled).Stretch(7, 8, 7, 7);
        hp.FillMethod = FillMethod.Horizontal;
        bar.hpText = RunText.Number(34).Stretch(40, 0, 12, 0);
        bar.iconImg = Icon("icon_train", 62).At(Anchor.Center);
        var badge = Ui.Image(Sprite("run_hp_plate"), bar.iconImg).At(Anchor.Left, -40, 0).Sized(100, 100);
        bar.hpBar = hp;
        bar.damageBar = damage;
        var node = Ui.Node("TrainHealthBar", back, damage, hp, bar.hpText, badge).At(Anchor.TopLeft, 90, -50).Sized(380, 46);
        return node.AddComponent(bar);
    }

    /// <summary>The boss's face, its health bar and number, in the travel bar's place.</summary>
    static EnemyHealthBar BossBar()
    {
        var bar = new EnemyHealthBar();
        var back = Ui.Image(Sprite("bar_back")).Stretch();
        var damage = Ui.Image(Sprite("bar_fill_gold"), ImageType.Filled).Stretch(7, 8, 7, 7);
        damage.FillMethod = FillMethod.Horizontal;
        var hp = Ui.Image(Sprite("bar_fill_red"), ImageType.Filled).Stretch(7, 8, 7, 7);
        hp.FillMethod = FillMethod.Horizontal;
        var text = RunText.Number(34).Stretch(12, 0, 12, 0);
        bar.iconImg = Icon("icon_skull", 64).At(Anchor.Center);
        var face = Ui.Image(Sprite("run_hp_plate"), bar.iconImg).At(Anchor.Left, -50, 0).Sized(100, 100);
        bar.hpBar = hp;
        bar.damageBar = damage;
        bar.hpText = text;
        var node = Ui.Node("BossHealthBar", back, damage, hp, text, face).At(Anchor.Top, 0, -66).Sized(640, 48);
        return node.AddComponent(bar);
    }

    /// <summary>A hand that presses and a line that says how to fire; it lets the touch through to the game.</summary>
    static Node ShootHint() =>
        PressHint("ShootTut", new Vector2(70, 40), 150, new Vector2(120, -40), 170, Label("Tutorial/TapToShoot", 900, 90, 54).At(Anchor.Center, 0, -190))
            .At(Anchor.Center, 360, 0).Sized(900, 500);
}
