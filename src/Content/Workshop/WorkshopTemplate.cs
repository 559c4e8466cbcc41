using Engine.UI;
using UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Workshop;

/// <summary>
/// The workshop over the live train: the train's view bottom left (progress toward the next train, health, the
/// upgrade and the gun slots), the 5x5 merge table on the right with buy, supply and play beneath it, back top
/// left and the coins top right. The quick workshop, opened from the lose screen, has Continue in place of play.
/// </summary>
public static partial class WorkshopTemplate
{
    /// <summary>Registers both workshops, the new-gun pop-up and the lose screen's way into the quick workshop.</summary>
    public static void Register()
    {
        Registry.Template(nameof(WorkshopPanel), () => Build(quick: false));
        Registry.Template(WorkshopPanel.QuickAddress, () => Build(quick: true));
        Registry.Template(nameof(GunIntroPanel), GunIntro);
        Registry.Template(FlyingGunAddress, FlyingGun);
        LosePanel.openQuickWorkshop = OpenQuick;
    }

    /// <summary>The object spawner's template of a gun flying from its cell to the train.</summary>
    public const string FlyingGunAddress = nameof(EquipGunEffect);

    /// <summary>The flying gun: its picture with a gold trail, drawn over the interface it starts from.</summary>
    static Node FlyingGun()
    {
        var node = new Node(FlyingGunAddress);
        var picture = new Node("Sprite", node) { LocalScale = new Vector3(0.8f, 0.8f, 1) }.AddComponent(new Engine.Rendering.SpriteRenderer
        {
            SortingLayer = Effects.EffectTemplates.OverInterface,
            OrderInLayer = 5,
        });
        node.AddComponent(new Engine.Rendering.TrailRenderer
        {
            Time = 0.3f,
            StartWidth = 0.9f,
            EndWidth = 0,
            Color = Color.Hex("#ffd24a").WithAlpha(0.8f),
            SortingLayer = Effects.EffectTemplates.OverInterface,
            OrderInLayer = 4,
        });
        node.AddComponent(new EquipGunEffect { sr = picture });
        return node;
    }

    /// <summary>The lose screen's upgrade: the quick workshop, whose closing runs the lose screen's answer.</summary>
    static void OpenQuick(Action onClose) =>
        PanelManager.Create(WorkshopPanel.QuickAddress, (panel, _) => ((WorkshopPanel)panel).SetUp(onClose, null));

    public static Node Build(bool quick)
    {
        var panel = new WorkshopPanel { isQuick = quick, overrideBack = true };
        var back = IconButton("icon_back", panel.BackHome, Kit.ButtonStyle.Secondary, 112).At(Anchor.TopLeft, 40, -36);
        panel.backHandTut = Hint(back.Node, arrowX: 110, arrowY: 0, turn: 90);

        var counter = Counter("icon_coin", 0, 300).At(Anchor.TopRight, -60, -28);
        counter.Node.AddComponent(new CoinPanel { coinText = counter.text });
        // The balance follows the player's data, which the panel's set-up brings; until then the counter is off.
        counter.Node.SetActive(false);
        panel.coinCounter = counter.Node;

        var table = Table(panel);
        var train = TrainView(panel);
        var buttons = TableButtons(panel, table, quick);

        var hand = Ui.Image(Sprite("run_hand"), ImageType.Simple).Sized(130, 130).Pivot(0.3f, 0.85f);
        hand.RaycastTarget = false;
        hand.PreserveAspect = true;
        hand.Node.Name = "MergeHand";
        hand.Node.SetActive(false);
        panel.mergeHandTut = hand.Node;
        table.mergeHandTut = hand.Node;

        var drag = DragView();
        table.dragViewHandler = drag;

        panel.lockObj = Locked().Node;
        var root = Ui.Node(quick ? WorkshopPanel.QuickAddress : nameof(WorkshopPanel),
            Ui.Blocker().Stretch(), train, table.Node, buttons, panel.lockObj, back, counter, hand, drag).Stretch();
        root.AddComponent(new PanelFadeAnimation());
        root.AddComponent(panel);
        return root;
    }

