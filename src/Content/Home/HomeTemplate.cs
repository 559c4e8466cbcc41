using Engine.Animation;
using Engine.Text;
using Engine.UI;
using UI;
using UIHandler;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Home;

/// <summary>
/// The home screen over the train at the start station: the stage badge top left, the coins top right, the page
/// bar on the left edge, and three pages: the wearable shop, home (the chapter rail between the two chapter maps,
/// the three upgrade cards along the bottom, the workshop and the big play button) and the crew's stats.
/// </summary>
public static partial class HomeTemplate
{
    /// <summary>Text keys of the play and workshop buttons, and of the tutorial's line at the workshop button.</summary>
    public const string PlayKey = "Home/Play", WorkshopKey = "Home/Workshop", WorkshopHintKey = "Tutorial/OpenWorkshop";

    /// <summary>Dots the rail holds: enough for the longest chapter and for a block of ten.</summary>
    public const int Markers = 10;

    /// <summary>Chapter maps registered under the addresses the rail loads, from 1.</summary>
    public static int Maps => World.ChapterLooks.All.Count;

    /// <summary>Registers each chapter's map picture by chapter number, from 1.</summary>
    public static void Register()
    {
        UnlockTemplates.Register();
        ShopTemplate.Register();
        TutorialLayer.Register();
        for (var n = 1; n <= Maps; n++)
            if (Engine.Assets.Art.Peek(World.ChapterLooks.All[n - 1].Map) is { } map)
                Registry.Register(RailProgressBar.MapAddress(n), map);
    }

    /// <summary>The home panel, switched off until its first showing; it goes under the main scene's panel manager.</summary>
    public static Node Build()
    {
        var panel = new MainMenuPanel { isPersistant = true };

        panel.levelText = Ui.Label("", TextStyle.Default with { Size = 50, OutlineWidth = 5 }, MinTextSize).Stretch(24, 10, 24, 6);
        var level = Ui.Image(Sprite("home/level_badge"), panel.levelText).At(Anchor.TopLeft, 190, -66).Sized(300, 92);

        var counter = Counter("icon_coin", 0, 300).At(Anchor.TopRight, -200, -66);
        counter.Node.AddComponent(new CoinPanel { coinText = counter.text });

        var shop = ShopTemplate.Page();
        var home = HomePage(panel);
        var crew = CrewPage();
        var bar = PageBar([shop.GetComponent<UI.Panel>()!, home.GetComponent<UI.Panel>()!, crew.GetComponent<UI.Panel>()!]);
        panel.controlBar = bar.GetComponent<ControlBar>();
        shop.GetComponent<WearableShopPanel>()!.controlBar = panel.controlBar;

        var root = Ui.Node(nameof(MainMenuPanel), HolidayDecor(), shop, home, crew, level, counter, SettingScreens.HomeCorner.SettingsButton(panel), bar).Stretch();
        root.AddComponent(new PanelFadeAnimation());
        root.AddComponent(panel);
        root.SetActive(false);
        return root;
    }

    /// <summary>The home page: the rail, the three upgrade cards, the workshop and the big play button.</summary>
    static Node HomePage(MainMenuPanel panel)
    {
        var play = PlayButton(panel.StartLevel).At(Anchor.BottomRight, -260, 150);
        var workshop = Button.Secondary(WorkshopKey, panel.ShowGunShop, "icon_wrench", width: 400).At(Anchor.BottomRight, -280, 350);
        panel.workShopTut = HomeWidgets.Hint("WorkshopTut", WorkshopHintKey, 160);
        workshop.Node.Add(panel.workShopTut);
        panel.upgradeTutObj = HomeWidgets.Hint("UpgradeTut");
        workshop.Node.Add(panel.upgradeTutObj);
        // The workshop comes after the play button, so the tutorial's hand on it is drawn over the play button below.
        var page = Ui.Node("HomePage", Rail(), UpgradeCards(), play, workshop, Rewards.HomeButtons.Build(panel), SettingScreens.HomeCorner.OfferButton(panel)).Stretch();
        SettingScreens.HomeCorner.Dots(workshop.Node, page);
        page.AddComponent(new HomePagePanel());
        return page;
    }

