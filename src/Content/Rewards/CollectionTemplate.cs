/*
 * Builds the gun collection screen around one CollectionPanel: the page tabs, then a scrolling
 * list whose content node carries the row pool, then the shared frame from RewardWidgets.Screen,
 * which also attaches the panel. Row builds a single row with the parts for every state and gives
 * its CollectionRow references to them. Which parts show for a gun is not decided here.
 */
using Engine.Text;
using Engine.UI;
using UIHandler;
using static Content.Kit.Widgets;
using static GameUtility.Pooling;
using Button = Content.Kit.Widgets.Button;

namespace Content.Rewards;

/// <summary>The gun collection: two page tabs (main guns, support guns) over a scrolling list of rows, one per gun.</summary>
static class CollectionTemplate
{
    public const string TitleKey = "Collection/Title", ClaimKey = "Collection/Claim", DoubleKey = "Collection/Double",
        ClaimedKey = "Collection/Claimed", LockedKey = "Collection/Locked";

    /// <summary>Text keys of the page tabs, by page.</summary>
    public static readonly string[] PageKeys = ["Collection/MainGuns", "Collection/SupportGuns"];

    const float RowWidth = 1340, RowHeight = 150;

    /// <summary>The colours of a gun's picture: a dark silhouette while locked, itself once merged.</summary>
    static readonly Color[] IconLooks = [Color.Hex("#1b1320").WithAlpha(0.85f), Color.White, Color.White, Color.White];

    public static Node Build()
    {
        var panel = new CollectionPanel();
        // One handler per text key; the index is also the page number given to SetPage.
        var tabs = new ImageStateHandler[PageKeys.Length];
        var tabRow = Ui.Row(30);
        for (var i = 0; i < PageKeys.Length; i++)
        {
            // The lambda below captures a variable, not its value, and a for loop has a single i.
            // Without this copy both tabs would call SetPage(2), the value i has when the loop
            // ends.
            var page = i;
            var face = Ui.Image(Sprite("home/page_tab_off"), Label(PageKeys[i], 340, 70, 40).Stretch(16, 14, 16, 10));
            // Four sprites, matching the four colours in IconLooks: the first is the unselected
            // look, and the other three repeat the selected one, so indexes 1 to 3 look alike.
            tabs[i] = face.Node.AddComponent(new ImageStateHandler
            {
                image = face,
                sprites = [Sprite("home/page_tab_off"), Sprite("home/page_tab_on"), Sprite("home/page_tab_on"), Sprite("home/page_tab_on")],
            });
            tabRow.Node.Add(RewardWidgets.Pressable("Tab", face.Stretch().Node, () => panel.SetPage(page), 380, 96));
        }
        // Two tabs and one gap: 2 * 380 + 30 = 790. The 2 is a literal, so a third page key needs
        // a wider row.
        tabRow.Node.At(Anchor.Top, 0, -130).Sized(2 * 380 + 30, 96);
        panel.buttons = tabs;

        var list = Ui.ScrollList("Rows", 14, vertical: true);
        list.Content!.Node.AddComponent(panel.poolHandler = new PoolHandler());
        // Placed under the same node as the pool and switched off at once, so no unfilled row
        // shows in the list.
        RowTemplate.Instantiate(list.Content.Node).SetActive(false);
        list.Node.At(Anchor.Top, 0, -250).Sized(RowWidth, 600);
        panel.scrollRect = list;

        // Comes last because Screen attaches the panel, whose buttons, pool and scroll rectangle
        // must be set by then.
        return RewardWidgets.Screen(panel, TitleKey, new Vector2(1480, 920), panel.Close, tabRow, list);
    }

    static readonly Template RowTemplate = new("CollectionRow", Row);

    static Node Row()
    {
        var row = new CollectionRow();
        var glow = Ui.Image(Sprite("shine")).At(Anchor.Left, 90, 0).Sized(170, 170);
        glow.RaycastTarget = false;
        row.effectObj = glow.Node;
        row.iconImg = Icon("icon_gift", 120).At(Anchor.Left, 90, 0);
        // Works on the icon through colours, where the handlers on the tabs swap sprites.
        row.iconImg.Node.AddComponent(new ImageStateHandler { image = row.iconImg, colors = IconLooks });

        row.rewardText = RunPanels.RunText.Number(50, TextAlign.Left, RunPanels.RunText.Gold).Sized(220, 70);
        var reward = Group(Icon("icon_coin", 64), row.rewardText).At(Anchor.Left, 230, 0);

        // The lock note fills the claim button's place, between the coins and the x2 button, and never reaches under it.
        var locked = Group(Icon("icon_lock", 64), Label(LockedKey, 350, 60, 38, TextAlign.Left));
        row.lockObj = locked.At(Anchor.Left, 560, 0).Node;

        // Collect takes an argument, so it needs a lambda; CollectDouble below is passed as it is.
        var claim = Button.Primary(ClaimKey, () => row.Collect(1), "icon_coin", width: 300).At(Anchor.Right, -390, 0);
        row.collectBtn = claim.Node;
        var claimed = Group(Icon("icon_check", 64), Label(ClaimedKey, 240, 60, 40, TextAlign.Left));
        // Takes nearly the same place as the claim button, 400 from the right against 390, so the
        // row holds both nodes and can show one instead of the other.
        row.claimObj = claimed.At(Anchor.Right, -400, 0).Node;
        var twice = Button.Gold(DoubleKey, row.CollectDouble, video: true, width: 280).At(Anchor.Right, -60, 0);
        row.collectDoubleBtn = twice.Node;

        var node = Ui.Image(Sprite("home/collection_row"), glow, row.iconImg, reward, row.lockObj, claim, row.claimObj, twice).Sized(RowWidth, RowHeight);
        node.Node.Name = nameof(CollectionRow);
        node.Node.AddComponent(row);
        return node.Node;
    }
}
