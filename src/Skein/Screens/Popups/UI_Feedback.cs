using Zarnel.UI;

namespace Skein.Screens.Popups;

/// <summary>
/// Where a low rating leads: a word from us and the way on to the support form; closing it leads back to where
/// the rating prompt opened.
/// </summary>
public sealed class UI_Feedback : UIBehaviour
{
    public required UIStatePopup state { get; init; }

    public required UIStateBase supportState { get; init; }

    /// <summary>On to the support form, which takes this popup's place so that the form leads back where the prompt opened.</summary>
    public void Write()
    {
        if (uiSystem.CurrentState != state)
        {
            return;
        }

        uiSystem.RemoveStateIfExists(state);
        supportState.Activate();
    }

    public void Close()
    {
        if (uiSystem.CurrentState == state)
        {
            uiSystem.OnBack();
        }
    }
}
