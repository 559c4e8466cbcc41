using Engine.UI;
using static Content.Kit.Widgets;

namespace Content.Rewards;

/// <summary>The home screen's buttons of the daily rewards and the gun collection, one over the other on its right edge.</summary>
public static class HomeButtons
{
    public const string DailyKey = "Daily/Button", CollectionKey = "Collection/Button";

    public static Node Build(MainMenuPanel panel)
    {
        var daily = Captioned("DailyButton", "icon_gift", DailyKey, panel.ShowComboReward);
        var collection = Captioned("CollectionButton", "icon_book", CollectionKey, panel.ShowCollection);
        var column = Ui.Column(6, daily, collection);
        column.ChildAlignment = Anchor.Top;
        column.Node.Name = "RewardButtons";
        return column.Node.At(Anchor.Right, -40, 150).Sized(150, 2 * 180 + 6);
    }

    /// <summary>A square icon button with its caption under the icon.</summary>
    static Node Captioned(string name, string icon, string key, Action open)
    {
        var button = IconButton(icon, open, Kit.ButtonStyle.Secondary, 132);
        button.Node.Name = name;
        button.Node.Add(Label(key, 170, 50, 32).At(Anchor.Bottom, 0, -34));
        var holder = Ui.Node(name + "Holder", button.At(Anchor.Top)).Sized(150, 180);
        return holder;
    }
}
