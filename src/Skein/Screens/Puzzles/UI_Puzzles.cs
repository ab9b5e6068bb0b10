using Skein.Engine;
using Skein.Ui;
using Zarnel.RemoteConfig;
using Zarnel.UI;

namespace Skein.Screens.Puzzles;

/// <summary>
/// The frame of the puzzles screen, open in the daily and the weekly states alike: the backdrop, the top bar and the
/// switch between the two pages. Switching pages replaces the open state rather than stacking it, so the back
/// button always leads to the menu.
/// </summary>
public sealed class UI_Puzzles : UIBehaviour
{
    /// <summary>How far below the window's top the pages begin, with and without the switch.</summary>
    public const float PagesTop = 336, PagesTopWithoutTabs = 196;

    public required UIState daily { get; init; }

    public required UIState weekly { get; init; }

    public required UIState mainMenu { get; init; }

    public required UI_DailyPuzzle dailyPage { get; init; }

    public required UI_WeeklyPuzzle weeklyPage { get; init; }

    public required BoolVariable_Configurable weeklyEnabled { get; init; }

    public required PuzzleTabs tabs { get; init; }

    public required LocalizedText title { get; init; }

    public override void ActivateContent()
    {
        base.ActivateContent();
        var withTabs = weeklyEnabled.Value;
        tabs.Object.SetActive(withTabs);
        foreach (var page in new[] { dailyPage.ContentObject, weeklyPage.ContentObject })
        {
            page.OffsetMax = page.OffsetMax with { Y = -(withTabs ? PagesTop : PagesTopWithoutTabs) };
        }

        title.Key = withTabs ? "puzzles_title" : "daily_puzzle";
    }

    public override void UISystem_OnStateWillTransition(UIStateBase? oldState, UIStateBase newState)
    {
        base.UISystem_OnStateWillTransition(oldState, newState);
        if (newState == daily || newState == weekly)
        {
            tabs.WeeklyShown = newState == weekly;
        }

        // The weekly page, switched off remotely, shows nothing: whoever opens it (the level-complete screen's way
        // back from a weekly level played before the switch) is shown today's page in its place.
        if (newState == weekly && !weeklyEnabled.Value)
        {
            Object.Delay(0, ShowDaily);
        }
    }

    public void ShowDaily() => Switch(daily);

    public void ShowWeekly() => Switch(weekly);

    /// <summary>The back button and the back key: the open page may show its advert, then the menu opens.</summary>
    public void OnBack()
    {
        if (!IsOpen)
        {
            return;
        }

        (uiSystem.CurrentState == weekly ? (PuzzleGridScreen)weeklyPage : dailyPage).OnReturnToMainMenu();
        mainMenu.Activate();
    }

    private void Switch(UIState target)
    {
        if (!IsOpen || uiSystem.CurrentState == target || (uiSystem.CurrentState != daily && uiSystem.CurrentState != weekly))
        {
            return;
        }

        uiSystem.RemoveLastState();
        target.Activate();
    }
}
