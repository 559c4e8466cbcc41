using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Localization;
using UI;

namespace Buff;

/// <summary>
/// One offered card: its face by rarity, its icon and texts. It turns face up and rolls its icon like a slot
/// machine when shown, and a tap chooses it, if its panel accepts.
/// </summary>
public sealed partial class BuffCard : Component, IBuffCard, IPointerClickHandler
{
    public IOnSelect<IBuffCard>? selectPanel;
    /// <summary>The part of the card that turns over; the view's own node pulses.</summary>
    public Node? _transform;
    public Image? cardImg, iconImg;
    public Label? descriptionText, rareText;
    /// <summary>The card's name, over its icon.</summary>
    public Label? titleText;
    /// <summary>The confirm button, with the animator triggers "Confirm" and "Close".</summary>
    public Node? confirmBtn;
    /// <summary>Card faces by rarity number.</summary>
    public Sprite[] cardSprites = [];
    public BuffCardSO? buff;
    public Node? back, front;
    public AudioClip? selectSFX;
    /// <summary>The burst played when the card is chosen: its animator's "Burst" state.</summary>
    public Animator? confirmPS;
    public Color[] rarityColors = [];
    /// <summary>Icons shown while rolling.</summary>
    public Sprite[] buffIconSprites = [];
    /// <summary>The icon slots of the roll, used in turn; at least two, pairwise matching.</summary>
    public RectTransform[] iconTransforms = [];
    public Image[] iconImages = [];
    public AudioClip? spinClip;
    public CancellationTokenSource? cancellation;
    /// <summary>The pace of the roll over its whole time.</summary>
    public Curve? rollCurve;
    public bool isConfirmed;
    public Vector3 scale = Vector3.One;
    /// <summary>The idle pulse of the card's scale; ignored with fewer than two keys.</summary>
    public Curve? highLightCurve;

    /// <summary>Raised by every new face animation, so that a running one stops.</summary>
    int faceAnimation;

    protected override void OnEnable() => cancellation = new CancellationTokenSource();

    protected override void OnDisable() => cancellation?.Cancel();

    protected override void OnDestroy() => CancellationExtensions.CancelAndDispose(ref cancellation);

    public void SetUp(IOnSelect<IBuffCard> selectPanel, BuffCardSO buffProperty)
    {
        _transform ??= Node;
        ResetFaces();
        confirmBtn?.SetActive(false);
        isConfirmed = false;
        this.selectPanel = selectPanel;
        buff = buffProperty;
        var rarity = (int)buff.rarelity;
        if (cardImg is not null && rarity < cardSprites.Length) cardImg.Sprite = cardSprites[rarity];
        if (iconImg is not null) iconImg.Sprite = buff.iconSprite;
        if (rareText is not null) rareText.Text = RarityText(rarity);
        if (titleText is not null) titleText.Text = buff.title;
        if (descriptionText is not null) descriptionText.Text = DescriptionText(buff);
        Node.SetActive(true);
    }

    /// <summary>Resets the view without a card.</summary>
    public void SetUp(IOnSelect<IBuffCard> selectPanel)
    {
        buff = null;
        ResetFaces();
        confirmBtn?.SetActive(false);
        this.selectPanel = selectPanel;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    public BuffCardSO? GetBuffData() => buff;

    public void OnPointerClick(PointerEventData e) => OnSelect();

    /// <summary>A tap: chooses the card when the panel accepts it.</summary>
    public void OnSelect()
    {
        if (isConfirmed) return;
        isConfirmed = true;
        if (selectPanel?.OnSelect(this) != true)
        {
            isConfirmed = false;
            return;
        }
        InterfaceSound.PlayOneShot(selectSFX, 1f);
        Node.LocalScale = Vector3.One;
        PopUp().Forget();
        selectPanel.OnConfirm(this);
        confirmPS?.Play("Burst");
        GameUtility.Shake(Node.Rect(), 0.15f, 1f, 0.1f);
    }

    /// <summary>Bound to the confirm button.</summary>
    public void Confirm()
    {
        if (isConfirmed) return;
        isConfirmed = true;
        confirmBtn?.GetComponent<Animator>()?.SetTrigger("Confirm");
        selectPanel?.OnConfirm(this);
        confirmPS?.Play("Burst");
    }

    /// <summary>Takes the card back: it is no longer chosen and its faces return to full size.</summary>
    public void ClearSelection()
    {
        isConfirmed = false;
        confirmBtn?.GetComponent<Animator>()?.SetTrigger("Close");
        Deselect().Forget();
    }

    protected override void Update()
    {
        if (highLightCurve is not { Count: > 1 } curve || curve.Length <= 0) return;
        var c = curve.Evaluate((float)(Clock.RealTime % curve.Length));
        Node.LocalScale = new Vector3(c, c, scale.Z);
    }

    void ResetFaces()
    {
        faceAnimation++;
        SetFaceScale(Vector2.One);
        if (_transform is not null) _transform.LocalScale = Vector3.One;
    }

    void SetFaceScale(Vector2 s)
    {
        foreach (var face in (ReadOnlySpan<Node?>)[back, front])
            if (face is not null) face.LocalScale = new Vector3(s.X, s.Y, face.LocalScale.Z);
    }

    static string RarityText(int rarity) => LocalizationHandler.GetText("Buff/Rarelity" + rarity);

    static string DescriptionText(BuffCardSO card) =>
        card.Format(LocalizationHandler.GetText("Buff/BuffTitle" + card.id, null, card.GetDescription()));
}
