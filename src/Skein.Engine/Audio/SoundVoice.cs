namespace Skein.Engine.Audio;

/// <summary>A handle to one playing sound, for stopping it. A handle whose sound has ended does nothing.</summary>
public readonly record struct SoundVoice(int Id)
{
    /// <summary>The handle of a sound that was not played.</summary>
    public static SoundVoice None => default;

    public bool IsNone => Id == 0;
}
