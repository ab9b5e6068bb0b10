namespace Skein.Engine.Hosting;

/// <summary>Facts about the machine and application, shown in support requests and logs. No hardware identifier is read.</summary>
public sealed record DeviceInfo
{
    public required string Model { get; init; }
    public required string OperatingSystem { get; init; }
    public required string Processor { get; init; }
    public required int ProcessorCount { get; init; }
    public required long SystemMemoryMegabytes { get; init; }
    public required string GraphicsDevice { get; init; }
    public required string ApplicationVersion { get; init; }
    public required string ApplicationIdentifier { get; init; }
    /// <summary>Two-letter language code of the system's locale, such as "en" or "ar".</summary>
    public required string SystemLanguage { get; init; }
}
