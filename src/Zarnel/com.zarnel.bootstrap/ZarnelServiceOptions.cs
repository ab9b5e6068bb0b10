using Skein.Engine.Audio;
using Zarnel.DeviceMovement;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.UI;

namespace Zarnel;

/// <summary>What the game hands the framework's standard services: its data, switches and own services.</summary>
public sealed class ZarnelServiceOptions
{
    /// <summary>The game's data groups; list the runtime's pause and quit events as their save events.</summary>
    public ZarnelGameData[] GameData { get; init; } = [];

    /// <summary>The configurable assets the remote-configuration service hands out by type.</summary>
    public List<object> RemoteConfigObjects { get; init; } = [];

    public BoolVariable? MusicSwitch { get; init; }

    public BoolVariable? SoundSwitch { get; init; }

    public BoolVariable? VibrationSwitch { get; init; }

    /// <summary>The engine's mixer and clips; without them no audio service starts.</summary>
    public SoundMixer? Mixer { get; init; }

    public SoundBank? Sounds { get; init; }

    /// <summary>The machine's motion sensors, when the host has any.</summary>
    public IMotionSensors Sensors { get; init; } = new NoMotionSensors();

    public ZarnelGameConfig_UI UI { get; init; } = new() { name = "GameConfig_UI" };

    public ZarnelGameConfig_BackButton BackButton { get; init; } = new() { name = "GameConfig_BackButton" };

    /// <summary>The game's own services, started after the framework's.</summary>
    public List<InitializerItem> ExtraItems { get; init; } = [];
}
