using System.Collections;
using Engine.UI;

namespace UI;

/// <summary>
/// Fades and scales a panel in and out over ten frames, whatever the time scale: in from 95 % and nothing to full
/// size and the graphics' own alphas, out the other way. Restores everything when its object is switched off.
/// </summary>
public sealed class PanelFadeAnimation : Component
{
    const float Step = MathF.PI / 20f;

    /// <summary>Every graphic under the object, inactive ones included; collected once.</summary>
    public Graphic[] graphics = [];

    /// <summary>Each graphic's alpha as found when collected.</summary>
    public float[] alphas = [];

    public bool isOpenning;
    public Routine? openC;
    public bool isClosing;
    public Action? onClosed;
    Routine? closeC;

    void Collect()
    {
        if (graphics.Length > 0) return;
        graphics = [.. Node.GetComponentsInChildren<Graphic>(includeInactive: true)];
        alphas = Array.ConvertAll(graphics, g => g.Alpha);
    }

    /// <summary>Back to full size and the stored alphas.</summary>
    public void Clear()
    {
        Collect();
        Node.LocalScale = Vector3.One;
        SetAlphas(1f);
    }

    protected override void OnDisable()
    {
        Clear();
        // A fade-out cut short by switching off never calls back; the next close must start afresh rather than
        // be ignored for good, which would leave the panel open for ever. The cut routine is stopped here, so that
        // an object switched off and on within one frame does not end later behind the back of its next opening.
        StopRoutine(openC);
        StopRoutine(closeC);
        openC = closeC = null;
        isOpenning = isClosing = false;
    }

    /// <summary>Switches the object on and fades it in.</summary>
    public void Show()
    {
        Node.SetActive(true);
        Open();
    }

    /// <summary>Fades in; an opening asked for during the fade-out wins, so the panel stays open and is not ended.</summary>
    public void Open()
    {
        if (isOpenning || !Node.ActiveInHierarchy) return;
        if (isClosing)
        {
            StopRoutine(closeC);
            closeC = null;
            onClosed = null;
            isClosing = false;
        }
        Collect();
        Clear();
        isOpenning = true;
        openC = StartRoutine(Opening());
    }

    IEnumerator Opening()
    {
        var a = 0f;
        var pending = new Vector3(0.95f);
        while (a <= MathF.PI / 2)
        {
            var s = MathF.Sin(a);
            Node.LocalScale = pending;
            pending.X = pending.Y = 0.95f + s / 20f;
            SetAlphas(s);
            yield return null;
            a += Step;
        }
        Node.LocalScale = Vector3.One;
        isOpenning = false;
    }

    /// <summary>Fades out and then calls back; ignored while switched off or already closing.</summary>
    public void Close(Action? onClosed)
    {
        if (!Node.ActiveSelf || isClosing) return;
        Collect();
        this.onClosed = onClosed;
        if (openC is not null)
        {
            StopRoutine(openC);
            openC = null;
            isOpenning = false;
        }
        if (Node.ActiveInHierarchy)
        {
            isClosing = true;
            closeC = StartRoutine(Closing());
        }
        // Under a screen that is switched off there is nothing to fade: the object goes off at once, without the
        // callback, and stays ready to close again once it is shown.
        else Node.SetActive(false);
    }

    IEnumerator Closing()
    {
        var a = 0f;
        var pending = Vector3.One;
        while (a <= MathF.PI / 2)
        {
            var s = MathF.Sin(a);
            Node.LocalScale = pending;
            pending.X = pending.Y = 1f - s / 20f;
            SetAlphas(1f - s);
            yield return null;
            a += Step;
        }
        closeC = null;
        onClosed?.Invoke();
        isClosing = false;
    }

    /// <summary>Switches the object off and restores it at once.</summary>
    public void Hide()
    {
        Node.SetActive(false);
        Clear();
    }

    void SetAlphas(float factor)
    {
        for (var i = 0; i < graphics.Length; i++) graphics[i].Alpha = alphas[i] * factor;
    }
}
