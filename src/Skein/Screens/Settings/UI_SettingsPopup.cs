using Skein.Engine;
using Zarnel.UI;

namespace Skein.Screens.Settings;

/// <summary>
/// The settings popup as a screen: its rows are <see cref="UI_Settings"/>'s. It stays open under the popups its rows
/// open, but steps out of sight while one of them is over it, so that only one card and one dimming show at a time.
/// </summary>
public sealed class UI_SettingsPopup : UIBehaviour
{
    private const float StepDuration = 0.18f;

    /// <summary>The settings' own state; every other state of the screen is one of the popups over it.</summary>
    public required UIStateBase ownState { get; init; }

    /// <summary>The groups of the card and of the dimming, faded apart from the popup's own opening and closing.</summary>
    public required CanvasGroup[] steppedBack { get; init; }

    public override void UISystem_OnStateWillTransition(UIStateBase? oldState, UIStateBase newState)
    {
        var wasOpen = IsOpen;
        base.UISystem_OnStateWillTransition(oldState, newState);
        if (!activeStates.Contains(newState))
        {
            return;
        }

        var alpha = newState == ownState ? 1f : 0f;
        foreach (var group in steppedBack)
        {
            // Opened straight into one of the popups over it (or back to itself), it takes its place at once.
            group.FadeTo(alpha, wasOpen ? StepDuration : 0, Ease.Linear).SetUnscaled();
        }
    }
}
