using Zarnel.Ads;
using Zarnel.Core;

namespace Skein.Screens.TimeTrialLost;

public sealed partial class UI_TimeTrialLost
{
    private bool restartAsked;

    /// <summary>The restart button: an interstitial first when one can be asked for, and the restart once it closes.</summary>
    public void RestartGame()
    {
        // While the interstitial plays the popup stays open beneath it; a second press must not restart twice.
        if (!IsOpen || restartAsked)
        {
            return;
        }

        restartAsked = true;
        if (Facade.Instance?.Execute<bool>(AdsCommands.IsInterstitialReady) == true)
        {
            Facade.Instance.Execute(AdsCommands.AttemptShowInterstitial, (RestartPlacement, (Action?)ClearAndRestart));
        }
        else
        {
            ClearAndRestart();
        }
    }

    /// <summary>Closes every popup and has the level controller build the same level again.</summary>
    public void ClearAndRestart()
    {
        restartAsked = false;
        uiSystem.ClearAllPopups();
        restartEvent.Invoke();
    }

    /// <summary>The exit button and the back key: the level is left for the time trial's menu, then an interstitial may show.</summary>
    public void ExitGame()
    {
        if (!IsOpen)
        {
            return;
        }

        // The lost popup goes from the history first, so going back from the menu can never land on it again.
        uiSystem.ClearAllPopups();
        gameManager.BackButtonAction();
        Facade.Instance?.Execute(AdsCommands.AttemptShowInterstitial, ReturnPlacement);
    }
}
