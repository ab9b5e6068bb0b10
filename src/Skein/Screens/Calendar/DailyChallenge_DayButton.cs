/*
 * Init fills a cell for one day from its per-level progress, while Disable blanks a cell that
 * stands for no day. Both leave their outcome in day, index and _isDisable, which UpdateView reads
 * to choose the text colour and the ring. UpdateView runs at the end of Init and, while the
 * component is enabled, whenever the controller raises OnChallengeSelected. A press only hands the
 * day's date to the controller and changes nothing in the cell itself.
 */
using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Calendar;

/// <summary>
/// A day of the calendar: its number, or a cup once any of its levels is solved, up to three stars, and the
/// selection ring. Days still to come take no presses.
/// </summary>
public sealed class DailyChallenge_DayButton : Component
{
    /// <summary>The grey of a day that takes no press.</summary>
    public static readonly Color Disabled = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>The warm ink of a day to play, on paper.</summary>
    public static readonly Color DayInk = new(96 / 255f, 87 / 255f, 71 / 255f, 1);

    public required Button _thisButton { get; init; }

    /// <summary>A cup per solved count, one to three.</summary>
    public required Sprite[] _cupSprites { get; init; }

    /// <summary>Each star has a child "Filled".</summary>
    public required SceneObject[] _stars { get; init; }

    public required SceneObject _starsHolder { get; init; }

    public required Image _challengeIcon { get; init; }

    public required SceneObject _background { get; init; }

    public required DailyChallenge_Calendar _challengeCalendar { get; init; }

    public required Label _text { get; init; }

    public required SceneObject selectObject { get; init; }

    /// <summary>
    /// Stays -1 while the cell takes no press, which makes UpdateView return early.
    /// </summary>
    public int day { get; private set; } = -1;

    /// <summary>
    /// The solved count less one: -1 with nothing solved, 2 with all three, so it is also the
    /// position of the last filled star.
    /// </summary>
    public int index { get; private set; } = -1;

    /// <summary>
    /// Set only for a blanked cell; a day still to come keeps it false and is held back by its day
    /// of -1 instead.
    /// </summary>
    public bool _isDisable { get; private set; }

    public bool _isInitialized { get; private set; }

    private DailyChallenge_Controller Controller => _challengeCalendar.controller;

    protected override void Awake()
    {
        base.Awake();
        _thisButton.OnClick += OnButtonClick;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Controller.OnChallengeSelected += UpdateView;
    }

    protected override void OnDisable()
    {
        Controller.OnChallengeSelected -= UpdateView;
        base.OnDisable();
    }

    /// <summary>
    /// Expects one entry per level, 1 for solved and 0 otherwise, since the sum is taken as the
    /// solved count.
    /// </summary>
    public void Init(int newDay, int[] progress)
    {
        ArgumentNullException.ThrowIfNull(progress);
        day = newDay;
        _isDisable = false;
        _isInitialized = true;
        var solved = progress.Sum();
        var anySolved = progress.Contains(1);
        _text.Object.SetActive(!anySolved);
        _text.Text = newDay.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _challengeIcon.Object.SetActive(anySolved);
        if (anySolved)
        {
            // One solved level picks sprite 0 and three pick sprite 2. The clamp lets a shorter
            // array reuse its last cup, but an empty one makes Clamp throw.
            _challengeIcon.Sprite = _cupSprites[Math.Clamp(solved - 1, 0, _cupSprites.Length - 1)];
        }

        index = solved - 1;
        _starsHolder.SetActive(true);
        _background.SetActive(true);
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].SetActive(true);
            _stars[i].Find("Filled")!.SetActive(index >= i);
        }

        var calendar = _challengeCalendar.calendar;
        // Paged back, the whole month is open. In the current month, with today the 14th, day 14
        // opens and day 15 does not. This has to follow the assignment of day, because
        // DeactivateButton overwrites it with -1.
        if (calendar.offsetMonths < 0 || newDay <= calendar.today.Day)
        {
            ActivateButton();
        }
        else
        {
            DeactivateButton();
        }

        UpdateView();
    }

    public void Disable()
    {
        _isDisable = true;
        _text.Object.SetActive(false);
        _challengeIcon.Object.SetActive(false);
        DeactivateButton();
        _starsHolder.SetActive(false);
        _background.SetActive(false);
    }

    public void DeactivateButton()
    {
        day = -1;
        _thisButton.Interactable = false;
        _text.Color = Disabled;
        selectObject.SetActive(false);
    }

    public void ActivateButton()
    {
        _thisButton.Interactable = true;
        // Only a starting colour: Init calls UpdateView next, which repaints the number white or
        // in the day's ink.
        _text.Color = Disabled;
    }

    /// <summary>Shows the selection, and tells the controller the selected day's solved count.</summary>
    public void UpdateView()
    {
        if (!_isInitialized || _isDisable || day < 1 || day > _challengeCalendar.calendar.daysInMonth)
        {
            return;
        }

        if (!_thisButton.Interactable)
        {
            _text.Color = Disabled;
            selectObject.SetActive(false);
            return;
        }

        if (_challengeCalendar.DayOfMonth(day) == Controller.SelectedChallenge.Date)
        {
            // With one level solved index is 0 and the difficulty becomes 1, the second level; an
            // untouched day gives 0. Each refresh of the selected day writes this again, replacing
            // a level picked in between.
            Controller.SelectedChallengeDifficulty = index + 1;
            _text.Color = Color.White;
            selectObject.SetActive(true);
            return;
        }

        selectObject.SetActive(false);
        // Without a kit to ask, the light palette stands in, and so the ink is DayInk.
        _text.Color = (UiKit.Of(Object)?.Palette ?? Palette.Light).IsDark ? Palette.Dark.TextPrimary : DayInk;
    }

    public void OnButtonClick() => Controller.SetDailyChallengeDay(_challengeCalendar.DayOfMonth(day));
}
