using Engine.Text;
using Engine.UI;
using UIHandler;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Workshop;

public static partial class WorkshopTemplate
{
    /// <summary>The table plate's size; the cells' width follows from it (the table lays its columns out itself).</summary>
    const float TableWidth = 960, TableHeight = 800, CellHeight = 140, RowStep = 150;

    /// <summary>The gun picture's size in a cell.</summary>
    const float CellIcon = 118;

    static readonly TextStyle Small = TextStyle.Default with { Size = 30, OutlineWidth = 4 };

    /// <summary>The table plate and its cells, one for each cell of a new player's table, in record order.</summary>
    static MergeTable Table(WorkshopPanel panel)
    {
        var game = Game.Controller.Instance?.gameConfig;
        int columns = game?.mergeSlotCol ?? 5, rows = game?.mergeSlotRow ?? 5;
        var plate = Ui.Image(Sprite("home/table_back")).At(Anchor.Right, -60, 50).Sized(TableWidth, TableHeight);
        plate.Node.Name = nameof(MergeTable);
        var table = plate.Node.AddComponent(new MergeTable
        {
            dropEmptySFX = Sound.FlowSounds.Clip(Sound.WorkshopSounds.DropEmpty),
            dropMergeSFX = Sound.FlowSounds.Clip(Sound.WorkshopSounds.DropMerge),
            swapSFX = Sound.FlowSounds.Clip(Sound.WorkshopSounds.Swap),
            equipSFX = Sound.FlowSounds.Clip(Sound.WorkshopSounds.Equip),
            openSupplySFX = Sound.FlowSounds.Clip(Sound.WorkshopSounds.OpenSupply),
        });
        var w = (TableWidth - 200) / columns;
        var top = (rows - 1) * RowStep / 2;
        var cells = new List<Node>();
        for (var n = 0; n < columns * rows; n++)
        {
            var cell = Cell(table, w).At(Anchor.Center, MergeSlot.ColumnX(w, n % columns), top - n / columns * RowStep);
            plate.Add(cell);
            cells.Add(cell);
        }
        // The tutorial's merge step points at the first two cells.
        panel.mergeTuts = [Hint(cells[0], 0, 100, 180), Hint(cells[1], 0, 100, 180)];
        panel.mergeTable = table;
        return table;
    }

    /// <summary>
    /// One cell: its plate (by state), shadow, highlight and drag marks, the gun with its level and equipped
    /// badge, and the marks of a hidden cell and of the two locks, which are also the unlock buttons.
    /// </summary>
    static Node Cell(MergeTable table, float width)
    {
        var slot = new MergeSlot { mergeTable = table };
        var face = Ui.Image(Sprite("home/cell")).Stretch();
        slot.stateHandler = face.Node.AddComponent(new ImageStateHandler
        {
            image = face,
            sprites = [Sprite("home/cell_locked"), Sprite("home/cell"), Sprite("home/cell"), Sprite("home/cell")],
            colors = [Color.White, Color.White, Color.White, Color.Hex("#ffd89a")],
        });
        var highlight = Ui.Image(Sprite("home/cell_highlight")).Stretch(-8, -8, -8, -8);
        highlight.RaycastTarget = false;
        highlight.Node.SetActive(false);
        var inUse = Ui.Image(Sprite("home/cell_highlight")).Stretch(4, 4, 4, 4);
        inUse.Color = Color.White.WithAlpha(0.45f);
        inUse.RaycastTarget = false;
        inUse.Node.SetActive(false);
        var icon = Ui.Image(null, ImageType.Simple).At(Anchor.Center, 0, 8).Sized(CellIcon, CellIcon);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var level = Ui.Label("", Small with { Align = TextAlign.Left }, 26).At(Anchor.BottomLeft, 58, 20).Sized(100, 34);
        var equip = Icon("icon_check", 44).At(Anchor.TopRight, -20, -20);
        equip.RaycastTarget = false;
        equip.Node.SetActive(false);
        var shadow = Ui.Fill(Ink.WithAlpha(0.45f)).Stretch(6, 6, 6, 6);
        shadow.RaycastTarget = false;
        shadow.Node.SetActive(false);

        var hidden = Ui.Image(Sprite("home/cell_locked"), Icon("icon_lock", 56).At(Anchor.Center)).Stretch();
        hidden.Node.Name = "Hidden";
        slot.priceText = Ui.Label("", Small, 26).Stretch(50, 8, 8, 0);
        var coinLock = Ui.Button("CoinLock", Sprite("home/cell_locked"), slot.CheckUnlock,
            Icon("icon_lock", 50).At(Anchor.Center, 0, 20),
            Ui.Image(Sprite("pill"), Icon("icon_coin", 44).At(Anchor.Left, 4, 0), slot.priceText).At(Anchor.Bottom, 0, 26).Sized(130, 42));
        coinLock.Node.Stretch();
        var adLock = Ui.Button("AdLock", Sprite("home/cell_locked"), slot.CheckUnlock,
            Icon("icon_lock", 50).At(Anchor.Center, 0, 16),
            Ui.Image(Sprite("badge_video")).At(Anchor.Bottom, 0, 28).Sized(70, 52));
        adLock.Node.Stretch();

        var node = Ui.Node("MergeSlot", face, highlight, inUse, icon, level, equip, shadow, hidden, coinLock, adLock).Sized(width, CellHeight);
        slot.icon = icon;
        slot.iconTransform = icon.Node;
        slot.levelText = level;
        slot.highLightObj = highlight.Node;
        slot.inUseObj = inUse.Node;
        slot.shadowObj = shadow.Node;
        slot.equipObj = equip.Node;
        slot.slotLockObj = hidden.Node;
        slot.lockCoinObj = coinLock.Node;
        slot.lockAdObj = adLock.Node;
        node.AddComponent(slot);
        return node;
    }