    /// <summary>The dark veil with its message over a workshop that is not open yet; the back button stays usable over it.</summary>
    static Image Locked()
    {
        var veil = Ui.Fill(Dim, Ui.Image(Sprite("panel_inner"), Icon("icon_lock", 120).At(Anchor.Top, 0, -40),
                Paragraph("WorkShop/Locked", 90, 46).Stretch(40, 30, 40, 160))
            .At(Anchor.Center, 0, 0).Sized(820, 300)).Stretch();
        veil.Node.Name = "Locked";
        veil.Node.SetActive(false);
        return veil;
    }

    /// <summary>The picture that follows the pointer while a gun is dragged; it never takes the pointer itself.</summary>
    static DragViewHandler DragView()
    {
        var picture = Ui.Image(null, ImageType.Simple).Stretch();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var holder = Ui.Node("DragView", picture).At(Anchor.Center).Sized(CellIcon * 1.15f, CellIcon * 1.15f);
        return holder.AddComponent(new DragViewHandler { pointer = picture.Node, pointerImage = picture });
    }

    /// <summary>
    /// A hint of the home tutorial on a control, hidden until the tutorial shows it: a pulsing ring around the control
    /// and an arrow beside it that bobs toward it. It is the control's child, so only the control takes the pointer.
    /// </summary>
    static Node Hint(Node control, float arrowX, float arrowY, float turn)
    {
        var ring = Ui.Image(Sprite("home/hint_ring")).Stretch(-18, -18, -18, -18);
        ring.RaycastTarget = false;
        ring.Node.AddComponent(new Pulse());
        var arrow = Ui.Image(Sprite("tooltip_arrow"), ImageType.Simple).At(Anchor.Center, arrowX, arrowY).Sized(90, 90);
        arrow.PreserveAspect = true;
        arrow.RaycastTarget = false;
        arrow.Node.LocalRotation = turn;
        arrow.Node.AddComponent(new Content.Scenes.Bob { height = 12, period = 0.8f });
        var hint = Ui.Node("TutHint", ring, arrow).Stretch();
        control.Add(hint);
        hint.SetActive(false);
        return hint;
    }

    /// <summary>The new-gun pop-up: the gun before, an arrow, and the gun that now rides on the train.</summary>
    static Node GunIntro() => Dialog<GunIntroPanel>("WorkShop/NewGun", panel =>
    {
        panel.sfx = Sound.FlowSounds.Clip(Sound.WorkshopSounds.NewGun);
        var before = GunPicture(170);
        var after = GunPicture(240);
        panel.icons = [before];
        panel.newIcons = [after];
        panel.titleText = Ui.Label("", Small with { Size = 36 }, 26).Sized(240, 50);
        var shine = Ui.Image(Sprite("shine"), ImageType.Simple).Stretch(-70, -70, -70, -70);
        shine.RaycastTarget = false;
        Panels.SharedPopups.Spin(shine.Node, 6f);
        var afterPlate = Ui.Node("New", shine, Ui.Image(Sprite("home/slot_gun")).Stretch(), after.Stretch(20, 20, 20, 20), panel.titleText.At(Anchor.Bottom, 0, -56)).Sized(260, 260);
        var beforePlate = Ui.Node("Old", Ui.Image(Sprite("home/slot_gun")).Stretch(), before.Stretch(16, 16, 16, 16)).Sized(190, 190);
        var arrow = Icon("tooltip_arrow", 90);
        arrow.Node.LocalRotation = 90;
        return
        [
            Row(beforePlate, arrow, afterPlate),
            Paragraph("WorkShop/NewGunHint", 70, 40),
            Row(Button.Primary("Common/Ok", panel.Close, "icon_check")),
        ];
    });

    static Image GunPicture(float size)
    {
        var image = Ui.Image(null, ImageType.Simple).Sized(size, size);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }
}
