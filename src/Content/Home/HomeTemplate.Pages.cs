/*
 * Builds the home screen's page bar and its crew page. HomeTemplate.Build makes the three pages
 * first and passes their panels to PageBar in the order shop, home, crew; the text keys, icons,
 * tab positions and panels are all matched by that index. PageBar lays the tabs out as they look
 * for the bar's current page, then hands their parts to the ControlBar, which changes pages on a
 * tap. CrewPage stacks stat rows, each with a StatPanel that holds the row's empty figure label.
 */
using Engine.Text;
using Engine.UI;
using UI;
using static Content.Kit.Widgets;

namespace Content.Home;

public static partial class HomeTemplate
{
    /// <summary>Text keys of the pages' names, in page order, and of the crew page's title.</summary>
    public static readonly string[] PageKeys = ["Home/PageShop", "Home/PageHome", "Home/PageCrew"];

    public const string CrewTitleKey = "Home/CrewTitle";

    /// <summary>
    /// Same order as PageKeys; both need an entry for each of ControlBar.PageCount tabs, or the
    /// loop in PageBar runs past their end.
    /// </summary>
    static readonly string[] pageIcons = ["icon_shop", "icon_home", "icon_star"];

    static readonly Color Selected = Color.White, Unselected = Color.Hex("#b9a9c9");

    /// <summary>The page bar on the left edge: a tab per page, the selected one taller with its name beside it.</summary>
    static Node PageBar(Panel[] screens)
    {
        // Created before the tabs, since they read its current page and icon settings and their
        // taps call it.
        var bar = new ControlBar
        {
            screens = screens,
            selectedColor = Selected,
            unselectedColor = [Unselected],
            swipeSFX = Sound.HomeSounds.Clip(Sound.HomeSounds.PageSwipe),
            iconToPos = new Vector2(0, 16),
            iconBig = Vector3.One,
            iconSmall = new Vector3(0.8f, 0.8f, 0.8f),
        };
        // Vertical offsets of the tabs from the bar's centre, worked out for the page that is
        // selected at the start.
        var targets = ControlBar.ButtonTargets(bar.currentPage);
        var back = Ui.Image(Sprite("home/pagebar_back")).Stretch();
        back.RaycastTarget = false;
        var node = Ui.Node(nameof(ControlBar), back).At(Anchor.Left, 110, -40).Sized(190, 780);
        var rects = new RectTransform[ControlBar.PageCount];
        var icons = new RectTransform[ControlBar.PageCount];
        var images = new Image[ControlBar.PageCount];
        var infos = new Node[ControlBar.PageCount];
        for (var i = 0; i < ControlBar.PageCount; i++)
        {
            // A copy for the tap handler: the loop variable is shared by all the lambdas and would
            // be PageCount by the time of a tap.
            var page = i;
            var selected = i == bar.currentPage;
            var icon = Icon(pageIcons[i], 96);
            icon.RaycastTarget = false;
            var info = Label(PageKeys[i], 170, 48, 32).At(Anchor.Bottom, 0, 34);
            info.Node.SetActive(selected);
            var tab = Ui.Image(Sprite("home/page_tab_on"), icon, info).At(Anchor.Center, 0, targets[i])
                .Sized(ControlBar.ButtonWidth, selected ? ControlBar.SelectedHeight : ControlBar.ButtonHeight);
            tab.Color = selected ? Selected : Unselected;
            // The selected icon keeps its 96 units and sits 16 higher, making room for the name;
            // the others shrink to 76.8 and stay centred.
            icon.Node.LocalScale = selected ? bar.iconBig : bar.iconSmall;
            icon.Node.Rect().AnchoredPosition = selected ? bar.iconToPos : Vector2.Zero;
            HomeWidgets.Tap(tab.Node, () => bar.ChangePage(page));
            node.Add(tab);
            (rects[i], icons[i], images[i], infos[i]) = (tab.Node.Rect(), icon.Node.Rect(), tab, info.Node);
        }
        (bar.rects, bar.buttonIcons, bar.buttonImgs, bar.infoObjs) = (rects, icons, images, infos);
        // Leaves just the current page active, so the pages agree with the tabs drawn above.
        for (var i = 0; i < screens.Length; i++) screens[i].Node.SetActive(i == bar.currentPage);
        // Attached once its arrays are filled and the tabs are in the node, so the bar doesn't
        // begin with missing parts.
        node.AddComponent(bar);
        return node;
    }

    /// <summary>The crew page: what the upgrades have made of the train's attack, fire rate and health.</summary>
    static Node CrewPage()
    {
        var rows = Ui.Column(26,
            StatRow(UpgradeType.Attack, "home/icon_attack", "Upgrade/Attack"),
            StatRow(UpgradeType.AttackSpeed, "home/icon_firerate", "Upgrade/AttackSpeed"),
            StatRow(UpgradeType.Health, "home/icon_health", "Upgrade/Health"));
        rows.StretchChildren = true;
        // Three rows of 120 and two gaps of 26 give 412; a further row, or another row height in
        // StatRow, has to change this sum too.
        rows.Node.At(Anchor.Center, 0, -50).Sized(820, 3 * 120 + 2 * 26);
        var title = Title(CrewTitleKey).At(Anchor.Top, 0, -70).Sized(700, 80);
        var plate = Ui.Image(Sprite("panel"), title, rows).At(Anchor.Center, 60, -60).Sized(1000, 640);
        var page = Ui.Node("CrewPage", plate).Stretch();
        page.AddComponent(new HomePagePanel());
        return page;
    }

    static Node StatRow(UpgradeType type, string icon, string nameKey)
    {
        // Left empty here and given to the StatPanel below, together with the upgrade type it
        // stands for.
        var figure = HomeWidgets.Text(54, 300, 90, TextAlign.Right).At(Anchor.Right, -60, 0);
        var row = Ui.Image(Sprite("panel_inner"), Icon(icon, 100).At(Anchor.Left, 70, 0), Label(nameKey, 340, 80, 46, TextAlign.Left).At(Anchor.Left, 300, 0), figure)
            .Height(120);
        row.Node.AddComponent(new StatPanel { upgradeType = type, pointText = figure });
        return row.Node;
    }
}
