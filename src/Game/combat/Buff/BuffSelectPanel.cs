using Engine.Audio;
using Engine.UI;
using Localization;
using UI;

namespace Buff;

/// <summary>
/// The card choice of a station: draws the cards, turns them face up and rolls their icons, lets the player
/// tap the allowed number and hands the chosen cards to the run. A rewarded advertisement re-rolls the cards,
/// another takes them all. The back key never leaves the choice unanswered, and the run always hears back:
/// with the chosen cards, or with none when no card is left to offer or the cards cannot be shown.
/// </summary>
public sealed partial class BuffSelectPanel : Panel, IOnSelect<IBuffCard>
{
    public delegate void OnCardSelected();

    public static BuffSelectPanel? Instance;
    /// <summary>Raised when the choice is final.</summary>
    public static OnCardSelected? onCardSelected;

    public BuffCard[] buffCards = [];
    public List<BuffCardSO> selectedBuffs = [];
    public AudioClip? rerollSFX, finishSFX, purchaseSFX, startSFX, selectSFX;
    public Node? rerollAdBtn;
    public Node? handTut, highLightBGTut;
    public Label? titleText;
    /// <summary>The selected card views, oldest first.</summary>
    public Queue<BuffCard> queue = new();
    public Action<List<BuffCardSO>>? onFinished;
    public int track, stage;
    /// <summary>How many cards complete the choice, and how many are drawn and shown.</summary>
    public int totalAllowedCard, totalCard;
    public bool canPick;
    /// <summary>An advertisement or the closing is under way: no selection, re-roll or take-all meanwhile.</summary>
    public bool isProcessing;
    /// <summary>The card animations of the current set-up.</summary>
    public static List<Task> tasks = [];
    public int rerollCount;
    public static List<BuffCard> temp = [];

    /// <summary>The choice has ended, with cards or without: closing hands the result to the run once.</summary>
    bool answered;

    static BuffSelectPanel() => Statics.OnReset(() =>
    {
        Instance = null;
        onCardSelected = null;
        tasks = [];
        temp = [];
    });

    public void SetUp(int stage, int track, int totalAllowedCard, int totalCard, Action<List<BuffCardSO>>? onFinished)
    {
        AD.Controller.Instance.ShowBanner();
        this.stage = stage;
        this.track = track;
        this.totalAllowedCard = totalAllowedCard;
        this.totalCard = totalCard;
        this.onFinished = onFinished;
        overrideBack = true;
        if (titleText is not null)
            titleText.Text = Fill(LocalizationHandler.GetText("Dungeon/SelectCardTitle", titleText, "Take {0} card(s) of your choice"), totalAllowedCard);
        SetUpView().Forget();
        Show();
        InterfaceSound.PlayOneShot(startSFX, 1f);
    }

    public override void PostInit() => Instance = this;

    /// <summary>Ends the panel, then answers the run (once) and hides the banner.</summary>
    public override void Deactive()
    {
        base.Deactive();
        if (answered && onFinished is { } finished)
        {
            onFinished = null;
            finished(selectedBuffs);
        }
        AD.Controller.Instance.HideBanner();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public BuffCard[] GetAllCard() => buffCards;

    public void SetPickable() => canPick = true;

    static string Fill(string text, int value)
    {
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, value); }
        catch (FormatException) { return text; }
    }
}
