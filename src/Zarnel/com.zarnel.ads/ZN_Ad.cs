namespace Zarnel.Ads;

/// <summary>One advert unit as the handlers see it: whether it is loaded, what it should pay and who filled it.</summary>
public sealed class ZN_Ad
{
    private Action? onHidden;
    private Action? onNotRewarded;
    private bool paysOnlyWhenEarned;
    private bool rewardEarned;

    public required AdUnit unit { get; init; }

    public required IAdMediation mediation { get; init; }

    public bool IsLoaded { get; private set; }

    public bool IsShowing { get; private set; }

    public double Revenue { get; private set; }

    /// <summary>The network that filled the unit; empty until a fill arrives.</summary>
    public string NetworkName { get; private set; } = "";

    /// <summary>The placement of the last show.</summary>
    public string Placement { get; private set; } = "";

    internal void OnLoaded(AdFill fill)
    {
        IsLoaded = true;
        Revenue = fill.Revenue;
        NetworkName = fill.NetworkName ?? "";
    }

    internal void OnLoadFailed()
    {
        IsLoaded = false;
        NetworkName = "";
    }

    /// <summary>Shows the advert; <paramref name="onClose"/> runs when it is hidden, or at once when it is no longer loaded.</summary>
    public void Show(string placement, Action? onClose)
    {
        if (!IsLoaded)
        {
            onClose?.Invoke();
            return;
        }

        Begin(placement, onClose, null, paying: false);
    }

    /// <summary>Shows a full-screen advert that pays: <paramref name="onReward"/> when it closes with the reward earned, else <paramref name="onNotRewarded"/>.</summary>
    public void ShowRewarded(string placement, Action? onReward, Action? onNotRewarded)
    {
        if (!IsLoaded)
        {
            onNotRewarded?.Invoke();
            return;
        }

        Begin(placement, onReward, onNotRewarded, paying: true);
    }

    /// <summary>Takes a banner or rectangle off screen; it stays loaded.</summary>
    public void Hide()
    {
        if (IsShowing)
        {
            IsShowing = false;
            mediation.Hide(unit);
        }
    }

    internal void OnRewardEarned() => rewardEarned = true;

    /// <summary>The advert left the screen: a paying show pays only with its reward earned.</summary>
    internal void OnHidden()
    {
        IsShowing = false;
        var close = onHidden;
        var notRewarded = onNotRewarded;
        var paying = paysOnlyWhenEarned;
        var earned = rewardEarned;
        onHidden = null;
        onNotRewarded = null;
        paysOnlyWhenEarned = false;
        rewardEarned = false;

        // A paying show closed early never pays, even when the caller has nothing to run for that case.
        if (paying && !earned)
        {
            notRewarded?.Invoke();
        }
        else
        {
            close?.Invoke();
        }
    }

    private void Begin(string placement, Action? close, Action? notRewarded, bool paying)
    {
        Placement = placement;
        onHidden = close;
        onNotRewarded = notRewarded;
        paysOnlyWhenEarned = paying;
        rewardEarned = false;
        IsShowing = true;
        if (unit.Format is AdFormat.Interstitial or AdFormat.Rewarded)
        {
            // A full-screen fill is spent by its show; the service loads the next one when it closes.
            IsLoaded = false;
        }

        mediation.Show(unit, placement);
    }
}
