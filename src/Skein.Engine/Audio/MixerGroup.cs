namespace Skein.Engine.Audio;

/// <summary>
/// A named bus of the <see cref="SoundMixer"/> with its own volume and mute; every voice plays
/// through one group, and every group through the master. Changes are made on the frame thread and
/// reach the sound gradually, so none of them clicks.
/// </summary>
public sealed class MixerGroup
{
    private readonly SoundMixer mixer;
    private float volume = 1;
    private bool muted;

    internal MixerGroup(SoundMixer mixer, int index, string name)
    {
        this.mixer = mixer;
        Index = index;
        Name = name;
    }

    public string Name { get; }

    internal int Index { get; }

    /// <summary>The volume the group is at or heading to, 0..1. Setting it moves there within a few milliseconds.</summary>
    public float Volume
    {
        get => volume;
        set => FadeTo(value, 0);
    }

    /// <summary>Silences the group without forgetting its volume.</summary>
    public bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            mixer.Post(new MixerCommand { Kind = MixerCommandKind.GroupMute, Group = Index, Flag = value });
        }
    }

    /// <summary>Moves the volume from wherever it is now to <paramref name="target"/> over <paramref name="seconds"/>, replacing a fade still running.</summary>
    public void FadeTo(float target, float seconds)
    {
        volume = Math.Clamp(float.IsFinite(target) ? target : 0, 0, 1);
        mixer.Post(new MixerCommand { Kind = MixerCommandKind.GroupVolume, Group = Index, Volume = volume, Seconds = seconds });
    }
}