    /// <summary>The rail's plate: this chapter's map, the dots on their links, the next chapter's map and the caption.</summary>
    static Node Rail()
    {
        var rail = new RailProgressBar();
        rail.currentImg = MapImage().At(Anchor.Left, 116, 0);
        rail.nextImg = MapImage().At(Anchor.Right, -116, 0);
        var dots = Ui.Row(30);
        dots.ChildAlignment = Anchor.Center;
        for (var i = 0; i < Markers; i++) dots.Node.Add(Marker(i > 0));
        dots.Node.At(Anchor.Center, 0, 22).Sized(970, 80);
        rail.levelText = Ui.Label("", TextStyle.Default with { Size = 40, OutlineWidth = 4 }, MinTextSize).At(Anchor.Bottom, 0, 36).Sized(600, 50);
        var plate = Ui.Image(Sprite("panel_inner"), rail.currentImg, dots, rail.nextImg, rail.levelText).At(Anchor.Top, 0, -222).Sized(1300, 172);
        plate.Node.Name = nameof(RailProgressBar);
        plate.Node.AddComponent(rail);
        return plate.Node;
    }

    static Image MapImage()
    {
        var map = Ui.Image(Sprite("home/map_chapter_1"), ImageType.Simple).Sized(180, 102);
        map.PreserveAspect = true;
        return map;
    }

    /// <summary>One dot: the link from the dot before it (drawn under the dot), the dot's state look and its boss mark.</summary>
    static Node Marker(bool linked)
    {
        var dot = Ui.Image(Sprite("home/rail_node_locked"), ImageType.Simple).Stretch();
        dot.PreserveAspect = true;
        var boss = Ui.Image(Sprite("home/rail_boss"), ImageType.Simple).Stretch(-8, -8, -8, -8);
        boss.PreserveAspect = true;
        boss.RaycastTarget = false;
        var node = Ui.Node("StageMarker");
        if (linked) node.Add(Ui.Image(Sprite("home/rail_link")).At(Anchor.Center, -50, 0).Sized(40, 22));
        node.Add(dot, boss);
        node.Sized(70, StageMarker.ShortHeight);
        node.AddComponent(new ImageStateHandler
        {
            image = dot,
            sprites = [Sprite("home/rail_node_locked"), Sprite("home/rail_node_done"), Sprite("home/rail_node_current"), Sprite("home/rail_node_current")],
        });
        node.AddComponent(new StageMarker
        {
            stageIcon = boss,
            iconSprites = [Sprite("home/rail_boss"), Sprite("home/rail_boss")],
            curve = new Curve(new Keyframe(0f, 1f), new Keyframe(0.5f, 1.12f), new Keyframe(1f, 1f)),
        });
        return node;
    }

    /// <summary>The big play button: its own art, with the kit's press look, feedback and click sound.</summary>
    static Node PlayButton(Action onClick)
    {
        Engine.Rendering.Sprite up = Sprite("home/play_button_big"), down = Sprite("home/play_button_big_pressed");
        const float width = 440, height = 180, lip = 22;
        var face = Ui.Image(up);
        var content = Ui.Node("Content", Icon("icon_play", 92).At(Anchor.Left, 40, 0), Label(PlayKey, 280, 110, 84).Stretch(130, 10, 30, 10))
            .Stretch(0, lip, 0, 0);
        face.Add(content);
        var animation = new ImageButtonAnimation { _transform = face.Node.Rect() };
        animation.onStartClick.AddListener(InterfaceSound.PlayClick);
        animation.onClick.AddListener(onClick);
        var node = Ui.Blocker(face).Node;
        node.Name = "PlayButton";
        node.AddComponent(new PressLook { image = face, pairs = [(up, down)], content = content.Rect(), depth = lip / 2 });
        node.Sized(width, height);
        node.AddComponent(animation);
        return node;
    }
}
