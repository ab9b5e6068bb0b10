namespace Zarnel.Haptic;

/// <summary>The kinds of haptic data.</summary>
public enum HapticDataType
{
    Simple = 0,
    ContinuousPattern = 1,
}

/// <summary>The preset patterns a simple haptic plays.</summary>
public enum HapticPresetType
{
    None = -1,
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
}

/// <summary>One authored haptic: a preset, or a continuous pattern of intensity, sharpness and duration.</summary>
public sealed class HapticData : Core.ZarnelAsset
{
    public required HapticSystem _hapticSystem { get; init; }

    public HapticDataType _hapticDataType { get; init; }

    public HapticPresetType _presetType { get; init; } = HapticPresetType.LightImpact;

    public float _intensity { get; init; } = 1;

    public float _sharpness { get; init; } = 1;

    public float _duration { get; init; } = 0.1f;

    public void Play()
    {
        if (_hapticDataType == HapticDataType.Simple)
        {
            _hapticSystem.PlayPreset(_presetType);
        }
        else
        {
            _hapticSystem.PlayContinuous(_intensity, _sharpness, _duration);
        }
    }
}
