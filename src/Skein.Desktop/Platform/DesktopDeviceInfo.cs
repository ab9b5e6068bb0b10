/*
 * Gathers a description of the computer for the engine, asking SDL first for the platform, video
 * driver and language, and the runtime for the rest. Read fills the record in one go and keeps no
 * state, so each call queries again. Missing platform, driver, version or language answers are
 * replaced by fallbacks.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Skein.Engine.Hosting;
using static SDL.SDL3;

namespace Skein.Desktop.Platform;

/// <summary>Builds the <see cref="DeviceInfo"/> of this computer from SDL and the runtime, reading no hardware identifier.</summary>
internal static unsafe class DesktopDeviceInfo
{
    public const string ApplicationIdentifier = "app.skein.desktop";

    public static DeviceInfo Read()
    {
        var platform = SDL_GetPlatform() ?? RuntimeInformation.OSDescription;
        return new DeviceInfo
        {
            Model = $"{platform} desktop",
            OperatingSystem = RuntimeInformation.OSDescription,
            Processor = RuntimeInformation.ProcessArchitecture.ToString(),
            ProcessorCount = Environment.ProcessorCount,
            SystemMemoryMegabytes = SDL_GetSystemRAM(),
            GraphicsDevice = $"CPU raster on {SDL_GetCurrentVideoDriver() ?? "no video"}",
            ApplicationVersion = Version,
            ApplicationIdentifier = ApplicationIdentifier,
            SystemLanguage = Language(),
        };
    }

    /// <summary>
    /// Drops build metadata, so "1.4.0+abc" gives "1.4.0". Without the attribute the whole chain
    /// yields null, and "0.0.0" is used.
    /// </summary>
    public static string Version =>
        typeof(DesktopDeviceInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? "0.0.0";

    private static string Language()
    {
        int count;
        // The caller owns the returned array and must free it; the language is copied into a
        // managed string before that happens.
        var locales = SDL_GetPreferredLocales(&count);
        string? language = null;
        if (locales != null)
        {
            if (count > 0 && locales[0] != null)
            {
                language = Marshal.PtrToStringUTF8((IntPtr)locales[0]->language);
            }

            SDL_free(locales);
        }

        if (string.IsNullOrEmpty(language) || language.Length < 2)
        {
            language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        }

        // The invariant culture answers "iv", which is no language.
        if (language.Length < 2 || language == "iv")
        {
            language = "en";
        }

        // The checks above leave at least two characters, so the slice cannot throw.
        return language[..2].ToLowerInvariant();
    }
}
