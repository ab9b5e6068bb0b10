using Skein.Engine.Hosting;

namespace Skein.Engine.Audio;

/// <summary>
/// The engine's sound mixer: short clips and one looping music track play through the groups
/// master, music and effects, and are mixed on the host's audio thread. Every method here belongs
/// to the frame thread and hands its change over without waiting; <see cref="Render"/> belongs to
/// the audio thread, where it neither blocks nor allocates.
/// </summary>
public sealed partial class SoundMixer : IAudioRenderer
{
    /// <summary>Sounds that can play at once; a sound asked for beyond them is skipped.</summary>
    public const int MaxVoices = 32;

    /// <summary>The shortest ramp of any change in level, so that starting, stopping and muting never click.</summary>
    public const float DeclickSeconds = 0.004f;

    private readonly CommandQueue commands = new(512);
    private readonly MixerGroup[] groups;
    private int nextVoice;
    private SoundVoice music;
    private SoundClip? musicClip;

    public SoundMixer()
    {
        Master = new MixerGroup(this, 0, "master");
        Music = new MixerGroup(this, 1, "music");
        Effects = new MixerGroup(this, 2, "effects");
        groups = [Master, Music, Effects];
        audio = new AudioState(groups.Length);
    }

    /// <summary>Everything plays through the master group.</summary>
    public MixerGroup Master { get; }

    public MixerGroup Music { get; }

    public MixerGroup Effects { get; }

    /// <summary>Finds a group by name ("master", "music", "effects"), ignoring case.</summary>
    public MixerGroup? Group(string name) =>
        Array.Find(groups, g => string.Equals(g.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Starts <paramref name="clip"/> in <paramref name="group"/> (effects by default); returns its handle, or <see cref="SoundVoice.None"/> when it cannot be queued.</summary>
    public SoundVoice Play(SoundClip clip, MixerGroup? group = null, float volume = 1, float pitch = 1, bool loop = false, float fadeInSeconds = 0)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.Frames == 0 || !(pitch > 0) || !float.IsFinite(pitch))
        {
            return SoundVoice.None;
        }

        var voice = new SoundVoice(Interlocked.Increment(ref nextVoice));
        var posted = Post(new MixerCommand
        {
            Kind = MixerCommandKind.Play,
            Voice = voice.Id,
            Group = (group ?? Effects).Index,
            Clip = clip,
            Volume = Math.Clamp(float.IsFinite(volume) ? volume : 0, 0, 4),
            Pitch = Math.Clamp(pitch, 0.125f, 8),
            Seconds = fadeInSeconds,
            Flag = loop,
        });
        return posted ? voice : SoundVoice.None;
    }

    /// <summary>Fades one sound out and ends it.</summary>
    public void Stop(SoundVoice voice, float fadeOutSeconds = 0.02f)
    {
        if (!voice.IsNone)
        {
            Post(new MixerCommand { Kind = MixerCommandKind.Stop, Voice = voice.Id, Seconds = fadeOutSeconds });
        }
    }

    /// <summary>Fades out and ends every sound of <paramref name="group"/>, or every sound when it is the master.</summary>
    public void StopAll(MixerGroup group, float fadeOutSeconds = 0.05f)
    {
        if (group == Music || group == Master)
        {
            music = SoundVoice.None;
            musicClip = null;
        }

        Post(new MixerCommand { Kind = MixerCommandKind.StopGroup, Group = group.Index, Seconds = fadeOutSeconds });
    }

    /// <summary>Loops <paramref name="clip"/> as the music, crossfading from the track before. Asking for the track already playing changes nothing.</summary>
    public void PlayMusic(SoundClip clip, float fadeSeconds = 1.5f)
    {
        if (clip == musicClip && !music.IsNone)
        {
            return;
        }

        Stop(music, fadeSeconds);
        musicClip = clip;
        music = Play(clip, Music, loop: true, fadeInSeconds: fadeSeconds);
    }

    /// <summary>Fades the music out.</summary>
    public void StopMusic(float fadeSeconds = 1.5f)
    {
        Stop(music, fadeSeconds);
        music = SoundVoice.None;
        musicClip = null;
    }

    internal bool Post(in MixerCommand command) => commands.TryEnqueue(command);
}
