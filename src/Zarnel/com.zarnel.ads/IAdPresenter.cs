namespace Zarnel.Ads;

/// <summary>Draws the local provider's adverts: the game's screen answers each full-screen card with completed or closed early.</summary>
public interface IAdPresenter
{
    /// <summary>Canvas units the banner takes at the bottom edge of the window.</summary>
    float BannerHeight { get; }

    void ShowCard(AdCard card);

    void ShowBanner(string text);

    void HideBanner();

    void ShowMRec(string text);

    void HideMRec();
}

/// <summary>One full-screen house card on show, answered once with whether it ran to its end.</summary>
public sealed class AdCard
{
    private Action<bool>? finish;

    public AdCard(Action<bool> finish) => this.finish = finish;

    public required AdFormat Format { get; init; }

    public required string Placement { get; init; }

    public required string Tip { get; init; }

    /// <summary>How long the card runs before it has been watched.</summary>
    public required float Seconds { get; init; }

    /// <summary>An interstitial cannot be closed before its countdown ends; a rewarded card can, and then earns nothing.</summary>
    public bool CanCloseEarly => Format == AdFormat.Rewarded;

    public bool IsFinished => finish is null;

    /// <summary>The card left the screen; <paramref name="completed"/> when its countdown had run out. Later answers are ignored.</summary>
    public void Finish(bool completed)
    {
        var f = finish;
        finish = null;
        f?.Invoke(completed);
    }
}
