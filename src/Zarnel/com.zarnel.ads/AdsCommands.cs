using Zarnel.Core;

namespace Zarnel.Ads;

/// <summary>Commands of the advert service.</summary>
public sealed class AdsCommands : Command
{
    /// <summary>Parameter: a boxed bool, true to show the banner, false to hide it.</summary>
    public static readonly AdsCommands ShowBanner = new();

    /// <summary>Parameter: a placement, or a (placement, close action) pair. Result: the result text.</summary>
    public static readonly AdsCommands AttemptShowInterstitial = new();

    /// <summary>Result: whether the interstitial handler holds any advert unit.</summary>
    public static readonly AdsCommands IsInterstitialReady = new();

    /// <summary>Result: why adverts cannot be served, or empty.</summary>
    public static readonly AdsCommands GetAdsDisabledReason = new();

    /// <summary>Parameter: an (event name, parameters) pair kept in the service's advert-event log.</summary>
    public static readonly AdsCommands LogAdEvent = new();
}

/// <summary>The advert service's command subsystem.</summary>
public sealed class AdsSubsystem(AdsSystem system) : Subsystem
{
    private static readonly ZarnelLogger Console = new("Ads");

    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(AdsCommands));

    public override object? ExecuteCommand(Command command, object? parameters)
    {
        if (command == AdsCommands.ShowBanner && parameters is bool show)
        {
            if (show)
            {
                system.bannerAds.Show();
            }
            else
            {
                system.bannerAds.Hide();
            }

            return null;
        }

        if (command == AdsCommands.AttemptShowInterstitial)
        {
            return AttemptShowInterstitial(parameters);
        }

        if (command == AdsCommands.IsInterstitialReady)
        {
            return system.interstitialAds.ads.Count > 0;
        }

        if (command == AdsCommands.GetAdsDisabledReason)
        {
            return system.GetAdsDisabledReason();
        }

        if (command == AdsCommands.LogAdEvent && parameters is ValueTuple<string, Parameter[]> adEvent)
        {
            system.LogAdEvent(adEvent.Item1, adEvent.Item2);
            return null;
        }

        throw new CommandNotSupported(command);
    }

    private string AttemptShowInterstitial(object? parameters)
    {
        var (placement, onClose) = parameters switch
        {
            ValueTuple<string, Action?> pair => (pair.Item1, pair.Item2),
            string text => (text, () => Console.Info("InterstitialAds OnClose invoked from AdsCommands.AttemptShowInterstitial")),
            _ => throw new ArgumentException("An interstitial request needs a placement.", nameof(parameters)),
        };
        system.interstitialAds.AttemptShow(placement, onClose, out var result, false, 0.5f,
            () => Console.Info("InterstitialAds OnAdWillBeShown invoked from AdsCommands.AttemptShowInterstitial"), false);
        return result;
    }
}
