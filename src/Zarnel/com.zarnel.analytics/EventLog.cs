/*
 * Formats reports as JSON lines and hands them to the base class's queue. Report stamps the time
 * and has Line build the text on the caller's thread, so the queue receives finished strings;
 * ReportValues first wraps plain values as parameters, then takes the same path.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Zarnel.Core;

namespace Zarnel.Analytics;

/// <summary>
/// The report file, events.jsonl: one JSON line per report with its UTC time (milliseconds), channel,
/// name and parameters, written from a background task within a moment of being reported.
/// </summary>
public sealed class EventLog : BackgroundLineWriter
{
    public const string FileName = "events.jsonl";

    private readonly TimeProvider clock;

    public EventLog(string dataDirectory, TimeProvider clock)
        : base(Path.Combine(dataDirectory, FileName), clock) => this.clock = clock;

    /// <summary>The channels a report belongs to.</summary>
    public static class Channels
    {
        public const string Analytics = "analytics";
        public const string Attribution = "attribution";
        public const string Milestone = "milestone";
        public const string Crash = "crash";
    }

    public void Report(string channel, string name, IEnumerable<Parameter> parameters) => Enqueue(Line(clock.GetUtcNow(), channel, name, parameters));

    /// <summary>
    /// Integers widen to long and floats to double, the types Line writes as JSON numbers, so an
    /// int 5 ends as 5 and not "5". Types without an arm here become invariant text, and null an
    /// empty string.
    /// </summary>
    public void ReportValues(string channel, string name, params (string Name, object? Value)[] parameters) =>
        Report(channel, name, parameters.Select(static p => p.Value switch
        {
            long l => new Parameter(p.Name, l),
            int i => new Parameter(p.Name, (long)i),
            double d => new Parameter(p.Name, d),
            float f => new Parameter(p.Name, (double)f),
            bool b => new Parameter(p.Name, b),
            _ => new Parameter(p.Name, Convert.ToString(p.Value, CultureInfo.InvariantCulture) ?? ""),
        }));

    public static string Line(DateTimeOffset time, string channel, string name, IEnumerable<Parameter> parameters)
    {
        using var buffer = new MemoryStream();
        // The writer buffers its output and flushes it on disposal, so this block must end before
        // the stream is read, or the line would be incomplete.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            // The invariant culture fixes calendar and separators; 14:00 at +02:00 is written as
            // 12:00 with Z.
            json.WriteString("time", time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteString("channel", channel);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var p in parameters)
            {
                switch (p.parameterValue)
                {
                    case long l:
                        json.WriteNumber(p.parameterName, l);
                        break;
                    // WriteNumber throws on NaN and infinity, which JSON cannot express as
                    // numbers, so they drop to the default case and are written as strings such as
                    // "NaN".
                    case double d when double.IsFinite(d):
                        json.WriteNumber(p.parameterName, d);
                        break;
                    default:
                        json.WriteString(p.parameterName, Convert.ToString(p.parameterValue, CultureInfo.InvariantCulture));
                        break;
                }
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Goes to the logger, since a report about the failure would join the same queue that cannot
    /// be written.
    /// </summary>
    protected override void ReportFailure(Exception e) =>
        new ZarnelLogger("Analytics").Error(FileName + " cannot be written (" + e.Message + "); reports are kept and retried.");
}
