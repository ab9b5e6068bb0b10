using System.Net.NetworkInformation;
using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.Connectivity;

/// <summary>
/// Watches the connection for the whole run. Out of the box it reads the system's own network state and
/// opens no connection; with an address configured, a successful answer from it means connected.
/// </summary>
public sealed class InternetReachability : _ZarnelSystem
{
    private static readonly ZarnelLogger Logger = new("Connectivity");
    private CancellationTokenSource? loop;
    private bool queryFailing;

    public required ZarnelEnvironment Environment { get; init; }

    /// <summary>Called on the main thread with the new state when it changes.</summary>
    public Action<bool>? onInternetConnectionChanged { get; set; }

    public bool hasInternet { get; private set; } = true;

    /// <summary>Debug: report no connection whatever the checks say.</summary>
    public bool _fakeNoInternet { get; set; }

    public float _checkInterval { get; init; } = 10;

    public float _recheckWait { get; init; } = 1;

    public int _retryAttempts { get; init; } = 3;

    /// <summary>The address requested; by default the one in the settings.</summary>
    public string? _link { get; init; }

    /// <summary>The system's network state; replaceable so tests can cut the cable.</summary>
    public Func<bool> NetworkAvailable { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    public override void Initialize()
    {
        base.Initialize();
        MarkInitialized(SystemInitializationStatus.Ok);
        loop?.Cancel();
        loop = new CancellationTokenSource();
        var token = loop.Token;
        _ = Task.Run(() => Watch(token), token);
    }

    public override void Reset()
    {
        base.Reset();
        loop?.Cancel();
        loop = null;
    }

    /// <summary>One check with retries, off the frame thread.</summary>
    public async Task<bool> CheckWithRetries(CancellationToken cancel)
    {
        var address = ZarnelEnvironment.HttpAddress(_link ?? Environment.Settings.ConnectivityUrl);
        for (var attempt = 0; attempt < Math.Max(1, _retryAttempts); attempt++)
        {
            if (!NetworkAvailable())
            {
                return false;
            }

            if (address is null)
            {
                return true;
            }

            try
            {
                await HttpText.GetAsync(Environment.Http, address, TimeSpan.FromSeconds(5), cancel).ConfigureAwait(false);
                return true;
            }
            catch (HttpRequestException)
            {
                if (_recheckWait > 0)
                {
                    await Task.Delay(TimeSpan.FromSeconds(_recheckWait), Environment.Clock, cancel).ConfigureAwait(false);
                }
            }
        }

        return false;
    }

    private async Task Watch(CancellationToken cancel)
    {
        try
        {
            while (!cancel.IsCancellationRequested)
            {
                bool connected;
                try
                {
                    connected = await CheckWithRetries(cancel).ConfigureAwait(false) && !_fakeNoInternet;
                    queryFailing = false;
                }
                catch (Exception e) when (e is not OperationCanceledException)
                {
                    // A platform that cannot report its network state must not end the watch for the rest of the run.
                    if (!queryFailing)
                    {
                        Logger.Warning("The connection check failed (" + e.Message + "); it counts as no connection.");
                    }

                    queryFailing = true;
                    connected = false;
                }

                Dispatcher.RunOnMain(() => Take(connected));
                await Task.Delay(TimeSpan.FromSeconds(_checkInterval), Environment.Clock, cancel).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException)
        {
            // The run is over.
        }
    }

    private void Take(bool connected)
    {
        if (connected == hasInternet)
        {
            return;
        }

        hasInternet = connected;
        Logger.Info(connected ? "The connection is back." : "The connection is lost.");
        onInternetConnectionChanged?.Invoke(connected);
    }
}
