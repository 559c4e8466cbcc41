using Engine.UI;
using static Content.Kit.Widgets;

namespace Content.SettingScreens;

/// <summary>The red notice dot, put on a home-screen button with the checks it runs.</summary>
public static class NoticeDots
{
    /// <summary>Adds a dot at the button's top right corner; the dot finds the button it hides on.</summary>
    public static Node Add(Node button, NoticeIcon.NoticeType checks, float size = 44)
    {
        var dot = NoticeDot(size);
        dot.Node.Name = nameof(NoticeIcon);
        dot.Node.AddComponent(new NoticeIcon { noticeType = checks });
        button.Add(dot);
        return dot.Node;
    }
}
