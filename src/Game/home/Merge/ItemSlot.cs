using System.Collections;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// A place that shows one gun and takes the pointer: the cells of the merge table and the train's gun slots.
/// It draws the gun's picture and level, the marks of a hidden, dragged, highlighted, shadowed or equipped gun,
/// the pulse of a highlight and the little pop with which a new gun appears.
/// </summary>
public abstract class ItemSlot : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The picture before its appear animation, and the picture shown.</summary>
    public static readonly Color fade = new(1, 1, 1, 0), visible = new(1, 1, 1, 1);

    public Image? icon;
    public Label? levelText;
    public Node? iconTransform;
    public MergeCore.Item item;
    public bool isHighLighted;
    public Node? slotLockObj, inUseObj, highLightObj, shadowObj, equipObj;

    /// <summary>Counts as a main slot for the drop and hint rules.</summary>
    public bool isMainSlot;

    public Curve scaleCurve = Curve.Smooth((0, 0.4f), (0.6f, 1.15f), (1, 1));
    public Curve fadeCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 1));
    public Curve highLightScaleCurve = Curve.Smooth((0, 1), (0.5f, 1.1f), (1, 1));
    public float showSpeed = 7;
    public float highLightA;
    public Vector3 highLightScale = Vector3.One;

    public virtual void OnPointerUp(PointerEventData e) { }

    public virtual void OnPointerDown(PointerEventData e) { }

    public virtual void ClearSlot() => item = default;

    public virtual void ApplyItem(MergeCore.Item item, int level) => this.item = item;

    /// <summary>Whether a dropped gun may land here.</summary>
    public virtual bool IsAvailable() => false;

    /// <summary>The slot's gun becomes the next gun.</summary>
    public virtual Task Upgrade() => Task.CompletedTask;

    public virtual void SetEquip(bool isEquiped) => equipObj?.SetActive(isEquiped);

    public void HighLight(bool b)
    {
        highLightObj?.SetActive(b);
        isHighLighted = b;
        highLightA = 0;
        if (iconTransform is not null) iconTransform.LocalScale = Vector3.One;
    }

    public void SetShadow(bool b) => shadowObj?.SetActive(b);

    public void Shake() => GameUtility.Shake(Node.Rect(), 0.2f, 9, 2);

    /// <summary>The picture's current sprite.</summary>
    public Sprite? GetIcon() => icon?.Sprite;

    protected override void Update()
    {
        if (!isHighLighted || iconTransform is null) return;
        var s = highLightScaleCurve.Evaluate(highLightA % 1f);
        iconTransform.LocalScale = new Vector3(s, s, highLightScale.Z);
        highLightA += Clock.RealDeltaTime;
    }

    /// <summary>The appear animation: the picture grows and fades in over about 1/7 s of real time.</summary>
    public IEnumerator DoShow()
    {
        var a = 0f;
        while (a < 1)
        {
            a = MathF.Min(a + Clock.FixedDeltaTime * showSpeed, 1);
            if (icon is not null) icon.Color = icon.Color.WithAlpha(fadeCurve.Evaluate(a));
            if (iconTransform is not null)
            {
                var s = scaleCurve.Evaluate(a);
                iconTransform.LocalScale = new Vector3(s, s, iconTransform.LocalScale.Z);
            }
            yield return null;
        }
    }

    /// <summary>Shows the gun's picture, with the appear animation unless skipped, once it has loaded.</summary>
    protected void ShowIcon(bool skipEffect)
    {
        if (icon is null) return;
        if (!skipEffect) icon.Color = fade;
        var shown = item;
        shown.GetIcon(sprite =>
        {
            // A slower load of an earlier gun must not cover the gun shown now.
            if (!this.Exists() || icon is null || shown.id != item.id) return;
            icon.Sprite = sprite;
            if (!skipEffect && Node.ActiveInHierarchy) StartRoutine(DoShow());
            else icon.Color = visible;
        });
    }
}
