using Zarnel.Quorix;

namespace Zarnel.Ads;

/// <summary>What the banner and the medium rectangle share: an advert kept on screen while it is wanted.</summary>
public abstract class ZN_ViewAdsHandler
{
    public List<ZN_Ad> ads { get; } = [];

    public bool initialized { get; internal set; }

    public bool wanted { get; private set; }

    /// <summary>The advert on screen, if any.</summary>
    public ZN_Ad? shown { get; private set; }

    public required AdsSystem _system { get; init; }

    /// <summary>Raised when an advert goes on or off screen, so screens can make room for it.</summary>
    public event Action? OnShownChanged;

    public bool IsLoaded => ads.Any(static a => a.IsLoaded);

    /// <summary>Marks the advert wanted and puts the chosen loaded one on screen; none loaded: it shows once one loads.</summary>
    public void Show()
    {
        if (!initialized || AdsSystem.QuorixStatusNow() is QuorixStatus.Restricted or QuorixStatus.Banned)
        {
            return;
        }

        wanted = true;
        Refresh();
    }

    /// <summary>Takes every advert of the format off screen and marks it not wanted.</summary>
    public void Hide()
    {
        wanted = false;
        foreach (var ad in ads)
        {
            ad.Hide();
        }

        SetShown(null);
    }

    /// <summary>The advert to put on screen among the loaded ones.</summary>
    protected abstract ZN_Ad? Choose();

    /// <summary>A new load replaces the shown advert while the format is wanted.</summary>
    internal void OnAdLoaded()
    {
        if (wanted)
        {
            Refresh();
        }
    }

    internal void OnAdHidden(ZN_Ad ad)
    {
        if (shown == ad && !ad.IsShowing)
        {
            SetShown(null);
        }
    }

    private void Refresh()
    {
        var chosen = Choose();
        if (chosen is null || (chosen == shown && chosen.IsShowing))
        {
            return;
        }

        shown?.Hide();
        chosen.Show("", null);
        SetShown(chosen);
    }

    private void SetShown(ZN_Ad? ad)
    {
        if (shown != ad)
        {
            shown = ad;
            OnShownChanged?.Invoke();
        }
    }
}

/// <summary>The medium rectangle: the first loaded unit in priority order is shown.</summary>
public sealed class ZN_MRecAdsHandler : ZN_ViewAdsHandler
{
    protected override ZN_Ad? Choose() => ads.FirstOrDefault(static a => a.IsLoaded);
}

/// <summary>The banner at the window's bottom edge: the loaded unit that pays most is shown.</summary>
public sealed class ZN_BannerAdsHandler : ZN_ViewAdsHandler
{
    /// <summary>Canvas units the banner takes at the bottom edge; 0 with none on screen. Screens keep their board and buttons above it.</summary>
    public float Height => shown is not null ? _system.Mediation.BannerHeight : 0;

    protected override ZN_Ad? Choose()
    {
        ZN_Ad? best = null;
        foreach (var ad in ads)
        {
            if (ad.IsLoaded && (best is null || ad.Revenue > best.Revenue))
            {
                best = ad;
            }
        }

        return best;
    }
}
