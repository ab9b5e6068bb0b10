/*
 * Builds the play row for the selected day as three equal groups, one for each level. Each group
 * holds both a play button and a padlock, and its DailyChallenge_DailyBundle component receives
 * them with the controller and the progress it depends on. Build puts the row in the popup and
 * passes a function for the screen, because the screen is created after this row.
 */
using System.Globalization;
using Skein.Engine;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.Calendar;

/// <summary>The selected day's three levels, side by side.</summary>
public static partial class CalendarTree
{
    /// <summary>
    /// A level's number, its solved mark and its play button; the second and third stay locked until the level before
    /// them is solved.
    /// </summary>
    private static SceneObject Bundles(DailyChallenge_Controller controller, Func<ChallengePopup?> screen)
    {
        var levels = new SceneObject[3];
        for (var i = 0; i < levels.Length; i++)
        {
            // Declared inside the loop so that each click handler captures its own bundle. It
            // stays null until the component is added below, which needs the finished button
            // first.
            DailyChallenge_DailyBundle? bundle = null;
            var number = Plain((i + 1).ToString(CultureInfo.InvariantCulture), TextRole.Heading).Sized(56, ButtonHeight);
            var solved = Icon(Icons.Check, 56, p => p.Success, "Solved");
            var play = IconButton(Icons.Play, () =>
            {
                bundle?.PlayChallenge();
                screen()?.PlayClick();
            }, ButtonHeight, "PlayLevel");
            var locked = IconButton(Icons.Lock, null, ButtonHeight, "Locked");
            locked.GetComponent<Button>()!.Interactable = false;
            var level = Row([number, solved, play, locked], spacing: 12, name: "Level" + (i + 1));
            // The unlock index is the previous level's: i = 2 gives 1 and i = 1 gives 0. For i = 0
            // the clamp also gives 0, so _requiresUnlockProgress is what tells the first level
            // from the second.
            bundle = level.AddComponent(new DailyChallenge_DailyBundle
            {
                controller = controller,
                _solvedProgress = i,
                _unlockProgress = Math.Max(i - 1, 0),
                _requiresUnlockProgress = i > 0,
                _buttonSolved = solved,
                _buttonPlay = play.GetComponent<Button>()!,
                _buttonPlayDisabled = locked,
            });
            levels[i] = level;
        }

        return Row(levels, spacing: 56, name: "Play").Sized(height: ButtonHeight);
    }
}
