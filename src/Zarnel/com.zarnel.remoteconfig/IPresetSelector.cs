namespace Zarnel.RemoteConfig;

/// <summary>The debug screen that lists the remote-configuration presets and applies the one a tester picks.</summary>
public interface IPresetSelector
{
    /// <summary>Shows the selector with the presets found; an empty list says none could be loaded.</summary>
    void Show(IReadOnlyList<string> presets);
}
