using Engine.Text;
using Engine.UI;
using static Content.Kit.Widgets;

namespace Content.Waves;

/// <summary>
/// The HUD's kill counter: a pill with a skull at its left end and "killed/target" over it, fading in when
/// set up. The HUD places the node and deactivates it until a stage with a target begins.
/// </summary>
public static class EnemyProgressView
{
    public static EnemyProgressBar Build(float width = 600, float height = 60)
    {
        var pill = Ui.Image(Sprite("pill")).Sized(width, height);
        pill.Node.Name = "EnemyProgressBar";
        var text = Ui.Label("0/0", TextStyle.Default with { Size = 40, Align = TextAlign.Center, OutlineWidth = 5f }, MinTextSize)
            .Stretch(64, 4, 22, 4);
        pill.Add(text, Icon("icon_skull", 76).At(Anchor.Left, -14, 0));
        pill.Node.AddComponent<UI.PanelFadeAnimation>();
        return pill.Node.AddComponent(new EnemyProgressBar { targetText = text });
    }
}
