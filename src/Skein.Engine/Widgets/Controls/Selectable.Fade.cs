namespace Skein.Engine;

public abstract partial class Selectable
{
    private Color baseColor;
    private Color written;
    private bool hasBase;
    private bool fading;
    private Color fadeFrom;
    private Color fadeTo;
    private float fadeTime;
    private float fadeDuration;

    /// <summary>
    /// The target's colour at rest. A colour set on the target from outside (a theme, say) becomes the
    /// new rest colour, and the state's tint is laid over it again.
    /// </summary>
    private void AdoptOutsideColour()
    {
        if (targetGraphic is null || Transition != ButtonTransition.ColorTint)
        {
            return;
        }
        if (!hasBase || targetGraphic.Color != written)
        {
            baseColor = targetGraphic.Color;
            written = baseColor;
            hasBase = true;
            fading = false;
            applied = false;
        }
    }

    private void StartFade(Color to, float duration)
    {
        if (targetGraphic is null)
        {
            return;
        }
        if (duration <= 0)
        {
            fading = false;
            Write(to);
            return;
        }
        fadeFrom = targetGraphic.Color;
        fadeTo = to;
        fadeTime = 0;
        fadeDuration = duration;
        fading = true;
    }

    private void StepFade()
    {
        if (!fading || targetGraphic is null)
        {
            return;
        }
        fadeTime += Time.UnscaledDelta;
        var t = Math.Clamp(fadeTime / fadeDuration, 0, 1);
        Write(Color.Lerp(fadeFrom, fadeTo, t));
        fading = t < 1;
    }

    private void Write(Color c)
    {
        written = c;
        targetGraphic!.Color = c;
    }
}
