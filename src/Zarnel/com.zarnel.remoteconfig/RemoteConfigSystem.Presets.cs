using System.Text.Json;
using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.RemoteConfig;

/// <summary>Debug presets: named parameter sets from the two preset endpoints, laid over the fetched values.</summary>
public sealed partial class RemoteConfigSystem
{
    /// <summary>The resource holding the factory of the preset selector.</summary>
    public const string SelectorResource = "RCConfigs";

    private IPresetSelector? selector;

    public string? ActivePreset { get; private set; }

    /// <summary>Shows the preset selector, making it on first use, and loads the preset list into it.</summary>
    public void OpenPresetSelector()
    {
        if (selector is null && ZarnelResources.Load(SelectorResource) is Func<RemoteConfigSystem, IPresetSelector> make)
        {
            selector = make(this);
        }

        if (selector is null)
        {
            Logger.Warning("There is no preset selector.");
            return;
        }

        var shown = selector;
        _ = Task.Run(async () =>
        {
            var names = await ListPresetsAsync().ConfigureAwait(false);
            Dispatcher.RunOnMain(() => shown.Show(names));
        });
    }

    /// <summary>The preset names; empty when no list address is configured or the list cannot be read.</summary>
    public async Task<IReadOnlyList<string>> ListPresetsAsync()
    {
        var address = ZarnelEnvironment.HttpAddress(config?.endpoints?.ListPresetsURL);
        if (address is null)
        {
            return [];
        }

        try
        {
            var body = await HttpText.GetAsync(Environment.Http, address, Timeout).ConfigureAwait(false);
            using var doc = JsonDocument.Parse(body);
            var list = doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("presets", out var p) ? p : doc.RootElement;
            return list.ValueKind == JsonValueKind.Array
                ? list.EnumerateArray().Where(static e => e.ValueKind == JsonValueKind.String).Select(static e => e.GetString()!).ToArray()
                : [];
        }
        catch (Exception e) when (e is HttpRequestException or JsonException)
        {
            Logger.Warning("The preset list could not be read: " + e.Message.Split('\n')[0]);
            return [];
        }
    }

    /// <summary>Fetches a preset and lays it over the fetched values; true when it was applied.</summary>
    public async Task<bool> ApplyPresetAsync(string presetName)
    {
        var template = config?.endpoints?.GetPresetURL;
        var text = template is null ? null : template.Contains("{name}", StringComparison.Ordinal)
            ? template.Replace("{name}", Uri.EscapeDataString(presetName), StringComparison.Ordinal)
            : template + (template.Contains('?', StringComparison.Ordinal) ? "&" : "?") + "name=" + Uri.EscapeDataString(presetName);
        var address = ZarnelEnvironment.HttpAddress(text);
        if (address is null)
        {
            return false;
        }

        try
        {
            var values = RemoteConfigSources.Parse(await HttpText.GetJsonObjectAsync(Environment.Http, address, Timeout).ConfigureAwait(false));
            var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
            Dispatcher.RunOnMain(() =>
            {
                preset = values;
                ActivePreset = presetName;
                Merge();
                onFetch.Invoke(true);
                done.SetResult(true);
            });
            return await done.Task.ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or JsonException)
        {
            Logger.Warning("The preset " + presetName + " could not be applied: " + e.Message.Split('\n')[0]);
            return false;
        }
    }

    /// <summary>Drops the preset, back to the fetched values.</summary>
    public void ClearPreset()
    {
        preset = [];
        ActivePreset = null;
        Merge();
        onFetch.Invoke(true);
    }

    private TimeSpan Timeout => TimeSpan.FromSeconds(config?.fetchTimeoutSeconds ?? 10);
}
