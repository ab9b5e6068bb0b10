using Skein.Engine.Hosting;
using Zarnel.Analytics;
using Zarnel.Settings;
using Zarnel.Storage;

namespace Zarnel.Subsystems;

/// <summary>What every service shares: the host's clocks, files and network, the settings, the store and the report file.</summary>
public sealed class ZarnelEnvironment
{
    private HttpClient? http;
    private Random? random;

    public required HostContext Host { get; init; }

    public required ZarnelSettings Settings { get; init; }

    public required IPreferenceStore Store { get; init; }

    public required EventLog Events { get; init; }

    /// <summary>This installation's random id, made at first run.</summary>
    public required string DeviceId { get; init; }

    /// <summary>The one HTTP client, on the host's handler; per-request time-outs are set by each caller.</summary>
    public HttpClient Http => http ??= new HttpClient(Host.Http, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    public TimeProvider Clock => Host.Clock;

    /// <summary>The framework's random stream, seeded by the host; the runtime passes the one it drew the device id from.</summary>
    public Random Random
    {
        get => random ??= new Random(Host.RandomSeed);
        init => random = value;
    }

    /// <summary>A random identifier drawn from <see cref="Random"/>.</summary>
    public Guid NewGuid() => NewGuid(Random);

    public static Guid NewGuid(Random random)
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }

    /// <summary>An absolute http or https address from a setting, or none when unset or unusable.</summary>
    public static Uri? HttpAddress(string? text) =>
        Uri.TryCreate(text?.Trim(), UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri : null;
}
