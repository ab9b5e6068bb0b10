using Skein.Engine.Audio;
using Zarnel.Core;

namespace Zarnel.Audio;

/// <summary>One authored sound: its clips, channel, looping and the shortest time between two plays.</summary>
public sealed class AudioData : ZarnelAsset
{
    public required AudioSystem audioSystem { get; init; }

    /// <summary>Clip names in the sound bank; the first is played.</summary>
    public required string[] sounds { get; init; }

    /// <summary>"SoundVolume" or "MusicVolume".</summary>
    public string mixerChannel { get; init; } = "SoundVolume";

    /// <summary>When false a new play cuts the previous one short.</summary>
    public bool useDifferentAudioSource { get; init; } = true;

    public bool isLoop { get; init; }

    public bool useDelayBetweenSounds { get; init; }

    public float delayBetweenSounds { get; init; }

    /// <summary>Real time since start-up of the last play; below zero before the first.</summary>
    public float _lastPlayed { get; private set; } = -1;

    internal SoundVoice LastVoice { get; set; } = SoundVoice.None;

    public void Play()
    {
        var now = (float)(Dispatcher.Instance?.RealTimeSinceStartup ?? 0);
        if (useDelayBetweenSounds && _lastPlayed >= 0 && now - _lastPlayed < delayBetweenSounds)
        {
            return;
        }

        _lastPlayed = now;
        audioSystem.Play(this);
    }
}
