using Skein.Packs;
using Zarnel.UI;

namespace Skein.Flow;

public sealed partial class GameManager
{
    /// <summary>Leaves the level for its mode's menu: the board's back button and the time-trial-lost popup's exit.</summary>
    public void BackButtonAction()
    {
        // A second press, or one during the win's finish, would end the level twice.
        if (!isBuilt || isEnding)
        {
            return;
        }

        if (packManager.PackType == PackTypes.Debug)
        {
            StartDebugEnd();
            return;
        }

        ModeState(packManager.PackType, jigsawStates[1])?.Activate();
        SendAnalyticsAndDeactivateLevel(false);
    }

    /// <summary>The menu state of a mode: where the back action and a refused level lead.</summary>
    private UIStateBase? ModeState(PackTypes mode, UIStateBase? jigsawQuitState) => mode switch
    {
        PackTypes.Regular or PackTypes.Tutorial or PackTypes.Debug => main,
        PackTypes.Daily => daily,
        PackTypes.Weekly => weekly,
        PackTypes.Jigsaw => jigsawQuitState ?? main,
        PackTypes.TimeTrial => timeTrial,
        _ => freeMode,
    };

    // The back key does what the board's home button does while a level is played and no popup covers it;
    // otherwise it goes on to the framework's back handling. The first-run tutorial has no home button, so there
    // the key does nothing: leaving it would leave the player's first level counted twice.
    private bool OnBackKey()
    {
        // Closing every popup leaves the empty popup current, which covers nothing.
        var ui = main.System;
        if (!isLevelActive.Value || (ui.CurrentState is UIStatePopup popup && popup != ui._emptyPopup))
        {
            return false;
        }

        if (packType == PackTypes.Tutorial)
        {
            return true;
        }

        BackButtonAction();
        return true;
    }
}
