using Skein.Engine;
using Skein.Ui;
using Zarnel.UI;

namespace Skein.Screens.Calendar;

/// <summary>The line under the calendar that names the selected day's next level, or says the day is solved.</summary>
public sealed class DailyChallenge_ChallengeText : UIBehaviour_Component
{
    public required LocalizedText _text { get; init; }

    public required DailyChallenge_Controller controller { get; init; }

    /// <summary>The text of each first unsolved level (0 to 2), and of a solved day (3).</summary>
    public required string[] _progressValue { get; init; }

    public override void Activated()
    {
        base.Activated();
        controller.OnChallengeSelected += Show;
        Object.Delay(0.1f, Show);
    }

    public override void Deactivated()
    {
        controller.OnChallengeSelected -= Show;
        base.Deactivated();
    }

    private void Show()
    {
        var progress = controller.GetDailyChallengeProgressForSelectedDate();
        var first = Array.IndexOf(progress, 0);
        _text.Key = _progressValue[first < 0 ? 3 : first];
    }
}
