/*
 * Checks what a health bar shows after hits and heals, at the frame of the event and as the damage
 * bar drains later. Each test builds a bar and its fighter with Make, changes the fighter's health
 * and reads the label and fill amounts, stepping the host's frames where time matters.
 */
using Engine.UI;

namespace Game.Tests.Fighters;

public class HealthBarTests
{
    static (CharacterHealthBar Bar, Character Fighter) Make()
    {
        var fighter = Fighters.Make<Character>(100);
        var ui = new Node("bar");
        // Inactive while it is put together, so the bar is first enabled with its fighter, label
        // and images all set.
        ui.SetActive(false);
        Image Fill(string name) => new Node(name, ui).AddComponent(new Image { FillAmount = 1 });
        var bar = ui.AddComponent(new CharacterHealthBar
        {
            character = fighter,
            hpText = new Node("text", ui).AddComponent(new Label()),
            hpBar = Fill("hp"),
            damageBar = Fill("damage"),
            flashImg = Fill("flash"),
        });
        ui.SetActive(true);
        return (bar, fighter);
    }

    [Fact]
    public void A_hit_shows_at_once_and_the_damage_bar_drains_after_a_wait()
    {
        using var host = Fighters.Host();
        var (bar, fighter) = Make();
        host.Frames(10);
        fighter.GetHit(null, 30, null);
        Assert.Equal(("70", 0.7f, 0.7f, 1f), (bar.hpText!.Text, bar.hpBar!.FillAmount, bar.flashImg!.FillAmount, bar.damageBar!.FillAmount));

        fighter.GetHit(null, 10, null); // within 0.05 s: new numbers, no new feedback, the drain goes on
        Assert.Equal(("60", 0.6f, 0.7f), (bar.hpText.Text, bar.hpBar.FillAmount, bar.damageBar.FillAmount));
        // Twelve frames are 0.2 s at 60 a second, just short of the wait.
        host.Frames(12);
        Assert.Equal(0.7f, bar.damageBar.FillAmount, 3); // still waiting its 0.25 s
        host.Frames(60);
        Assert.InRange(bar.damageBar.FillAmount, 0.6f, 0.69f);
        host.Frames(60);
        Assert.Equal(0.6f, bar.damageBar.FillAmount, 3);
    }

    [Fact]
    public void A_heal_refreshes_everything_at_once_and_a_disabled_bar_stops_listening()
    {
        using var host = Fighters.Host();
        var (bar, fighter) = Make();
        host.Frames(10);
        fighter.GetHit(null, 50, null);
        host.Frames(5);
        fighter.Heal(20);
        Assert.Equal(("70", 0.7f, 0.7f), (bar.hpText!.Text, bar.hpBar!.FillAmount, bar.damageBar!.FillAmount));
        bar.Node.SetActive(false);
        // Health falls from 70 to 30 here, so a bar still listening would show 30.
        fighter.GetHit(null, 40, null);
        Assert.Equal("70", bar.hpText.Text);
    }
}
