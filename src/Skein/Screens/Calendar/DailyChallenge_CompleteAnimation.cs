/*
 * Chains the trophy's flight and the bar's update with delays computed from the duration settings,
 * not from tween completion, so each delay must match its tween. Play runs when
 * _onChallengeComplete fires while the component is enabled; it hands the cell's canvas position
 * to Fill, which carries the spray on to the bar. Objects taken from the three factories are
 * destroyed here once their part is over.
 */
using System.Numerics;
using Skein.Engine;
using Zarnel.Core;

namespace Skein.Screens.Calendar;

/// <summary>
/// A finished day's trophy: it pops up, flies to its place, then shrinks into the day's cell, which sends a spray to
/// the day's bar; on arrival a burst plays there and the bar and its picture catch up.
/// </summary>
public sealed class DailyChallenge_CompleteAnimation : Component
{
    public required Func<SceneObject> _trophyFillExplosion { get; init; }

    public required Func<SceneObject> _trophyFillTemplate { get; init; }

    public required Func<SceneObject> _trophyTemplate { get; init; }

    public required SimpleEvent _onChallengeComplete { get; init; }

    public required DailyChallenge_Calendar _dailyChallengeCalendar { get; init; }

    /// <summary>The day that was completed.</summary>
    public required Func<DateTime> _dateTimeVariable { get; init; }

    public required SceneObject _popDestination { get; init; }

    public required SceneObject _fillParticlesDestination { get; init; }

    public required DailyChallenge_ChallengeProgressBar _challengeProgressBar { get; init; }

    public required DailyChallenge_ChallengeCup _challengeCup { get; init; }

    public float _transitionDuration { get; init; } = 0.6f;

    public float _startAnimationDelay { get; init; } = 0.3f;

    /// <summary>
    /// The rest between the end of the pop and the flight to the cell.
    /// </summary>
    public float _moveDelay { get; init; } = 0.4f;

    public float _popScaleDuration { get; init; } = 0.4f;

    public float _popMoveDuration { get; init; } = 0.5f;

    public float _fillParticlesMoveDuration { get; init; } = 0.6f;

    protected override void OnEnable()
    {
        base.OnEnable();
        _onChallengeComplete.Subscribe(Play);
    }

    protected override void OnDisable()
    {
        _onChallengeComplete.Unsubscribe(Play);
        base.OnDisable();
    }

    private void Play() => Object.Delay(_startAnimationDelay, () =>
    {
        var trophy = _trophyTemplate();
        trophy.LocalScale = new Vector2(0.5f);
        // Half the time goes to overshooting from 0.5 to 1.25 and half to settling at 1: 0.2
        // seconds each by default.
        var half = _popScaleDuration / 2;
        trophy.ScaleTo(1.25f, half, Ease.Linear);
        Object.Delay(half, () => trophy.ScaleTo(1, half, Ease.Linear));
        trophy.MoveTo(Local(trophy, _popDestination.CanvasCenter), _popMoveDuration, Ease.Linear);
        // Read once, so the flight and the spray share one point. The lookup counts cells in the
        // displayed month, so the date is expected to lie in it.
        var day = _dailyChallengeCalendar.GetDayPosition(_dateTimeVariable());
        // By default the larger of 0.4 and 0.5, plus 0.4, gives 0.9 seconds; the trophy lands at
        // 1.5, or 1.8 after the event.
        var leave = Math.Max(_popScaleDuration, _popMoveDuration) + _moveDelay;
        Object.Delay(leave, () =>
        {
            trophy.ScaleTo(0, _transitionDuration, Ease.Linear);
            trophy.MoveTo(Local(trophy, day), _transitionDuration, Ease.Linear);
        });
        Object.Delay(leave + _transitionDuration, () =>
        {
            trophy.Destroy();
            _dailyChallengeCalendar.DisplayDays();
            Fill(day);
        });
    });

    private void Fill(Vector2 from)
    {
        var particles = _trophyFillTemplate();
        var to = _fillParticlesDestination.CanvasCenter;
        particles.LocalPosition = Local(particles, from);
        particles.MoveTo(Local(particles, to), _fillParticlesMoveDuration, Ease.Linear);
        Object.Delay(_fillParticlesMoveDuration, () =>
        {
            var explosion = _trophyFillExplosion();
            explosion.LocalPosition = Local(explosion, to);
            Object.Delay(1, explosion.Destroy);
            _challengeProgressBar.Refresh();
            _challengeCup.Refresh();
            particles.Destroy();
        });
    }

    /// <summary>
    /// Positions are set relative to the parent, so a canvas point is converted; an object without
    /// a parent takes it unchanged.
    /// </summary>
    private static Vector2 Local(SceneObject o, Vector2 canvas) => o.Parent is { } parent ? parent.CanvasToLocal(canvas) : canvas;
}
