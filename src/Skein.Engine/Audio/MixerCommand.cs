namespace Skein.Engine.Audio;

internal enum MixerCommandKind
{
    Play,
    Stop,
    StopGroup,
    GroupVolume,
    GroupMute,
}

/// <summary>One change handed from the frame thread to the audio thread.</summary>
internal struct MixerCommand
{
    public MixerCommandKind Kind;
    public int Voice;
    public int Group;
    public SoundClip? Clip;
    public float Volume;
    public float Pitch;
    public float Seconds;
    public bool Flag;
}
