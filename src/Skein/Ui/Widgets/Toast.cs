using System.Numerics;
using Skein.Engine;

namespace Skein.Ui;

/// <summary>
/// A short notice that rises near the bottom of the screen, stays a moment and fades, without taking any
/// press. Made by <see cref="Kit.ToastLayer"/>; a new notice replaces the one showing.
/// </summary>
public sealed class Toast : Component
{
    private const float Rise = 36;
    private RoutineHandle? showing;

    public required SceneObject Pill { get; init; }

    public required LocalizedText Text { get; init; }

    /// <summary>How far above the bottom edge the notice rests.</summary>
    public float RestHeight { get; init; } = 220;

    public float MaxWidth { get; init; } = 900;

    /// <summary>Shows the text of <paramref name="key"/> for <paramref name="seconds"/> (real time).</summary>
    public void Show(string key, float seconds = 2.4f, params object[]? args)
    {
        showing?.Stop();
        Text.Set(key, args);
        Pill.SetActive(true);
        showing = StartRoutine(Play(seconds));
    }

    /// <summary>Whether a notice is on screen.</summary>
    public bool IsShowing => Pill.ActiveSelf;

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
        group.FadeTo(0, 0.3f).SetUnscaled();
        yield return Wait.RealSeconds(0.3f);
        Pill.SetActive(false);
    }
}
