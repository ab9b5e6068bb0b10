namespace Skein.Engine.Hosting;

/// <summary>
/// Everything a host lends the game: clocks, randomness, the data folder, the network and the
/// platform. Game code takes time, chance, files and the network only from here.
/// </summary>
public sealed class HostContext
{
    /// <summary>The wall clock (UTC and local time zone). Stepped in tests.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>Seed for every random stream of the run.</summary>
    public required int RandomSeed { get; init; }

    /// <summary>The per-user data folder; exists and is writable.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The folder holding levels/, config/, locales/ and art/.</summary>
    public required string ContentDirectory { get; init; }

    /// <summary>The only way out to the network. Nothing is sent unless a service address is configured.</summary>
    public required HttpMessageHandler Http { get; init; }

    public required IHostPlatform Platform { get; init; }

    public required DeviceInfo Device { get; init; }

    /// <summary>True under the headless host: logged exceptions fail tests, and nothing real is opened.</summary>
    public bool IsHeadless { get; init; }
}
