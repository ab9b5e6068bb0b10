/*
 * Opens a rumble device on demand and plays effects on it. Rumble calls TryOpen until a device is
 * found, then reuses that one until Dispose closes it. While none is open, each call searches
 * again, so a device connected later can still be picked up.
 */
using SDL;
using static SDL.SDL3;

namespace Skein.Desktop.Platform;

/// <summary>Rumble through the first haptic device SDL finds; with none, rumble is unsupported.</summary>
internal sealed unsafe class SdlHaptics : IDisposable
{
    private bool initialised;
    private SDL_Haptic* device;

    public bool Rumble(float strength, TimeSpan duration)
    {
        if (device == null && !TryOpen())
        {
            return false;
        }

        // Clamped before the cast, so a zero or negative duration becomes 1 ms and 30 s becomes
        // 10,000 ms.
        var ms = (uint)Math.Clamp(duration.TotalMilliseconds, 1, 10_000);
        return SDL_PlayHapticRumble(device, Math.Clamp(strength, 0f, 1f), ms);
    }

    private bool TryOpen()
    {
        // The haptic subsystem starts on first use so that a game without rumble never pays for it.
        if (!initialised)
        {
            // Set before the attempt, so a failed start of the subsystem is not repeated.
            initialised = true;
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC))
            {
                return false;
            }
        }

        int count;
        var ids = SDL_GetHaptics(&count);
        if (ids == null)
        {
            return false;
        }

        // Stops at the first device that can rumble; those rejected on the way are closed at once.
        for (var i = 0; i < count && device == null; i++)
        {
            var candidate = SDL_OpenHaptic(ids[i]);
            if (candidate == null)
            {
                continue;
            }

            if (SDL_HapticRumbleSupported(candidate) && SDL_InitHapticRumble(candidate))
            {
                device = candidate;
            }
            else
            {
                SDL_CloseHaptic(candidate);
            }
        }

        SDL_free(ids);
        return device != null;
    }

    public void Dispose()
    {
        if (device != null)
        {
            SDL_CloseHaptic(device);
            device = null;
        }
    }
}
