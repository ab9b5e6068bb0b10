using Zarnel.Core;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Zarnel.Haptic;

/// <summary>Haptic feedback through the machine's rumble device, behind the player's vibration switch.</summary>
public sealed class HapticSystem : _ZarnelSystem
{
    private static readonly ZarnelLogger Logger = new("Haptic");

    /// <summary>Strength (0..1) and length of each preset on a rumble device.</summary>
    private static readonly Dictionary<string, (float Strength, double Seconds)> Presets = new(StringComparer.Ordinal)
    {
        ["Selection"] = (0.25f, 0.02),
        ["Success"] = (0.5f, 0.08),
        ["Warning"] = (0.6f, 0.12),
        ["Failure"] = (0.8f, 0.18),
        ["LightImpact"] = (0.3f, 0.03),
        ["MediumImpact"] = (0.55f, 0.05),
        ["HeavyImpact"] = (0.85f, 0.07),
        ["RigidImpact"] = (1f, 0.03),
        ["SoftImpact"] = (0.4f, 0.08),
    };

    public required ZarnelEnvironment Environment { get; init; }

    /// <summary>The vibration switch; none means on.</summary>
    public BoolVariable? _hapticVariable { get; init; }

    public bool _continuousVibrationActive { get; private set; }

    /// <summary>False once the machine has said it has no rumble device.</summary>
    public bool Supported { get; private set; } = true;

    public override void Initialize()
    {
        base.Initialize();
        MarkInitialized(SystemInitializationStatus.Ok);
    }

    public void PlayPreset(HapticPresetType preset)
    {
        if (!Allowed)
        {
            return;
        }

        if (!Presets.TryGetValue(preset.ToString(), out var p))
        {
            Logger.Error("There is no haptic preset " + preset + ".");
            return;
        }

        Rumble(p.Strength, p.Seconds);
    }

    public void PlayContinuous(float intensity, float sharpness, float duration)
    {
        if (!Allowed)
        {
            return;
        }

        // A rumble motor has no sharpness: a sharper pattern is felt as a slightly stronger one.
        _continuousVibrationActive = Rumble(Math.Clamp(intensity * (0.8f + (0.2f * Math.Clamp(sharpness, 0, 1))), 0, 1), duration);
    }

    private bool Allowed => Supported && _hapticVariable?.Value != false;

    private bool Rumble(float strength, double seconds)
    {
        if (!Environment.Host.Platform.Rumble(strength, TimeSpan.FromSeconds(seconds)))
        {
            Supported = false;
            Logger.Info("No haptic device; haptics are unsupported.");
            return false;
        }

        return true;
    }
}
