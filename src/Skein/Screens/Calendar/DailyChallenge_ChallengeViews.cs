using Skein.Engine;
using Skein.Ui;
using Zarnel.UI;

namespace Skein.Screens.Calendar;

/// <summary>The selected day's picture, by how many of its levels are solved.</summary>
public sealed class DailyChallenge_ChallengeCup : UIBehaviour_Component
{
    public required Image _image { get; init; }

    public required DailyChallenge_Controller controller { get; init; }

    /// <summary>A picture per solved count, none to all three.</summary>
    public required Sprite[] _progressValue { get; init; }

    public int Solved => controller.GetDailyChallengeProgressForSelectedDate().Sum();

    public override void Activated()
    {
        base.Activated();
        controller.OnChallengeSelected += Refresh;
        Refresh();
    }

    public override void Deactivated()
    {
        controller.OnChallengeSelected -= Refresh;
        base.Deactivated();
    }

    /// <summary>Shows the picture of the selected day's solved count.</summary>
    public void Refresh() => _image.Sprite = _progressValue[Math.Clamp(Solved, 0, _progressValue.Length - 1)];
}

/// <summary>The selected day's bar: it glides to a quarter, two thirds or the whole as one, two or three levels are solved.</summary>
public sealed class DailyChallenge_ChallengeProgressBar : UIBehaviour_Component
{
    /// <summary>How far the bar stands for each solved count.</summary>
    public static readonly IReadOnlyDictionary<int, float> _progressValue = new Dictionary<int, float> { [0] = 0, [1] = 0.25f, [2] = 0.66f, [3] = 1 };

    private Tween? _fillTween;
    private float shown;

    public required DailyChallenge_ChallengeCup _challengeCup { get; init; }

    public required ProgressFill _loadingBar { get; init; }

    public float _fillDuration { get; init; } = 0.4f;

    /// <summary>Hears every value the bar passes through, as the cups along it do.</summary>
    public Action<float>? onValueChanged { get; set; }

    public override void Activated()
    {
        base.Activated();
        _challengeCup.controller.OnChallengeSelected += Refresh;
        Refresh();
    }

    public override void Deactivated()
    {
        _challengeCup.controller.OnChallengeSelected -= Refresh;
        base.Deactivated();
    }

    /// <summary>Glides from where the bar stands to the selected day's solved count.</summary>
    public void Refresh()
    {
        _fillTween?.Kill();
        var target = _progressValue[Math.Clamp(_challengeCup.Solved, 0, 3)];
        _fillTween = Object.Value(shown, target, _fillDuration, v =>
        {
            shown = v;
            _loadingBar.Value = v;
            onValueChanged?.Invoke(v);
        }, Ease.Linear);
    }
}

/// <summary>A mark along the day's bar, filled once the bar reaches it.</summary>
public sealed class DailyChallenge_ChallengeProgressCup : Component
{
    public required Image _image { get; init; }

    public required Sprite _activeSprite { get; init; }

    public required Sprite _inactiveSprite { get; init; }

    /// <summary>Where along the bar the mark stands.</summary>
    public required float _value { get; init; }

    public void OnValueChanged(float v) => _image.Sprite = v >= _value ? _activeSprite : _inactiveSprite;
}
