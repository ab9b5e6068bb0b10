using Zarnel.UI;

namespace Skein.Screens.Notices;

/// <summary>The no-advert popup's state: it keeps the press that found no advert, so that the popup's Try again can repeat it.</summary>
public sealed class NoAdvertState : UIStatePopup
{
    /// <summary>The press to repeat, left by the advert button that opened the popup; it is taken once.</summary>
    public Action? Retry { get; set; }

    /// <summary>Hands out the press to repeat and forgets it, so a later opening by someone else cannot repeat it.</summary>
    public Action? TakeRetry()
    {
        var retry = Retry;
        Retry = null;
        return retry;
    }
}
