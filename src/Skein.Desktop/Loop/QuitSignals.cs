using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skein.Desktop.Loop;

/// <summary>Turns SIGTERM and Ctrl+C into the same orderly quit as closing the window.</summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private int raised;

    public QuitSignals()
    {
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        ];
    }

    /// <summary>True once a signal asked the run to end.</summary>
    public bool Raised => Volatile.Read(ref raised) != 0;

    private void OnSignal(PosixSignalContext context)
    {
        // The run ends through the loop, which saves first; the runtime must not end it here.
        context.Cancel = true;
        Volatile.Write(ref raised, 1);

        // Wakes a loop that is blocked waiting for events while the window is hidden.
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }
}
