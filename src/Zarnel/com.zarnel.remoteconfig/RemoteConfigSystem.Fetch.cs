/*
 * Runs one request at a time on a worker task and hands the outcome to the main thread, where
 * either TakeAnswer or FetchFailed clears Fetching and raises onFetch. Only a body that parsed
 * reaches the fetched layer and the cache.
 */
using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.RemoteConfig;

/// <summary>Fetching from the configured address, off the frame thread; the answer is applied on the main thread.</summary>
public sealed partial class RemoteConfigSystem
{
    /// <summary>Starts a fetch when an address is configured and none is running; returns at once.</summary>
    public void Fetch()
    {
        var address = ZarnelEnvironment.HttpAddress(Environment.Settings.RemoteConfigUrl);
        if (address is null || Fetching)
        {
            return;
        }

        Fetching = true;
        var timeout = TimeSpan.FromSeconds(config?.fetchTimeoutSeconds ?? 10);
        _ = Task.Run(async () =>
        {
            try
            {
                var body = await HttpText.GetJsonObjectAsync(Environment.Http, address, timeout).ConfigureAwait(false);
                var values = RemoteConfigSources.Parse(body);
                // Parsing comes before this hand-over, so a malformed body goes to FetchFailed and
                // leaves the fetched values and the cache untouched.
                Dispatcher.RunOnMain(() => TakeAnswer(body, values));
            }
            catch (Exception e) when (e is HttpRequestException or System.Text.Json.JsonException or InvalidOperationException)
            {
                Dispatcher.RunOnMain(() => FetchFailed(address, e.Message));
            }
        });
    }

    private void TakeAnswer(string body, Dictionary<string, string> values)
    {
        Fetching = false;
        fetched = values;
        // The raw body is stored because ReadCache runs it through the same parser at the next
        // start.
        Environment.Store.SetString(CacheKey, body);
        Environment.Store.Save();
        // Merging must precede onFetch, whose listeners would otherwise read the old merged
        // values.
        Merge();
        Logger.Info("Fetched " + values.Count + " parameters.");
        onFetch.Invoke(true);
    }

    private void FetchFailed(Uri address, string reason)
    {
        Fetching = false;
        Logger.Warning("Fetching " + address + " failed (" + reason + "); the last good values stay in use.");
        onFetch.Invoke(false);
    }
}
