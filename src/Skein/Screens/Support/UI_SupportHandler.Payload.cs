using System.Globalization;
using System.Text.Json.Serialization;
using Skein.Packs;
using Zarnel.Attribution;
using Zarnel.Core;
using Zarnel.UI;

namespace Skein.Screens.Support;

public sealed partial class UI_SupportHandler
{
    /// <summary>
    /// What a support message carries: the game's state, a description of the machine, and the player's text.
    /// It goes out as one JSON object with these keys in this order, every value a string.
    /// </summary>
    public sealed record FeedbackPayload
    {
        /// <summary>Kept for the collector's sake; never filled.</summary>
        public string theme { get; init; } = "";

        /// <summary>The next regular level, counting from 1.</summary>
        public string level { get; init; } = "";

        public string localization { get; init; } = "";

        public string version { get; init; } = "";

        public string device { get; init; } = "";

        /// <summary>Height before width, then the density: "960 x 540 @96 dpi".</summary>
        public string resolution { get; init; } = "";

        public string os { get; init; } = "";

        public string cpu { get; init; } = "";

        public string gpu { get; init; } = "";

        public string ram { get; init; } = "";

        /// <summary>This installation's random id; empty where there is none.</summary>
        public string device_id { get; init; } = "";

        public string advertising_id { get; init; } = "";

        public string app { get; init; } = "";

        public string platform { get; init; } = "";

        public string feedback { get; init; } = "";

        /// <summary>The fifteen fields as key and value, in order.</summary>
        public IEnumerable<KeyValuePair<string, string>> Fields() =>
        [
            new(nameof(theme), theme), new(nameof(level), level), new(nameof(localization), localization), new(nameof(version), version),
            new(nameof(device), device), new(nameof(resolution), resolution), new(nameof(os), os), new(nameof(cpu), cpu),
            new(nameof(gpu), gpu), new(nameof(ram), ram), new(nameof(device_id), device_id), new(nameof(advertising_id), advertising_id),
            new(nameof(app), app), new(nameof(platform), platform), new(nameof(feedback), feedback),
        ];
    }

    /// <summary>Fills a payload from the saved state, the host's description of the machine and the window.</summary>
    public FeedbackPayload Fill(string text)
    {
        var device = environment.Host.Device;
        var screen = Engine.Screen;
        var invariant = CultureInfo.InvariantCulture;
        // A desktop display of density 1 is taken as 96 dots per inch.
        var dpi = 96 * screen.PixelDensity;
        return new FeedbackPayload
        {
            level = progress.GetProgress(PackTypes.Regular, PackDifficulty.None).Value.ToString(invariant),
            localization = _currentLanguage.Value.ToString(),
            version = device.ApplicationVersion,
            device = device.Model,
            resolution = string.Format(invariant, "{0} x {1} @{2} dpi", screen.PixelHeight, screen.PixelWidth, dpi),
            os = device.OperatingSystem,
            cpu = string.Format(invariant, "type x cores: {0} x {1}", device.Processor, device.ProcessorCount),
            // The painter is a CPU raster: there is no shader model to report.
            gpu = string.Format(invariant, "graphicsDeviceVersion @ graphicsShaderLevel: {0} @{1}", device.GraphicsDevice, 0),
            ram = string.Format(invariant, "{0:N2}GB", device.SystemMemoryMegabytes / 1024f),
            device_id = environment.DeviceId,
            advertising_id = Facade.Instance?.Execute<string>(AttributionCommands.GetAdvertisingId, null) ?? "",
            app = device.ApplicationIdentifier,
            platform = ZarnelPlatform.Desktop.ToString(),
            feedback = text,
        };
    }
}

/// <summary>The support message's JSON form: compact, keys in the record's order.</summary>
[JsonSerializable(typeof(UI_SupportHandler.FeedbackPayload))]
public sealed partial class SupportJsonContext : JsonSerializerContext;
