using Zarnel.UI;

namespace Skein.Screens.Notices;

/// <summary>
/// A notice popup that the advert buttons open when nothing can be watched: it closes back to where the
/// player was, and on the no-advert popup Try again closes it and repeats the press that found nothing.
/// </summary>
public sealed class UI_Notice : UIBehaviour
{
    /// <summary>The no-advert state with the press to repeat; a notice without one only closes.</summary>
    public NoAdvertState? retryState { get; init; }

    /// <summary>The close button, Cancel and the back key: back to the screen or popup beneath.</summary>
    public void Close()
    {
        // A notice on its way out already went back once; a second press would close what lies beneath.
        if (!IsOpen)
        {
            return;
        }

        retryState?.TakeRetry();
        uiSystem.OnBack();
    }

    /// <summary>Back to where the player was, then the advert button's press once more.</summary>
    public void TryAgain()
    {
        if (!IsOpen)
        {
            return;
        }

        var retry = retryState?.TakeRetry();
        uiSystem.OnBack();
        retry?.Invoke();
    }
}
