using Engine.UI;

/// <summary>
/// One fighter's health on the interface: the number, the bar, a damage bar that shows what was just lost and
/// then drains, a white flash and small pulses of the icon and the number on each hit.
/// </summary>
public class CharacterHealthBar : Component
{
    /// <summary>Hit feedback runs at most this often, however many hits land.</summary>
    const float FeedbackInterval = 0.05f;

    public Label? hpText;
    public Image? hpBar;
    public Image? damageBar;
    public Image? iconImg;
    public Image? flashImg;
    public Character? character;
    public HealthBarDamageFlash? damageFlash;
    public RectTransform? hpTextRect;
    public float time;

    /// <summary>Seconds before the damage bar starts draining.</summary>
    public float delay = 0.25f;

    public bool isWaiting;

    Character? bound;

    protected override void OnEnable()
    {
        if (character is not null)
        {
            bound = character;
            character.onGetHit += OnGetHit;
            character.onUpdate += OnUpdate;
            isWaiting = false;
            if (hpText is not null) hpText.SetNumber(character.healthPoint);
            if (hpBar is not null) hpBar.FillAmount = Fraction(character.healthPoint);
        }
        hpTextRect = hpText?.RectTransform;
    }

    protected override void OnDisable()
    {
        draining = false;
        if (bound is null) return;
        bound.onGetHit -= OnGetHit;
        bound.onUpdate -= OnUpdate;
        bound = null;
    }

    public void OnUpdate(PointBase pointBase) => OnGetHit(character!, 0, null, null);

    public virtual void OnGetHit(Character character, float damage, PointBase? attacker, IDamageDealer? damageDealer)
    {
        var health = character.healthPoint;
        if (hpText is not null) hpText.SetNumber(health);
        if (hpBar is not null) hpBar.FillAmount = Fraction(health);
        if (flashImg is not null) flashImg.FillAmount = Fraction(health);
        if (damageBar is not null) damageBar.FillAmount = Fraction(health + damage);
        var now = (float)Clock.Time;
        if (now - time <= FeedbackInterval) return;
        // The damage bar waits, then drains (see Update); a new hit starts the wait again.
        draining = true;
        drainAt = Clock.Time + delay;
        if (iconImg is not null) GameUtility.Shake(iconImg.RectTransform, 0.13f, 0, 2);
        if (hpTextRect is not null) GameUtility.Shake(hpTextRect, 0.13f, 0, 3);
        damageFlash?.Flash();
        time = now;
    }

    float Fraction(float health) =>
        character is null || character.defaultHealthPoint <= 0 ? 0 : health / character.defaultHealthPoint;

    // Stepped here rather than in a routine, which would be a new one at every hit.
    bool draining;
    double drainAt;

    /// <summary>After the delay, lowers the damage bar by a tenth of the bar a second until it meets the health.</summary>
    protected override void Update()
    {
        if (!draining || Clock.Time + 1e-9 < drainAt) return;
        if (damageBar is null || hpBar is null)
        {
            draining = false;
            return;
        }
        if (damageBar.FillAmount > hpBar.FillAmount)
        {
            damageBar.FillAmount -= 0.1f * Clock.DeltaTime;
            return;
        }
        damageBar.FillAmount = hpBar.FillAmount;
        isWaiting = false;
        draining = false;
    }
}
