using Skein.Desktop.Platform;
using static SDL.SDL3;

namespace Skein.Desktop;

/// <summary>SDL settings made before it starts.</summary>
internal static class SdlSetup
{
    public static void ApplyHints()
    {
        // Paint on the CPU into the window surface; a GPU-backed surface buys nothing here.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // SIGTERM and Ctrl+C are ours, so that quitting always saves first.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, "Skein");
        // About 10 ms of sound per request keeps a tap's sound close to the tap.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        SDL_SetAppMetadata("Skein", DesktopDeviceInfo.Version, DesktopDeviceInfo.ApplicationIdentifier);
    }
}
