using System.Globalization;
using System.Text;
using System.Text.Json;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Subsystems;

namespace Zarnel.Support;

/// <summary>How a support message was handled.</summary>
public enum FeedbackOutcome
{
    /// <summary>The collector accepted it.</summary>
    Sent,

    /// <summary>No collector is configured; the message is kept in feedback.jsonl.</summary>
    KeptLocally,

    /// <summary>Neither the collector nor the file took it.</summary>
    Failed,
}

/// <summary>
/// Support messages: posted as a JSON object to the collector when one is configured, otherwise kept in
/// feedback.jsonl in the data folder, so the form can tell the player where the message went.
/// </summary>
public sealed class FeedbackSystem : _ZarnelSystem
{
    public const string FileName = "feedback.jsonl";

    private static readonly ZarnelLogger Logger = new("Support");
    private static readonly SemaphoreSlim FileGate = new(1, 1);

    public required ZarnelEnvironment Environment { get; init; }

    /// <summary>The remote record whose collector address is used when the settings give none.</summary>
    public EndpointsConfigVariable? Endpoints { get; init; }

    public double timeoutSeconds { get; init; } = 10;

    public Uri? Collector => ZarnelEnvironment.HttpAddress(Environment.Settings.FeedbackCollectorUrl ?? Endpoints?.UserFeedbackCollectorURL);

    public override void Initialize()
    {
        base.Initialize();
        MarkInitialized(SystemInitializationStatus.Ok);
    }

    /// <summary>Sends or keeps one message off the frame thread; the task's result says which happened.</summary>
    public Task<FeedbackOutcome> SendAsync(IReadOnlyDictionary<string, string> fields)
    {
        var body = Encode(fields);
        var collector = Collector;
        var time = Environment.Clock.GetUtcNow();
        return Task.Run(() => collector is null ? Keep(time, body) : Post(collector, body));
    }

    /// <summary>Keeps one message in feedback.jsonl whether or not a collector is configured: for a message the collector did not take.</summary>
    public Task<FeedbackOutcome> KeepAsync(IReadOnlyDictionary<string, string> fields)
    {
        var body = Encode(fields);
        var time = Environment.Clock.GetUtcNow();
        return Task.Run(() => Keep(time, body));
    }

    private async Task<FeedbackOutcome> Post(Uri collector, string body)
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            using var content = new StringContent(body, Encoding.UTF8, "application/json");
            using var answer = await Environment.Http.PostAsync(collector, content, limit.Token).ConfigureAwait(false);
            if (answer.IsSuccessStatusCode)
            {
                return FeedbackOutcome.Sent;
            }

            Logger.Warning("The feedback collector answered " + (int)answer.StatusCode + ".");
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            Logger.Warning("The feedback collector could not be reached: " + e.Message);
        }

        return FeedbackOutcome.Failed;
    }

    private async Task<FeedbackOutcome> Keep(DateTimeOffset time, string body)
    {
        var line = "{\"time\":\"" + time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture) + "\",\"fields\":" + body + "}\n";
        await FileGate.WaitAsync().ConfigureAwait(false);
        try
        {
            await File.AppendAllTextAsync(Path.Combine(Environment.Host.DataDirectory, FileName), line).ConfigureAwait(false);
            return FeedbackOutcome.KeptLocally;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.Error(FileName + " cannot be written: " + e.Message);
            return FeedbackOutcome.Failed;
        }
        finally
        {
            FileGate.Release();
        }
    }

    private static string Encode(IReadOnlyDictionary<string, string> fields)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (k, v) in fields)
            {
                json.WriteString(k, v);
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
