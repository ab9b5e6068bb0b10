using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Skein.Engine.Hosting;
using static SDL.SDL3;

namespace Skein.Desktop.Audio;

/// <summary>
/// The sound device: a float32 stereo 48 kHz stream that SDL's audio thread fills by pulling from
/// the game's renderer. With no device the game plays silently.
/// </summary>
internal sealed unsafe class SdlAudioOutput : IDisposable
{
    public const int SampleRate = 48_000;
    private const int Channels = 2;

    // Sized for SDL's usual requests; larger ones are filled in several pieces.
    private readonly float[] buffer = new float[4096 * Channels];
    private readonly IAudioRenderer renderer;
    private GCHandle self;
    private SDL_AudioStream* stream;

    private SdlAudioOutput(IAudioRenderer renderer)
    {
        this.renderer = renderer;
    }

    /// <summary>Opens the default device and starts pulling; returns null with the reason when there is none.</summary>
    public static SdlAudioOutput? Open(IAudioRenderer renderer, out string problem)
    {
        AlsaErrorSilencer.Apply();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            problem = SDL_GetError() ?? "no audio driver";
            return null;
        }

        // Asking for the default device when there is none makes some drivers print their own errors.
        int devices;
        var list = SDL_GetAudioPlaybackDevices(&devices);
        SDL_free(list);
        if (devices == 0)
        {
            problem = $"{SDL_GetCurrentAudioDriver() ?? "no driver"} lists no playback device";
            return null;
        }

        var output = new SdlAudioOutput(renderer);
        output.self = GCHandle.Alloc(output);
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };
        output.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Fill, GCHandle.ToIntPtr(output.self));
        if (output.stream == null)
        {
            problem = SDL_GetError() ?? "no sound device";
            output.Dispose();
            return null;
        }

        SDL_ResumeAudioStreamDevice(output.stream);
        problem = "";
        return output;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(userdata).Target is SdlAudioOutput output)
        {
            output.Pull(stream, additionalBytes);
        }
    }

    private void Pull(SDL_AudioStream* target, int bytes)
    {
        while (bytes > 0)
        {
            var floats = Math.Min(bytes / sizeof(float), buffer.Length);
            floats -= floats % Channels;
            if (floats <= 0)
            {
                return;
            }

            var span = buffer.AsSpan(0, floats);
            try
            {
                renderer.Render(span, SampleRate);
            }
            catch (Exception)
            {
                // A fault in the mixer must never reach SDL's thread; this piece plays as silence.
                span.Clear();
            }

            fixed (float* data = buffer)
            {
                SDL_PutAudioStreamData(target, (IntPtr)data, floats * sizeof(float));
            }

            bytes -= floats * sizeof(float);
        }
    }

    public void Dispose()
    {
        if (stream != null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }

        if (self.IsAllocated)
        {
            self.Free();
        }
    }
}
