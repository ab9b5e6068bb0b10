/*
 * Refresh turns the displayed month into goals, bars and labels, working from the calendar's day
 * count and each day's progress. It runs on activation and again whenever the calendar pages,
 * which is why the subscription is dropped on deactivation. The lids are handled apart from that:
 * GatherData records their closed places, and Open, SetOpened and SetClosed move them relative to
 * those. GatherData therefore has to run first, while the lids are still closed.
 */
using System.Globalization;
using System.Numerics;
using Skein.Engine;
using Skein.Ui;
using Zarnel.RemoteConfig;
using Zarnel.UI;

namespace Skein.Screens.Calendar;

/// <summary>
/// The four gift boxes the displayed month's stars fill: the first three take their share of the month's stars,
/// the last the rest, each bar filling towards its box.
/// </summary>
public sealed class DailyChallenge_Gifts : UIBehaviour_Component
{
    public required DailyChallenge_Calendar _challengeCalendar { get; init; }

    /// <summary>The first three boxes' shares of the month's stars, in percent.</summary>
    public required IntArrayVariable_Configurable _giftSplits { get; init; }

    public required ProgressFill[] _progressBars { get; init; }

    public required Label[] _progressGoals { get; init; }

    public required Label _totalStars { get; init; }

    public required SceneObject[] _giftTops { get; init; }

    /// <summary>
    /// Empty until GatherData runs, so moving a lid before then fails on the index.
    /// </summary>
    public Vector2[] _giftTopStartPositions { get; private set; } = [];

    public int _completedGifts { get; private set; }

    public int CompletedGifts => _completedGifts;

    /// <summary>The goal of each box, the last taking what the shares leave.</summary>
    public int[] Goals { get; private set; } = [];

    /// <summary>Keeps the lids' closed places.</summary>
    public void GatherData() => _giftTopStartPositions = [.. _giftTops.Select(static t => t.AnchoredPosition)];

    public override void Activated()
    {
        base.Activated();
        _challengeCalendar.calendar.onOffsetChanged += Refresh;
        // The month may have been paged while this was inactive, so the boxes are brought up to
        // date at once.
        Refresh();
    }

    public override void Deactivated()
    {
        _challengeCalendar.calendar.onOffsetChanged -= Refresh;
        base.Deactivated();
    }

    public void Refresh()
    {
        var calendar = _challengeCalendar.calendar;
        var n = calendar.daysInMonth * 3;
        var splits = _giftSplits.Value ?? [];
        var goals = new int[_progressBars.Length];
        var given = 0;
        for (var i = 0; i < goals.Length - 1; i++)
        {
            // Multiplying before dividing keeps the integer share: 20 percent of 90 stars is 18,
            // and 15 percent of 93 is 13, rounded down. A missing share counts as 0.
            goals[i] = (i < splits.Length ? splits[i] : 0) * n / 100;
            given += goals[i];
        }

        // Takes the stars lost to rounding too, so the goals add up to exactly n. At least one bar
        // is needed for this index to exist.
        goals[^1] = n - given;
        Goals = goals;
        var total = Enumerable.Range(1, calendar.daysInMonth).Sum(d => _challengeCalendar.GetProgress(d).Sum());
        _totalStars.Text = total.ToString(CultureInfo.InvariantCulture);
        _completedGifts = 0;
        var before = 0;
        for (var i = 0; i < goals.Length; i++)
        {
            var goal = goals[i];
            float fill;
            // With goals 18, 18, 18 and 36 and 40 stars, the first two boxes are full, the third
            // has 4 of 18 and the last has 0, as Max stops the negative remainder.
            if (total - before < goal)
            {
                // A goal of 0 would divide zero by zero here and give NaN.
                fill = goal == 0 ? 0 : Math.Max(0, total - before) / (float)goal;
            }
            else
            {
                fill = 1;
                _completedGifts++;
            }

            _progressBars[i].Value = fill;
            before += goal;
            // The label shows the running total rather than the box's own share: 18, 36, 54, 90
            // for the goals above.
            _progressGoals[i].Text = before.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Open(int id)
    {
        var lid = _giftTops[id];
        var width = lid.SizeDelta.X;
        // A lid 100 wide ends 50 to the side and 10 up from its closed place, tilted by 45
        // degrees. SetOpened must use the same offsets and angle, or an opened lid would jump
        // between the two.
        lid.AnchorTo(_giftTopStartPositions[id] + new Vector2(0.5f * width, 0.1f * width), 1);
        lid.RotateTo(-45, 1);
    }

    public void SetOpened(int id)
    {
        var lid = _giftTops[id];
        var width = lid.SizeDelta.X;
        lid.AnchoredPosition = _giftTopStartPositions[id] + new Vector2(0.5f * width, 0.1f * width);
        lid.LocalRotation = -45;
    }

    public void SetClosed(int id)
    {
        _giftTops[id].AnchoredPosition = _giftTopStartPositions[id];
        _giftTops[id].LocalRotation = 0;
    }

    public Vector2 GetGiftPopPosition(int id) => _giftTops[id].CanvasCenter;
}
