using Buff;
using Game.Tests.Foundation.UI;

namespace Game.Tests.Cards;

/// <summary>The card screen over an interface root, drawing from the given cards, with advertisements granted or not.</summary>
sealed class CardScreenScene : IDisposable
{
    public CardScreenScene(BuffCollection? deck = null, bool adsGranted = true)
    {
        Scene = new PanelScene();
        Content.Cards.CardContent.Register();
        new Node("Game").AddComponent(new Controller { gameConfig = new GameConfig { skipAd = adsGranted } });
        BuffPool.Instance = new BuffPool(deck ?? CardTable.Deck());
        // The facade refuses a rewarded request within five real seconds of the last one, and of the start.
        while (Clock.RealTime < AD.Controller.RewardedRepeatWindow + 0.1) Scene.Frames(1);
    }

    public PanelScene Scene { get; }
    public List<List<BuffCardSO>> Answers { get; } = [];

    /// <summary>Opens the screen as a station does, and runs frames until its cards can be picked (or it has gone).</summary>
    public BuffSelectPanel Open(int allowed = 1, int stage = 2)
    {
        var panel = Scene.Create<BuffSelectPanel>("Buff.BuffSelectPanel", p => p.SetUp(stage, 0, allowed, 3, cards => Answers.Add([.. cards])));
        RunUntil(() => panel.canPick || !panel.Exists());
        return panel;
    }

    public void RunUntil(Func<bool> done, int frames = 600)
    {
        for (var i = 0; i < frames && !done(); i++) Scene.Frames(1);
        Assert.True(done(), "the card screen did not get there");
    }

    public void Dispose() => Scene.Dispose();
}
