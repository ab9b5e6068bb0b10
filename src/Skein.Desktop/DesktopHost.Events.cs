using SDL;
using Skein.Engine.Hosting;

namespace Skein.Desktop;

internal sealed unsafe partial class DesktopHost
{
    private void HandleEvent(SDL_Event* e)
    {
        if (input.Handle(e))
        {
            return;
        }

        switch ((SDL_EventType)e->type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                BeginQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                ReportSizeIfChanged();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                UpdatePaused();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.CancelAll();
                Notify(AppNotice.FocusLost);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Notify(AppNotice.FocusGained);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.OnMouseLeft();
                break;
            case SDL_EventType.SDL_EVENT_USER:
                platform.Woken();
                break;
        }
    }

    private void UpdatePaused()
    {
        var hidden = window.IsHiddenOrMinimised;
        if (hidden == paused)
        {
            return;
        }

        paused = hidden;
        if (paused)
        {
            input.CancelAll();
        }
        else
        {
            // What was on the surface may be gone while the window was away.
            mustPaint = true;
        }

        Notify(paused ? AppNotice.Pause : AppNotice.Resume);
    }
}
