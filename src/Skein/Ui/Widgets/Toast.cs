using System.Numerics;
using Skein.Engine;
using Zarnel.UI;

namespace Skein.Ui;

/// <summary>
/// A short notice that rises near the bottom of the screen, stays a moment and fades, without taking any
/// press. Made by <see cref="Kit.ToastLayer"/>; a new notice replaces the one showing, and a notice goes with the
/// screen or popup it was shown over.
/// </summary>
public sealed class Toast : Component
{
    private const float Rise = 36;
    private const float QuickFade = 0.15f;
    private RoutineHandle? showing;
    private UIStateBase? shownOver;

    public required SceneObject Pill { get; init; }

    public required LocalizedText Text { get; init; }

    /// <summary>How far above the bottom edge the notice rests.</summary>
    public float RestHeight { get; init; } = 220;

    public float MaxWidth { get; init; } = 900;

    /// <summary>The screens whose changes end a notice; without them a notice only ends with its time.</summary>
    public UISystem? Screens { get; init; }

    /// <summary>Shows the text of <paramref name="key"/> for <paramref name="seconds"/> (real time).</summary>
    public void Show(string key, float seconds = 2.4f, params object[]? args)
    {
        showing?.Stop();
        Text.Set(key, args);
        Pill.SetActive(true);
        shownOver = Screens?.CurrentState;
        showing = StartRoutine(Play(seconds));
    }

    protected override void OnEnable()
    {
        if (Screens is not null)
        {
            Screens.onStatesWillTransition += OnScreenChange;
        }
    }

    protected override void OnDisable()
    {
        if (Screens is not null)
        {
            Screens.onStatesWillTransition -= OnScreenChange;
        }
    }

    // A notice left over a screen it was not about would cover that screen's own content for the rest of its time.
    private void OnScreenChange(UIStateBase? old, UIStateBase next)
    {
        if (IsShowing && next != shownOver)
        {
            showing?.Stop();
            showing = StartRoutine(FadeOut(QuickFade));
        }
    }

    /// <summary>Whether a notice is on screen.</summary>
    public bool IsShowing => Pill.ActiveSelf;

    // The pill follows its text, which changes only in frames that run anyway; its showing and fading are routines and tweens.
    protected override double IdleSeconds => double.PositiveInfinity;

    protected override void LateUpdate()
    {
        if (!Pill.ActiveSelf || Text.Object.GetComponent<Label>() is not { } label)
        {
            return;
        }
        var width = Math.Min(MaxWidth, label.PreferredWidth + 96);
        if (Math.Abs(Pill.SizeDelta.X - width) > 0.5f)
        {
            Pill.SizeDelta = Pill.SizeDelta with { X = width };
        }
    }

    private IEnumerable<Wait> Play(float seconds)
    {
        var group = Pill.GetOrAddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        Pill.AnchoredPosition = new Vector2(0, RestHeight - Rise);
        Pill.AnchorTo(new Vector2(0, RestHeight), 0.25f, Ease.OutCubic).SetUnscaled();
        group.FadeTo(1, 0.2f).SetUnscaled();
        yield return Wait.RealSeconds(seconds);
        foreach (var wait in FadeOut(0.3f))
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> FadeOut(float seconds)
    {
        Pill.GetOrAddComponent<CanvasGroup>().FadeTo(0, seconds).SetUnscaled();
        yield return Wait.RealSeconds(seconds);
        Pill.SetActive(false);
    }
}
