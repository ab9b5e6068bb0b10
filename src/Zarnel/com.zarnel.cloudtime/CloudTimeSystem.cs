using System.Text.Json;
using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.CloudTime;

/// <summary>
/// A clock corrected against a time web service: the device clock plus the offset found at the last
/// sync. With no service configured the device clock is the answer and the service counts as synced.
/// </summary>
public sealed class CloudTimeSystem : _ZarnelSystem
{
    private static readonly ZarnelLogger Logger = new("CloudTime");
    private static readonly long MaxUnixSeconds = (long)(DateTime.MaxValue - DateTime.UnixEpoch).TotalSeconds;
    private bool resumeHooked;

    public required ZarnelEnvironment Environment { get; init; }

    /// <summary>Notified when a sync ends, whether it succeeded or not.</summary>
    public SimpleEvent? onSynced { get; init; }

    /// <summary>Seconds a request may take.</summary>
    public double timeoutSeconds { get; init; } = 10;

    public TimeSpan offset { get; private set; }

    public DateTime fetchedTime { get; private set; }

    public bool IsSynced { get; private set; }

    public bool _syncing { get; private set; }

    /// <summary>Minutes the debug tools add to the synced time.</summary>
    public int _debugAddedMinutes { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        MarkInitialized(SystemInitializationStatus.Ok);
        if (!resumeHooked && Facade.Instance is { } facade)
        {
            resumeHooked = true;
            facade.Subscribe(FacadeEvents.Pause, paused =>
            {
                if (paused is false && !_syncing)
                {
                    Sync();
                }
            });
        }

        Sync();
    }

    public DateTime GetUtcSyncedTime() => Read().UtcDateTime;

    public DateTime GetLocalSyncedTime() => TimeZoneInfo.ConvertTime(Read(), Environment.Clock.LocalTimeZone).DateTime;

    private DateTimeOffset Read()
    {
        if (!IsSynced)
        {
            Log.Output?.ReportCrash("Getting the time while cloud time is not synced can yield unexpected results. Please wait for the system to sync before getting the time.");
        }

        return Environment.Clock.GetUtcNow() + offset + TimeSpan.FromMinutes(_debugAddedMinutes);
    }

    /// <summary>Starts a sync off the frame thread; the result is applied on the main thread.</summary>
    public void Sync()
    {
        var address = ZarnelEnvironment.HttpAddress(Environment.Settings.TimeServiceUrl);
        if (address is null)
        {
            Finish(null, TimeSpan.Zero);
            return;
        }

        _syncing = true;
        _ = Task.Run(async () =>
        {
            try
            {
                var body = await HttpText.GetJsonObjectAsync(Environment.Http, address, TimeSpan.FromSeconds(timeoutSeconds)).ConfigureAwait(false);
                Dispatcher.RunOnMain(() => Apply(body));
            }
            catch (Exception e) when (e is HttpRequestException or InvalidOperationException)
            {
                Dispatcher.RunOnMain(() => Failed(e.Message));
            }
        });
    }

    private void Apply(string body)
    {
        Log.Output?.ReportCrash("Time json: " + body);
        long unix = 0;
        using (var doc = JsonDocument.Parse(body))
        {
            if (doc.RootElement.TryGetProperty("unixtime", out var u) && u.ValueKind == JsonValueKind.Number)
            {
                u.TryGetInt64(out unix);
            }
        }

        // A time past the calendar's end is a broken answer, not a time: it fails like any other.
        if (unix > MaxUnixSeconds)
        {
            Failed("unixtime " + unix.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is out of range");
            return;
        }

        var now = Environment.Clock.GetUtcNow().UtcDateTime;
        var web = unix >= 1 ? DateTime.UnixEpoch.AddSeconds(unix) : now;
        Finish(web, web - now);
    }

    private void Failed(string reason)
    {
        Logger.Warning("The time service failed (" + reason + "); the device clock stays in use.");
        InitializationStatus = SystemInitializationStatus.Error;
        Finish(null, offset);
    }

    private void Finish(DateTime? web, TimeSpan newOffset)
    {
        offset = newOffset;
        fetchedTime = web ?? Environment.Clock.GetUtcNow().UtcDateTime + newOffset;
        IsSynced = true;
        _syncing = false;
        onSynced?.Invoke();
    }
}
