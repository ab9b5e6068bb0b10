/*
 * Plays authored AudioData as voices on the engine's mixer and keeps the music and effects volumes
 * in step with two optional switches. AudioData.Play makes its delay check first and then calls
 * Play here, which finds the clip, picks the group and starts the voice. Initialize sets the
 * starting volumes and subscribes, after which changes arrive through the two handlers and end in
 * Switch.
 */
using Skein.Engine.Audio;
using Zarnel.Core;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Zarnel.Audio;

/// <summary>Sound playback through the engine's mixer, with the player's music and sound switches.</summary>
public sealed class AudioSystem : _ZarnelSystem
{
    public required SoundMixer Mixer { get; init; }

    /// <summary>The clips, by name.</summary>
    public required SoundBank Bank { get; init; }

    public BoolVariable? _musicVariable { get; init; }

    public BoolVariable? _soundVariable { get; init; }

    public float _fadeDuration { get; init; } = 0.5f;

    /// <summary>The mixer group behind a channel name: "MusicVolume" is the music, "SoundVolume" the effects.</summary>
    public MixerGroup Group(string channel) => channel == "MusicVolume" ? Mixer.Music : Mixer.Effects;

    public override void Initialize()
    {
        base.Initialize();
        if (_soundVariable is not null)
        {
            // Set directly, so start-up has no fade and logs no event; only later changes go
            // through Switch.
            Mixer.Effects.Volume = _soundVariable.Value ? 1 : 0;
            _soundVariable.Subscribe(OnSoundChanged);
        }

        if (_musicVariable is not null)
        {
            Mixer.Music.Volume = _musicVariable.Value ? 1 : 0;
            _musicVariable.Subscribe(OnMusicChanged);
        }

        MarkInitialized(SystemInitializationStatus.Ok);
    }

    public void Play(AudioData data)
    {
        // An empty list or a name the bank lacks ends the call silently, although AudioData has
        // already recorded the play time.
        if (data.sounds.Length == 0 || !Bank.TryGet(data.sounds[0], out var clip))
        {
            return;
        }

        var group = Group(data.mixerChannel);
        // A looped effect does not take this branch: it plays below as an ordinary voice with loop
        // set.
        if (data.isLoop && group == Mixer.Music)
        {
            Mixer.PlayMusic(clip, _fadeDuration);
            return;
        }

        if (!data.useDifferentAudioSource)
        {
            Mixer.Stop(data.LastVoice);
        }

        // Kept on the data so that the next play of the same sound can stop it when sources are
        // not shared out.
        data.LastVoice = Mixer.Play(clip, group, loop: data.isLoop);
    }

    private void OnSoundChanged() => Switch(Mixer.Effects, _soundVariable!.Value, "sound_changed");

    private void OnMusicChanged() => Switch(Mixer.Music, _musicVariable!.Value, "music_changed");

    private void Switch(MixerGroup group, bool on, string eventName)
    {
        group.FadeTo(on ? 1 : 0, _fadeDuration);
        CustomAnalyticsShortcuts.LogEvent(eventName, "is_on", on ? "True" : "False");
    }
}