    /// <summary>Under the table: buy (or the free gun when coins run short), the supply crate, and play or continue.</summary>
    static Node TableButtons(WorkshopPanel panel, MergeTable table, bool quick)
    {
        var buy = Button.Primary("WorkShop/Buy", table.BuyGun, "icon_coin", width: 300);
        table.priceText = Ui.Label("", Small with { Size = 34 }, 26).Stretch(56, 4, 18, 4);
        buy.Node.Add(Ui.Image(Sprite("pill"), Icon("icon_coin", 50).At(Anchor.Left, 2, 0), table.priceText).At(Anchor.Top, 0, 20).Sized(170, 50));
        panel.buyTuts = [Hint(buy.Node, 0, 130, 180)];
        table.buyButton = buy.Node;

        // The free gun's two words need more room than the play button's one, so their places share out the row that way.
        var free = Button.Secondary("WorkShop/FreeGun", table.GetFreeGun, "icon_gift", video: true, width: 336);
        table.adButton = free.Node;
        var buyPlace = Ui.Node("Buy", buy, free).Sized(336, ButtonHeight);
        buy.Node.At(Anchor.Center);
        free.Node.At(Anchor.Center);

        var supply = Button.Gold("WorkShop/Supply", table.OpenSupply, "home/supply_crate", width: 290);
        table.supplyAmountText = Ui.Label("", Small with { Size = 34 }, 26).Stretch();
        supply.Node.Add(Ui.Image(Sprite("dot_notice"), table.supplyAmountText).At(Anchor.TopRight, 10, 16).Sized(78, 56));
        table.supplyButton = supply.Node;
        var supplyPlace = Ui.Node("Supply", supply).Sized(290, ButtonHeight);
        supply.Node.At(Anchor.Center);

        var go = quick
            ? Button.Primary("WorkShop/Continue", panel.Continue, "icon_play", width: 284)
            : Button.Primary(Home.HomeTemplate.PlayKey, panel.QuickStart, "icon_play", width: 284);
        if (!quick) panel.playBtn = go.Node;

        var row = Ui.Row(24, buyPlace, supplyPlace, go);
        row.ChildAlignment = Anchor.Center;
        row.Node.At(Anchor.BottomRight, -60, 40).Sized(TableWidth, ButtonHeight + 10);
        return row.Node;
    }
}
